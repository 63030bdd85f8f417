using static Barnworks.Content.Ui;
using static Barnworks.Content.UpgradeList;

namespace Barnworks.Content;

/// <summary>The twin lists that upgrade the raw material and the drones.</summary>
static class ChainUpgradeTemplates
{
    public static Node Dairy() => List<RMUpgradeWindow>("Dairy", Theme.Teal, CurrencyType.Cash);

    public static Node Drones() =>
        List<ConstructionUpgradeWindow>("Drones", Theme.Orange, CurrencyType.Diamond).ClosesOnOutsideTap();

    static Node List<T>(string title, Tone tone, CurrencyType currency)
        where T : BaseWindow, new() =>
        Popup<T>(
            title,
            tone,
            676,
            Plate("well", 632, 572, Theme.Well).Hanging(Edge.Top, 0, -76),
            Column("List", 604, 18, Prototype(() => Upgrade(tone, currency))).Hanging(Edge.Top, 0, -90),
            CornerClose().Named("Close")
        );

    static Node Upgrade(Tone tone, CurrencyType currency) =>
        Tile("upgrade", 604, 168)
            .With(
                Plate("bg", 120, 120, tone.Face.Lighter(0.65f)).At(-228, 10).With(Icon("icon", null, 104).At(0, 4)),
                LevelPill("Lv").At(-228, -54).With(LevelText("Text")),
                Box("title", 430, 48, Value("Text", 430, 48, 33).Aligned(TextAlign.Left)).At(65, 48),
                Value("Text", 226, 92, 24).Tinted(Theme.SoftInk).Aligned(TextAlign.Left).At(-37, -24),
                PriceButton("Button", currency, 200, 80, row: "layout", cover: "imgLock").At(188, -22),
                Plate("Max", 200, 64, Theme.Gold, 32).At(188, -24).With(Text("Text", "MAX", 170, 50, 32).Outlined())
            );
}
