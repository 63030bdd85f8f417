using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>The windows that show one prize: a new product, a new stage, a flying bonus, the end of the game.</summary>
static class CelebrationWindows
{
    const float ProductScale = 150;

    static readonly Model Podium = new(() =>
        [
            Shapes.Cylinder(1.45f, 0.14f, Palette.Cream, 40).Glowing(0.4f).At(0, -0.14f, 0),
            Shapes.Cylinder(1.6f, 0.28f, Palette.Gold, 40).Glowing(0.4f).At(0, -0.42f, 0),
        ]
    );

    static readonly Emitter Confetti = new(Specks.Paper)
    {
        Burst = 70,
        Delay = 0.15f,
        Life = (1.4f, 2.2f),
        Velocity = new(0, 500, 0),
        Scatter = new(1200, 1000, 0),
        Drag = 3,
        Gravity = 700,
        Spin = new(400),
        Size = (18, 30),
        Colors = [Theme.Gold, Theme.Red.Face, Theme.Blue.Face, Theme.Green.Face, Theme.Purple.Face],
    };

    public static void AddTo(Resources resources)
    {
        resources.AddWindow<NewFloorWindow>(NewFloor);
        resources.AddWindow<ResetFloorWindow>(Prestige);
        resources.AddWindow<FlyRewardWindow>(FlyReward);
        resources.AddWindow<GameClearWindow>(GameClear);
    }

    static Node NewFloor() =>
        Window<NewFloorWindow>(
            PopupInfo(),
            Box(
                    "Root",
                    PopupWidth,
                    820,
                    Rays(1000).At(0, -10),
                    Banner("New product!", Theme.Red).Pin(Edge.Top, 0, -40),
                    new Node("Model")
                        .At(0, -130, 0)
                        .Turned(-20, 0, 0)
                        .Scaled(ProductScale)
                        .With(Podium.Show("podium"), new Node("Model_1").Turned(0, Products.BestYaw, 0)),
                    TextButton("btnOK", "OK", Theme.Green, 320, 100).Pin(Edge.Bottom, 0, 60),
                    Popper()
                )
                .With(new BelowTheWallet())
        );

    static Node Prestige() =>
        Popup<ResetFloorWindow>(
                "Prestige",
                Theme.Purple,
                820,
                Value("txtCurStage", 580, 50, 34).Tinted(Theme.SoftInk).Pin(Edge.Top, 0, -100),
                Showcase(400, 220, 62)
                    .Hanging(Edge.Top, 0, -160)
                    .With(
                        Value("txtNextStage", 540, 56, 44).At(0, -90),
                        Value("txtProfit", 540, 60, 48).Outlined(Theme.Gold).At(0, -150)
                    ),
                Icon("arrow", "icon_arrow", 56).Turned(0, 0, -90).Pin(Edge.Top, 0, -160),
                Text("Text", "The floor starts again at level 1.", 590, 76, 28)
                    .Tinted(Theme.SoftInk)
                    .Pin(Edge.Bottom, 0, 206),
                Box("Buttons", 0, 0, AdvertButton("btnAD", AdType.Prestige, "Prestige", 380, 100))
                    .Pin(Edge.Bottom, 0, 98),
                CornerClose()
            )
            .ClosesOnOutsideTap();

    // The card pops up by itself, so the window needs no animation to open.
    static Node FlyReward() =>
        Popup<FlyRewardWindow>(
                null,
                Theme.Blue,
                680,
                Showcase(310, 240, 0)
                    .Hanging(Edge.Top, 0, -80)
                    .With(Value("txtCount", 580, 96, 72).Outlined(Theme.Gold).Pin(Edge.Bottom, 0, -66)),
                Value("Text (1)", 580, 108, 34).Pin(Edge.Top, 0, -456),
                Claim("btnCollect", AdType.fly_coin, "Collect"),
                Claim("btnBoost", AdType.fly_boost, "Boost"),
                Claim("btnAutoCollect", AdType.fly_collect, "Start"),
                CornerClose()
            )
            .Set(window => window.Need<WindowInfo>().openAnimType = OpenAnimType.None);

    static Node Claim(string name, AdType placement, string key) =>
        AdvertButton(name, placement, key, 380, 100).Pin(Edge.Bottom, 0, 98);

    static Node GameClear() =>
        Popup<GameClearWindow>(
            "Congratulations!",
            Theme.Red,
            860,
            Showcase(380, 350, 0, "art_clear").Hanging(Edge.Top, 0, -80),
            Text("Heading", "Every factory is finished!", 600, 64, 40).Pin(Edge.Top, 0, -512),
            Text("Text", "Start again, and keep your diamonds, research, managers and drones.", 580, 130, 29)
                .Tinted(Theme.SoftInk)
                .Pin(Edge.Top, 0, -616),
            TextButton("btnYes", "Start again", Theme.Green, 400, 100).Pin(Edge.Bottom, 0, 98),
            Popper()
        );

    static Node Popper() => new Node("confetti").At(0, 160, -400).With(new Particles(Confetti) { PlayOnEnable = true });

    /// <summary>A well "BG" with the prize "imgIcon" in a sunburst.</summary>
    static Node Showcase(float height, float size, float y, string? sprite = null) =>
        Plate("BG", 620, height, Theme.Well)
            .With(
                Rays(MathF.Min(size * 1.5f, height * 1.15f)).Tinted(Color.White).At(0, y),
                Icon("imgIcon", sprite, size).At(0, y)
            );
}
