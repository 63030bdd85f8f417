/*
 * Builds three popups: a gift with an optional advert button, a chest to sell and a guide's note.
 * Each method returns a finished node tree whose named nodes come from the Paths constants of its
 * window. The main pictures are passed as null, so the template does not settle what they show.
 * Gift and Chest share CoinSum, which lays the amount over their purse.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>The gift, the chest and the guide, which arrive by the side buttons.</summary>
static class TipTemplates
{
    /// <summary>
    /// The purse and CoinSum take the same height, -536, and must be moved together. In the advert
    /// button the reward text is 216 wide and centred on 154, so it starts at 46, just past the
    /// coin, whose right edge is at 36; aligning it left keeps short sums beside the coin.
    /// </summary>
    public static Node Gift() =>
        Popup<TipGiftWindow>(
            null,
            Theme.Teal,
            900,
            Rays(400).Pin(Edge.Top, 0, -240),
            Icon(Leaf(TipWindowPaths.ImgIcon), null, 240).Pin(Edge.Top, -20, -230),
            Icon("imgRewardIcon", "coin_34", 130).Pin(Edge.Top, 110, -296),
            Value(Leaf(TipGiftWindow.Paths.TxtDesc), 580, 84, 30).Pin(Edge.Top, 0, -436),
            Purse("purse", 420).Pin(Edge.Top, 0, -536),
            CoinSum(-536),
            FatButton(
                    Leaf(TipGiftWindow.Paths.BtnAD),
                    560,
                    108,
                    Theme.Orange,
                    Row(
                            Leaf(TipGiftWindow.Paths.ADLayout),
                            12,
                            Icon("Image", "icon_advert", 72),
                            Value(Leaf(TipGiftWindow.Paths.TxtADMul), 130, 70, 50).Outlined().Hug()
                        )
                        .At(-160, 0),
                    Icon("coin", "coin_02", 52).At(10, 0),
                    Value(Leaf(TipGiftWindow.Paths.TxtADReward), 216, 70, 44)
                        .Outlined()
                        .Aligned(TextAlign.Left)
                        .At(154, 0)
                )
                .Pin(Edge.Bottom, 0, 226),
            // Holds the place of the button, which comes a moment late: the same size, greyed out, with a clock.
            Plate("wait", 340, 88, Theme.Well, 30)
                .Pin(Edge.Bottom, 0, 96)
                .With(
                    Row(
                        "row",
                        10,
                        Icon("clock", "icon_clock", 46),
                        Text("txtWait", "Collect", 200, 60, 36).Tinted(Theme.SoftInk).Hug()
                    )
                ),
            TextButton(Leaf(TipWindowPaths.BtnOK), "Collect", Theme.Green, 340, 88).Pin(Edge.Bottom, 0, 96),
            CornerClose()
        );

    /// <summary>
    /// The banner takes the name "title", which its inner text already has, so that text is looked
    /// up inside it and renamed "txtTitle". No corner cross or outside tap is added here, unlike in
    /// Guide.
    /// </summary>
    public static Node Chest() =>
        BarePopup<GoldItemWindow>(
            860,
            Card("BG", PopupWidth, 860),
            Rays(470).Pin(Edge.Top, 0, -265),
            Banner("TREASURE CHEST!", Theme.Purple)
                .Named("title")
                .Pin(Edge.Top, 0, 0)
                .Set(banner => banner.Need("title").Named("txtTitle")),
            Icon(Leaf(GoldItemWindow.Paths.IconGold), null, 280).Pin(Edge.Top, 0, -260),
            Text("txtTip", "Amazing! We got a treasure chest, sell it and get a lot of cash!", 580, 112, 30)
                .Pin(Edge.Top, 0, -516),
            Purse("purse", 420).Pin(Edge.Top, 0, -632),
            CoinSum(-632),
            TextButton(Leaf(GoldItemWindow.Paths.BtnOK), "Sell", Theme.Green, 380).Pin(Edge.Bottom, 0, 100)
        );

    /// <summary>
    /// The note and its text share a centre, which leaves a margin of 22 at the sides and 10 above
    /// and below.
    /// </summary>
    public static Node Guide() =>
        Popup<TipGuideWindow>(
                "Did you know?",
                Theme.Blue,
                740,
                Icon(Leaf(TipWindowPaths.ImgIcon), null, 280).Pin(Edge.Top, 0, -226),
                Plate("note", 600, 170, Theme.Well, 26).Pin(Edge.Top, 0, -476),
                Value(Leaf(TipGuideWindow.Paths.TxtDesc), 556, 150, 32).Pin(Edge.Top, 0, -476),
                TextButton(Leaf(TipWindowPaths.BtnOK), "OK", Theme.Green, 340).Pin(Edge.Bottom, 0, 96),
                CornerClose()
            )
            .ClosesOnOutsideTap();

    /// <summary>
    /// Shifted 30 to the right to make up for the coin, which hangs over the left end of the sum.
    /// Pass the height of the purse beneath.
    /// </summary>
    static Node CoinSum(float y) =>
        Sum(300, 54).Pin(Edge.Top, 30, y).With(Icon("Iamge", "coin_02", 72).Pin(Edge.Left, -34, 0));
}
