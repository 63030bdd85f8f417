/*
 * Builds two pop-ups of one design, which differ in window type, title, colour and currency. Dairy
 * and Drones pass these to List, which lays out the well and the column, and List has Upgrade
 * build one hidden row for the game to copy and fill.
 */
using static Barnworks.Content.Ui;
using static Barnworks.Content.UpgradeList;

namespace Barnworks.Content;

/// <summary>The twin lists that upgrade the raw material and the drones.</summary>
static class ChainUpgradeTemplates
{
    public static Node Dairy() => List<RMUpgradeWindow>("Dairy", Theme.Teal, CurrencyType.Cash);

    public static Node Drones() =>
        List<ConstructionUpgradeWindow>("Drones", Theme.Orange, CurrencyType.Diamond).ClosesOnOutsideTap();

    /// <summary>
    /// The column starts 14 below the well's top edge, and three rows of 168 take 504 of its 572.
    /// The close button is renamed because these windows look for it under their own path.
    /// </summary>
    static Node List<T>(string title, Tone tone, CurrencyType currency)
        where T : BaseWindow, new() =>
        Popup<T>(
            title,
            tone,
            676,
            Plate("well", 632, 572, Theme.Well).Hanging(Edge.Top, 0, -76),
            Column(Leaf(ChainUpgradePaths.List), 604, 18, Prototype(() => Upgrade(tone, currency)))
                .Hanging(Edge.Top, 0, -90),
            CornerClose().Named(Leaf(ChainUpgradePaths.Close))
        );

    /// <summary>
    /// The price button and the "MAX" plate lie in the same place and neither is hidden here, so
    /// the game has to choose between them. The title and the description both start at -150, and
    /// the description ends at 76, 12 short of the button.
    /// </summary>
    static Node Upgrade(Tone tone, CurrencyType currency) =>
        Tile(Leaf(ChainUpgradePaths.Row), 604, 168)
            .With(
                Plate(ChainUpgradePaths.Bg, 120, 120, tone.Face.Lighter(0.65f))
                    .At(-228, 10)
                    .With(Icon(Leaf(ChainUpgradePaths.Icon), null, 104).At(0, 4)),
                LevelPill(ChainUpgradePaths.Lv).At(-228, -54).With(LevelText(Leaf(ChainUpgradePaths.LvText))),
                Box(
                        ChainUpgradePaths.Title,
                        430,
                        48,
                        Value(Leaf(ChainUpgradePaths.TitleText), 430, 48, 33).Aligned(TextAlign.Left)
                    )
                    .At(65, 48),
                Value(ChainUpgradePaths.Desc, 226, 92, 24).Tinted(Theme.SoftInk).Aligned(TextAlign.Left).At(-37, -24),
                PriceButton(
                        ChainUpgradePaths.Button,
                        currency,
                        200,
                        80,
                        row: Leaf(ChainUpgradePaths.PriceRow),
                        cover: Leaf(ChainUpgradePaths.ImgLock)
                    )
                    .At(188, -22),
                Plate(ChainUpgradePaths.Max, 200, 64, Theme.Gold, 32)
                    .At(188, -24)
                    .With(Text("Text", "MAX", 170, 50, 32).Outlined())
            );
}
