using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>What the lists of things with levels have in common: research, managers, the dairy and the drones.</summary>
static class UpgradeList
{
    public const float WindowHeight = 1080;
    public const float WellWidth = 636;
    public const float RowWidth = WellWidth - 40;
    public const float RowHeight = 194;
    public const float ButtonGap = 14;
    public const float AdvertHeight = 54;

    /// <summary>From the card's lower edge to the top of the <see cref="AdvertsLeft"/> line.</summary>
    public const float Footer = 82;

    /// <summary>A price under a word that says what it buys. The game fills in "txtCount".</summary>
    public static Node Offer(string name, string key, CurrencyType currency, float width, string? cover = null)
    {
        var button = PriceButton(name, currency, width, 66, amount: WindowPaths.Count, cover: cover).Sized(width, 88);
        button.Need(WindowPaths.Currency).At(0, -14);
        button.Need(WindowPaths.Count).At(0, -14);
        return button.With(Text("caption", key, width - 24, 30, 21).Outlined().At(0, 21));
    }

    /// <summary>Takes the place of the buttons at the highest level.</summary>
    public static Node MaxMark(float width) =>
        Plate(UpgradeListPaths.Over, width, 124, Theme.Gold.Lighter(0.6f))
            .With(
                Icon("star", "icon_star", 64).Tinted(Theme.Gold).At(0, 21),
                Text("Text", "Max", width - 16, 42, 30).Outlined(Theme.Gold).At(0, -34)
            );

    /// <summary>Dims a row that is not yet the player's.</summary>
    public static Node LockCover(params IEnumerable<Node> children) =>
        Plate(UpgradeListPaths.Unactive, RowWidth, RowHeight, Theme.Well.Darker(0.06f).WithAlpha(0.55f))
            .With(children)
            .Hidden();

    /// <summary>The dark pill behind a <see cref="LevelText"/>.</summary>
    public static Node LevelPill(string name = "pill") => Plate(name, 108, 38, Theme.Ink, 19);

    public static Node LevelText(string name) => Value(name, 96, 34, 23).Tinted(Color.White);

    /// <summary>
    /// The card's last line: "txtPlus", what is left today of the advert in every row, beside what that advert gives
    /// or, once it is used up, the time to midnight.
    /// </summary>
    public static Node[] AdvertsLeft(AdType placement)
    {
        const float Y = Footer / 2 + 4;
        var left = Value(UpgradeListPaths.TxtPlus, 340, 54, 22).Tinted(Theme.SoftInk).Aligned(TextAlign.Right);
        var time = Value(RewardPlusBtnProxy.Paths.TxtTime, 200, 54, 26).Aligned(TextAlign.Left).At(32, 0).Hidden();
        var offer = Box(
            "adverts",
            260,
            54,
            Icon(RewardPlusBtnProxy.Paths.ImgAD, "icon_advert", 48).Pin(Edge.Left, 28, 2),
            Text(RewardPlusBtnProxy.Paths.TxtDes, "Free levels", 200, 54, 24).Aligned(TextAlign.Left).At(32, 0),
            time.With(Icon("clock", "icon_clock", 46).Pin(Edge.Left, -34, 0))
        );
        offer.With(new RewardPlusBtnProxy { AdType = placement, txtPlus = left.Need<Label>() });
        return [offer.Pin(Edge.BottomLeft, 164, Y), left.Pin(Edge.BottomRight, -208, Y)];
    }
}
