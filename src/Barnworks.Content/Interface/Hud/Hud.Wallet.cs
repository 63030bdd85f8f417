using static Barnworks.Content.Ui;

namespace Barnworks.Content;

static partial class Hud
{
    const float WalletY = -50;

    public static Node Wallet() =>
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
                                Counter("Coin", "coin_02", 300).At(-192, 0),
                                Counter("Diamond", "diamond_11", 256).At(134, 0)
                            )
                            .Pin(Edge.Top, 0, WalletY),
                        // The close button is borrowed by a window, and takes the other's place meanwhile.
                        InCorner(RoundButton("btnSetting", "icon_settings", Theme.Sand, 76)),
                        InCorner(CloseButton())
                    )
                    .With(new SafeArea()),
                Veil("imgClickMask", Color.Clear)
            )
        );

    static Node InCorner(Node button) => button.Pin(Edge.Top, 322, WalletY + 3);

    static Node Counter(string name, string sprite, float width) =>
        Gauge(name, width, 62)
            .Solid()
            .With(
                Icon("imgIcon", sprite, 78).Pin(Edge.Left, 18, 0),
                Value("Text", width - 124, 50, 35).Tinted(Color.White),
                RoundButton("BtnAdd", "icon_plus", Theme.Green, 60).Pin(Edge.Right, -28, 3)
            );
}
