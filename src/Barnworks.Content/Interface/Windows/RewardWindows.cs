/*
 * Registers four pop-ups with the resources and builds their node trees. AddTo ties each window
 * type to the method that builds it; Offline, Gift and Chest show an amount of cash through Purse
 * and Sum, while Guide shows a hint. Nodes carry literal names here, and several repeat inside one
 * window, so a name is told apart by its parent. Renaming or moving a node can therefore break
 * whatever looks it up.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>The pop-ups that hand out cash, and the guide that arrives by the same side buttons.</summary>
static class RewardWindows
{
    /// <summary>
    /// Hands over the methods themselves and not finished nodes. The type given here has to be the
    /// one that the method builds its window for.
    /// </summary>
    public static void AddTo(Resources resources)
    {
        resources.AddWindow<OfflineWindow>(Offline);
        resources.AddWindow<TipGiftWindow>(Gift);
        resources.AddWindow<GoldItemWindow>(Chest);
        resources.AddWindow<TipGuideWindow>(Guide);
    }

    /// <summary>
    /// Four nodes in this window are called txtCount: the sum on the purse, the total in each offer
    /// and the price on the diamond button. Their parents tell them apart, so those names must stay
    /// distinct.
    /// </summary>
    static Node Offline() =>
        Popup<OfflineWindow>(
            "Welcome back!",
            Theme.Purple,
            900,
            Icon("art", "art_offline", 250).Pin(Edge.Top, -175, -205),
            Text("txtDesc", "Your factory kept working while you were away!", 330, 140, 30).Pin(Edge.Top, 140, -152),
            Purse("missionsBg", 310)
                .Pin(Edge.Top, 148, -280)
                .With(Sum(210, 46).At(32, 0), Icon("coin", "coin_34", 104).Pin(Edge.Left, 26, 6)),
            Offer("adOffer", OfflineWindow.AdvertMul, Theme.Orange).Pin(Edge.Top, -156, -545),
            AdvertButton("btnAD", AdType.Offline, "Watch", 256).Pin(Edge.Top, -156, -634),
            Offer("diamondOffer", OfflineWindow.DiamondMul, Theme.Blue).Pin(Edge.Top, 156, -545),
            PriceButton("btnDiamond", CurrencyType.Diamond, 256, 92, amount: "txtCount").Pin(Edge.Top, 156, -634),
            TextButton("btnClose", "Collect", Theme.Green, 380).Pin(Edge.Bottom, 0, 100)
        );

    /// <summary>What a multiplier comes to, with room below for the button that buys it.</summary>
    static Node Offer(string name, int multiple, Tone tone) =>
        Plate(name, 292, 330, Theme.Well, 26)
            .With(
                Value("txtMul", 200, 100, 84, $"x{multiple}").Outlined(tone.Face).At(0, 96),
                Row("total", 8, Icon("coin", "coin_02", 46), Value("txtCount", 210, 52, 38).Hug()).At(0, 8)
            );

    /// <summary>
    /// The purse and its sum are siblings at the same height, and the sum stands 30 to the right to
    /// make room for the coin. At 300 wide it starts at -120, the coin's centre lies 34 further
    /// left at -154, and the coin's edge at -190 is still within the purse, which starts at -210.
    /// Icons with a null sprite get no picture here.
    /// </summary>
    static Node Gift() =>
        Popup<TipGiftWindow>(
            null,
            Theme.Teal,
            900,
            Rays(400).Pin(Edge.Top, 0, -240),
            Icon("icon", null, 240).Pin(Edge.Top, -20, -230),
            Icon("imgRewardIcon", "coin_34", 130).Pin(Edge.Top, 110, -296),
            Value("txtDesc", 580, 84, 30).Pin(Edge.Top, 0, -436),
            Purse("purse", 420).Pin(Edge.Top, 0, -536),
            Sum(300, 54).Pin(Edge.Top, 30, -536).With(Icon("Iamge", "coin_02", 72).Pin(Edge.Left, -34, 0)),
            FatButton(
                    "btnAD",
                    560,
                    108,
                    Theme.Orange,
                    Row("layout", 12, Icon("Image", "icon_advert", 72), Value("Text", 130, 70, 50).Outlined().Hug())
                        .At(-160, 0),
                    Icon("coin", "coin_02", 52).At(10, 0),
                    Value("txtCount", 216, 70, 44).Outlined().Aligned(TextAlign.Left).At(154, 0)
                )
                .Pin(Edge.Bottom, 0, 226),
            // Holds the place of the button, which comes a moment late.
            Plate("wait", 330, 78, Theme.Well, 26).Pin(Edge.Bottom, 0, 96).With(Icon("clock", "icon_clock", 50)),
            TextButton("btnOK", "Collect", Theme.Green, 340, 88).Pin(Edge.Bottom, 0, 96),
            CornerClose()
        );

    /// <summary>
    /// Uses Window and not Popup, so the root, the card and the banner are all put together by
    /// hand. The banner takes the name title, and the caption inside it, which had that name,
    /// becomes txtTitle. BelowTheWallet is attached to the root and so acts on the window's whole
    /// content.
    /// </summary>
    static Node Chest() =>
        Window<GoldItemWindow>(
            PopupInfo(),
            Box(
                    "Root",
                    PopupWidth,
                    860,
                    Card("BG", PopupWidth, 860),
                    Rays(470).Pin(Edge.Top, 0, -265),
                    Banner("TREASURE CHEST!", Theme.Purple)
                        .Named("title")
                        .Pin(Edge.Top, 0, 0)
                        .Set(banner => banner.Need("title").Named("txtTitle")),
                    Icon("iconGold", null, 280).Pin(Edge.Top, 0, -260),
                    Text("txtTip", "Amazing! We got a treasure chest, sell it and get a lot of cash!", 580, 112, 30)
                        .Pin(Edge.Top, 0, -516),
                    Purse("purse", 420).Pin(Edge.Top, 0, -632),
                    Sum(300, 54).Pin(Edge.Top, 30, -632).With(Icon("coin", "coin_02", 72).Pin(Edge.Left, -34, 0)),
                    TextButton("btnOK", "Sell", Theme.Green, 380).Pin(Edge.Bottom, 0, 100)
                )
                .With(new BelowTheWallet())
        );

    /// <summary>
    /// Plate and text share one centre, and the text is smaller by 44 and 20, which leaves margins
    /// of 22 and 10. This is the one window of the four that a tap outside closes.
    /// </summary>
    static Node Guide() =>
        Popup<TipGuideWindow>(
                "Did you know?",
                Theme.Blue,
                740,
                Icon("icon", null, 280).Pin(Edge.Top, 0, -226),
                Plate("note", 600, 170, Theme.Well, 26).Pin(Edge.Top, 0, -476),
                Value("txtDesc", 556, 150, 32).Pin(Edge.Top, 0, -476),
                TextButton("btnOK", "OK", Theme.Green, 340).Pin(Edge.Bottom, 0, 96),
                CornerClose()
            )
            .ClosesOnOutsideTap();

    /// <summary>The dark pill that a prize's <see cref="Sum"/> stands on.</summary>
    static Node Purse(string name, float width) => Plate(name, width, 92, Theme.Ink, 46);

    /// <summary>
    /// The name is fixed, so a parent should hold no second sum. At 76 high it fits the purse's 92.
    /// </summary>
    static Node Sum(float width, float size) => Value("txtCount", width, 76, size).Tinted(Theme.Gold);
}
