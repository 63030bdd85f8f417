/*
 * Builds the window that greets a returning player with the income earned while away. The sum
 * stands at the top, two offers to multiply it stand side by side below, and a plain collect
 * button closes the column. Offer draws only the plate, the multiplier and the resulting total;
 * Build lays the button that buys it over the plate's lower part.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

static class OfflineTemplate
{
    /// <summary>
    /// Each offer shares its x with its button, so a pair must be moved together. Plates 292 wide
    /// at -156 and 156 leave a gap of 20 between them. A plate 330 high at -545 reaches down to
    /// -710, and the diamond button, 92 high at -634, spans -588 to -680 and stays inside it.
    /// </summary>
    public static Node Build() =>
        Popup<OfflineWindow>(
            "Welcome back!",
            Theme.Purple,
            900,
            Icon("art", "art_offline", 250).Pin(Edge.Top, -175, -205),
            Text("txtDesc", "Your factory kept working while you were away!", 330, 140, 30).Pin(Edge.Top, 140, -152),
            Purse(Leaf(OfflineWindow.Paths.MissionsBg), 310)
                .Pin(Edge.Top, 148, -280)
                .With(Sum(210, 46).At(32, 0), Icon("coin", "coin_34", 104).Pin(Edge.Left, 26, 6)),
            Offer(Leaf(OfflineWindow.Paths.AdOffer), OfflineWindow.AdvertMul, Theme.Orange).Pin(Edge.Top, -156, -545),
            AdvertButton(Leaf(OfflineWindow.Paths.BtnAD), AdType.Offline, "Watch", 256).Pin(Edge.Top, -156, -634),
            Offer(Leaf(OfflineWindow.Paths.DiamondOffer), OfflineWindow.DiamondMul, Theme.Blue)
                .Pin(Edge.Top, 156, -545),
            PriceButton(
                    Leaf(OfflineWindow.Paths.BtnDiamond),
                    CurrencyType.Diamond,
                    256,
                    92,
                    amount: Leaf(OfflineWindow.Paths.DiamondCost)
                )
                .Pin(Edge.Top, 156, -634),
            TextButton(Leaf(OfflineWindow.Paths.BtnClose), "Collect", Theme.Green, 380).Pin(Edge.Bottom, 0, 100)
        );

    /// <summary>What a multiplier comes to, with room below for the button that buys it.</summary>
    static Node Offer(string name, int multiple, Tone tone) =>
        Plate(name, 292, 330, Theme.Well, 26)
            .With(
                Value("txtMul", 200, 100, 84, $"x{multiple}").Outlined(tone.Face).At(0, 96),
                Row(
                        Leaf(OfflineWindow.Paths.OfferTotal),
                        8,
                        Icon("coin", "coin_02", 46),
                        Value(Leaf(OfflineWindow.Paths.OfferCount), 210, 52, 38).Hug()
                    )
                    .At(0, 8)
            );
}
