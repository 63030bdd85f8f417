using static Barnworks.Content.Ui;

namespace Barnworks.Content;

static partial class Hud
{
    const float MenuY = 80;

    static readonly Repertoire CollectMoves = new Repertoire().While(
        "HasCash",
        Clip.Loop("Beckon", 1.3f)
            .Move("coin", t => new(0, 11 * Curves.Hop(Curves.Ramp(t, 0, 0.5f), 2), 0))
            .Turn("coin", t => new(0, 0, 14 * Curves.Wave(Curves.Ramp(t, 0, 0.5f))))
    );

    static Node BottomBar() =>
        Cover(
            Leaf(MainWindow.Paths.Bottom),
            Traveller(BottomPanelProxy.Paths.BtnPre, "Back", -1).Pin(Edge.BottomLeft, SideX, 224),
            Traveller(BottomPanelProxy.Paths.BtnNext, "Next", 1).Pin(Edge.BottomRight, -SideX, 224),
            InBar(MenuButton(BottomPanelProxy.Paths.BtnShop, "icon_shop", "Shop", Theme.Orange), -311),
            InBar(MenuButton(BottomPanelProxy.Paths.BtnUpgrade, "icon_research", "Research", Theme.Blue), -190),
            InBar(Counting(MenuButton(BottomPanelProxy.Paths.BtnMission, "icon_mission", "Missions", Theme.Teal)), 190),
            InBar(
                Counting(MenuButton(BottomPanelProxy.Paths.BtnAchievement, "icon_achievement", "Goals", Theme.Purple)),
                311
            ),
            // Last, so that its coins and the tutorial's finger are over the others.
            CollectButton().Pin(Edge.Bottom, 0, 94)
        );

    static Node InBar(Node button, float x) => button.Pin(Edge.Bottom, x, MenuY).With(new Animator(PopIn));

    static Node Counting(Node button) =>
        button.With(Badge(BottomPanelProxy.Paths.Tip).Pin(Edge.TopRight, -6, -4).With(new Animator(Throb)));

    static Node Traveller(string name, string key, int direction) =>
        MenuTile(
            name,
            MenuSize,
            92,
            Theme.Red,
            Icon("Image", "icon_arrow", 56).At(0, 11).Set(arrow => arrow.LocalScale = new(direction, 1, 1)),
            Caption(key, MenuSize)
        );

    static Node CollectButton() =>
        Slab(BottomPanelProxy.Paths.BtnCollect, 244, 136, Theme.Green, 32)
            .Clickable()
            .With(
                Text("Text", "Collect", 208, 48, 40).Outlined().At(0, 29),
                Plate("well", 208, 50, Theme.Green.Edge.Darker(0.3f), 25).At(0, -25),
                Icon("coin", "coin_02", 54).At(-82, -25),
                Value(Leaf(BottomPanelProxy.Paths.TxtGold), 148, 44, 32).Tinted(Color.White).At(22, -25),
                Icon(Leaf(BottomPanelProxy.Paths.ImgResetWorld), "icon_star", 64)
                    .Tinted(Theme.Gold)
                    .Pin(Edge.TopRight, -12, -4)
                    .With(Value(WindowPaths.BadgeCount, 44, 32, 26).Outlined().At(0, -3)),
                Effects.CoinBurst(Leaf(BottomPanelProxy.Paths.FxCoin)).At(0, 50, 0)
            )
            .With(new Animator(CollectMoves));
}
