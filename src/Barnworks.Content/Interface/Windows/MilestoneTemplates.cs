/*
 * Builds three celebration windows as node trees, each from its own public method that takes no
 * state. NewFloor stands a 3D product on the shared Podium model, Prestige compares the present
 * stage with the next, and GameClear offers a fresh start. NewFloor and GameClear both end with
 * Popper, which plays the shared Confetti emitter whenever the window is enabled.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>A new product, a new stage of a floor, and the end of the game.</summary>
static class MilestoneTemplates
{
    /// <summary>
    /// Turns model units into window units: the podium's 1.45 becomes 217.5. It is set on the
    /// parent of podium and pose, so both grow alike.
    /// </summary>
    const float ProductScale = 150;

    /// <summary>
    /// Each offset follows from the thickness of the discs: -0.14 + 0.14 = 0 for the upper one, and
    /// -0.42 + 0.28 = -0.14 for the lower. A change to one thickness needs new offsets, or the
    /// discs part or overlap.
    /// </summary>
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

    /// <summary>
    /// The tilt of -20 sits on the model node and so takes in podium and product, while BestYaw
    /// turns the pose node alone.
    /// </summary>
    public static Node NewFloor() =>
        BarePopup<NewFloorWindow>(
            820,
            Rays(1000).At(0, -10),
            Banner("New product!", Theme.Red).Pin(Edge.Top, 0, -40),
            new Node(Leaf(NewFloorWindow.Paths.Model))
                .At(0, -130, 0)
                .Turned(-20, 0, 0)
                .Scaled(ProductScale)
                .With(Podium.Show("podium"), new Node(NewFloorWindow.Paths.Pose).Turned(0, Products.BestYaw, 0)),
            TextButton(Leaf(NewFloorWindow.Paths.BtnOK), "OK", Theme.Green, 320, 100).Pin(Edge.Bottom, 0, 60),
            Popper()
        );

    /// <summary>
    /// The showcase and the arrow are both placed from the top at -160. The arrow is listed later,
    /// so it lies over the showcase, and its sprite is turned by -90.
    /// </summary>
    public static Node Prestige() =>
        Popup<ResetFloorWindow>(
                "Prestige",
                Theme.Purple,
                820,
                Value(Leaf(ResetFloorWindow.Paths.TxtCurStage), 580, 50, 34)
                    .Tinted(Theme.SoftInk)
                    .Pin(Edge.Top, 0, -100),
                Showcase(400, 220, 62)
                    .Hanging(Edge.Top, 0, -160)
                    .With(
                        Value(Leaf(ResetFloorWindow.Paths.TxtNextStage), 540, 56, 44).At(0, -90),
                        Value(Leaf(ResetFloorWindow.Paths.TxtProfit), 540, 60, 48).Outlined(Theme.Gold).At(0, -150)
                    ),
                Icon("arrow", "icon_arrow", 56).Turned(0, 0, -90).Pin(Edge.Top, 0, -160),
                Text("Text", "The floor starts again at level 1.", 590, 76, 28)
                    .Tinted(Theme.SoftInk)
                    .Pin(Edge.Bottom, 0, 206),
                Box(
                        Leaf(ResetFloorWindow.Paths.Buttons),
                        0,
                        0,
                        AdvertButton(Leaf(ResetFloorWindow.Paths.BtnAD), AdType.Prestige, "Prestige", 380, 100)
                    )
                    .Pin(Edge.Bottom, 0, 98),
                CornerClose()
            )
            .ClosesOnOutsideTap();

    /// <summary>
    /// No corner cross and no closing tap are added here, so the player goes on through the one
    /// button.
    /// </summary>
    public static Node GameClear() =>
        Popup<GameClearWindow>(
            "Congratulations!",
            Theme.Red,
            860,
            Showcase(380, 350, 0, "art_clear").Hanging(Edge.Top, 0, -80),
            Text("Heading", "Every factory is finished!", 600, 64, 40).Pin(Edge.Top, 0, -512),
            Text("Text", "Start again, and keep your diamonds, research, managers and drones.", 580, 130, 29)
                .Tinted(Theme.SoftInk)
                .Pin(Edge.Top, 0, -616),
            TextButton(Leaf(GameClearWindow.Paths.BtnYes), "Start again", Theme.Green, 400, 100)
                .Pin(Edge.Bottom, 0, 98),
            Popper()
        );

    /// <summary>
    /// Each call makes a new node and a new particle component, but all of them read the one static
    /// emitter.
    /// </summary>
    static Node Popper() => new Node("confetti").At(0, 160, -400).With(new Particles(Confetti) { PlayOnEnable = true });
}
