using static Barnworks.Content.ScenePanels;
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>The panels and the floating figures of the factory.</summary>
static class FactoryPanels
{
    const string Figure = FxEarnProxy.Paths.TxtEarn;

    public static void AddTo(Resources resources)
    {
        resources.AddTemplate("Prefab/Particle/coinCount", CoinCount);
        resources.AddTemplate("Prefab/Particle/milkCount", MilkCount);
    }

    /// <summary>The card opens in front of the machine, so that the player sees what an upgrade does.</summary>
    public static Node Floor(int side)
    {
        var prestige = FatButton(Leaf(FloorUI.Paths.BtnReset), 0, 0, Theme.Purple)
            .InPlaceOfButton()
            .With(
                Icon("icon", "icon_prestige", 56).Pin(Edge.Left, 44, 1),
                Caption(Text("Text", "Prestige", 210, 70, 36)).Outlined().At(30, 1)
            );
        var panel = Upgrade(FloorView.Paths.UpgradeUI, "coin_02", new(-side * 118, -172), prestige);
        panel
            .Need(UpgradePanel.Paths.TxtLevel)
            .With(Icon(Leaf(FloorUI.Paths.ImgMedal), null, 84).Pin(Edge.Left, -16, 34));
        Tip(FloorUI.Paths.UpTipReset, "icon_prestige", Theme.Purple).Hidden().Set(tip => panel.With(tip)).SiblingIndex =
            0;
        return panel;
    }

    public static Node Unlock() =>
        WorldPanel(
                Leaf(FactoryView.Paths.FactoryUI),
                Box(
                    FactoryUI.Paths.Lock,
                    0,
                    0,
                    Icon("icon", "icon_lock", 66).At(0, 32),
                    AffordableButton(Leaf(FactoryUI.Paths.BtnUnlock), 216, 72).At(0, -28)
                ),
                Box(FactoryUI.Paths.TimeLock, 0, 0, Permit(), ConstructionPanels.Pending()).Hidden()
            )
            .Set(panel => panel.Need<Canvas>().Order = 1);

    public static Node StockBar() =>
        Box(
                Leaf(FactoryView.Paths.StockBar),
                0,
                0,
                Bar(Leaf(FactoryView.Paths.StockTrough), Leaf(FactoryView.Paths.ImgRMFill), 96, 26, Color.White)
                    .At(12, 0),
                Icon("icon", "icon_can", 40).At(-47, 2)
            )
            .With(new Canvas())
            .Turned(StartupScene.CameraPitch, 0, 0)
            .Scaled(WorldScale);

    // On the plot that it is for, where the construction's card will stand: the floors behind it stay in sight.
    static Node Permit() =>
        Card(Leaf(FactoryUI.Paths.BuildingPermit), 270, 150, 24)
            .At(ConstructionPanels.OnPlot.X, ConstructionPanels.OnPlot.Y)
            .With(
                Icon("icon", "icon_permit", 46).At(-104, 34),
                Caption(Text("Text", "Permit", 200, 52, 34)).At(28, 36),
                AffordableButton(Leaf(FactoryUI.Paths.BtnBuilding), 230, 68).At(0, -30)
            );

    // Ten floors pay up to thirty times a second, so a figure is small, stays by its own belt and is soon gone.
    static readonly Clip CoinRise = Rise(seconds: 1.1f, from: new(0, -0.92f, 0), by: new(0, 0.22f, 0));
    static readonly Clip MilkRise = Rise(seconds: 1.5f, from: new(-0.55f, 0.35f, 0), by: new(0, 0.7f, 0));

    static Node CoinCount() => Floating("coinCount", CoinRise, Theme.Gold, gameScale: 8, StartupScene.CameraPitch);

    // The game turns this one to face the camera.
    static Node MilkCount() => Floating("milkCount", MilkRise, Color.White, gameScale: 6, pitch: 0);

    // It grows as the scene's panels do, far away or in a short window.
    static Node Floating(string name, Clip rise, Color color, float gameScale, float pitch) =>
        new Node(name)
            .With(new Animator(rise))
            .With(
                Value(Figure, 260, 90, 31)
                    .Outlined(color)
                    .With(new Canvas { Order = -1 }, new AlphaGroup())
                    .Turned(pitch, 0, 0)
                    .Growing(WorldScale / gameScale)
            );

    static Clip Rise(float seconds, Vector3 from, Vector3 by) =>
        Clip.Once("Rise", seconds)
            .FadeIn(0)
            .Move(Figure, t => from + by * Ease.OutQuad.Apply(t))
            .Set<AlphaGroup>(Figure, (group, t) => group.Alpha = Curves.Ramp(t, 0, 0.08f) - Curves.Ramp(t, 0.65f, 1));
}
