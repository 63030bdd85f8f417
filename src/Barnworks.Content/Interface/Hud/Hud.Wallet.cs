/*
 * Builds the window with the coin and diamond counters and the corner button, which is separate
 * from MainWindow and of the Tips type. Wallet lays out the whole tree, Counter makes one
 * currency's gauge, and InCorner gives the settings and close buttons the same spot. The doors
 * come before the counters and buttons among the children, so they lie beneath them.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

static partial class Hud
{
    /// <summary>
    /// The middle of the counters, whose icons reach down to 89. BelowTheWallet keeps 104 free for
    /// them in a constant of its own.
    /// </summary>
    const float WalletY = -50;

    public static Node Wallet() =>
        Window<TopDataWindow>(
            new() { windowType = WindowType.Tips },
            Cover(
                WindowPaths.Root,
                Cover(
                        Leaf(TopDataWindow.Paths.Up),
                        BarnDoors.Build(Leaf(TopDataWindow.Paths.Mask)),
                        Box(
                                Leaf(TopDataWindow.Paths.Counters),
                                0,
                                0,
                                Counter(Leaf(TopDataWindow.Paths.Coin), "coin_02", 300).At(-192, 0),
                                Counter(Leaf(TopDataWindow.Paths.Diamond), "diamond_11", 256).At(134, 0)
                            )
                            .Pin(Edge.Top, 0, WalletY),
                        // The close button is borrowed by a window, and takes the other's place meanwhile.
                        InCorner(RoundButton(Leaf(TopDataWindow.Paths.BtnSetting), "icon_settings", Theme.Sand, 76)),
                        InCorner(CloseButton())
                    )
                    .With(new SafeArea()),
                Veil(Leaf(TopDataWindow.Paths.ImgClickMask), Color.Clear)
            )
        );

    /// <summary>
    /// Measured from the middle of the top edge, so a 76 wide button ends at 360, inside the 375
    /// that half of LeastSize allows.
    /// </summary>
    static Node InCorner(Node button) => button.Pin(Edge.Top, 322, WalletY + 3);

    /// <summary>
    /// The figures leave 62 free at each end, as the icon reaches 57 in from the left and the plus
    /// button 58 from the right.
    /// </summary>
    static Node Counter(string name, string sprite, float width) =>
        Gauge(name, width, 62)
            .Solid()
            .With(
                Icon(TopDataWindow.Paths.CounterIcon, sprite, 78).Pin(Edge.Left, 18, 0),
                Value(TopDataWindow.Paths.CounterText, width - 124, 50, 35).Tinted(Color.White),
                RoundButton(TopDataWindow.Paths.CounterAdd, "icon_plus", Theme.Green, 60).Pin(Edge.Right, -28, 3)
            );
}
