using static Barnworks.Content.Ui;

namespace Barnworks.Content;

static partial class Hud
{
    const float WalletY = -50;

    static Node Wallet() =>
        Window<TopDataWindow>(
            new() { windowType = WindowType.Tips },
            Cover(
                "Root",
                Cover(
                        "up",
                        BarnDoors.Build("Mask"),
                        Box(
                                "BG",
                                0,
                                0,
                                Counter("Coin", "coin_02", 316).At(-184, 0),
                                Counter("Diamond", "diamond_11", 248).At(138, 0)
                            )
                            .Pin(Edge.Top, 0, WalletY)
                            .With(new SafeAdapt()),
                        // The close button is borrowed by a window, and takes the other's place meanwhile.
                        InCorner(RoundButton("btnSetting", "icon_settings", Theme.Sand, 76)),
                        InCorner(CloseButton())
                    )
                    .With(new SafeArea()),
                Veil("imgClickMask", Color.Clear)
            )
        );

    static Node InCorner(Node button) => button.Pin(Edge.Top, 322, WalletY + 3).With(new SafeAdapt());

    static Node Counter(string name, string sprite, float width) =>
        Gauge(name, width, 62)
            .With(
                Icon("imgIcon", sprite, 78).Pin(Edge.Left, 18, 0),
                Value("Text", width - 124, 50, 36).Tinted(Color.White),
                RoundButton("BtnAdd", "icon_plus", Theme.Green, 60).Pin(Edge.Right, -28, 3)
            );
}
