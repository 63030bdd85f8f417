namespace Barnworks.Content;

// The buttons that cost something: an advert, cash or diamonds.
public static partial class Ui
{
    /// <summary>
    /// Holds "Image", the caption "Text" and "txtTime". A placement with a daily cap also has "txtPlus", what is left
    /// today, which needs 44 free below the button.
    /// </summary>
    /// <param name="key">A language key, or null when the game sets the caption or <paramref name="text"/> is it.</param>
    /// <param name="text">A caption that is the same in every language, such as "x2".</param>
    /// <param name="showsCount">False for the rows of a list, whose window shows the count once for all.</param>
    public static Node AdvertButton(
        string name,
        AdType placement,
        string? key,
        float width = 300,
        float height = 92,
        string text = "",
        bool showsCount = true
    )
    {
        var icon = MathF.Min(height - 24, 64);
        var (room, size) = (width - icon - 40, MathF.Min(height * 0.42f, 36));
        var caption = key is null
            ? Value(WindowPaths.Caption, room, height - 20, size, text)
            : Text(WindowPaths.Caption, key, room, height - 20, size);
        var button = FatButton(
            name,
            width,
            height,
            Theme.Orange,
            Icon(RewardPlusBtnProxy.Paths.ImgAD, "icon_advert", icon).Pin(Edge.Left, 16 + icon / 2, 0),
            caption.Outlined().At(icon / 2 + 2, 0),
            Value(RewardPlusBtnProxy.Paths.TxtTime, width - 28, height - 20, size).Outlined().Hidden()
        );
        if (!showsCount || NoAdsMgr.Instance.GetMaxLimitCount(placement) == 0)
            return button.With(new RewardPlusBtnProxy { AdType = placement });

        var left = Value("txtPlus", width + 20, 38, 21).Tinted(Theme.SoftInk).Hanging(Edge.Bottom, 0, -8);
        return button.With(left).With(new RewardPlusBtnProxy { AdType = placement, txtPlus = left.Need<Label>() });
    }

    /// <summary>A coin or a diamond and an amount, centred together: green for cash, blue for diamonds.</summary>
    /// <param name="icon">The name of the currency's icon.</param>
    /// <param name="amount">The name of the text, which the game fills in.</param>
    /// <param name="row">The name of a child that holds the two; without one they are the button's own children.</param>
    /// <param name="cover">The name of a <see cref="GreyCover"/>, if it is to have one.</param>
    public static Node PriceButton(
        string name,
        CurrencyType currency,
        float width = 220,
        float height = 84,
        string icon = WindowPaths.Currency,
        string amount = WindowPaths.Caption,
        string? row = null,
        string? cover = null
    )
    {
        var (tone, sprite) = currency == CurrencyType.Cash ? (Theme.Green, "coin_02") : (Theme.Blue, "diamond_11");
        var iconSize = MathF.Min(height * 0.56f, 52);
        var picture = Icon(icon, sprite, iconSize);
        var price = Value(amount, width - iconSize - 40, height - 20, MathF.Min(height * 0.4f, 36)).Outlined().Hug();
        var button = FatButton(name, width, height, tone, cover is null ? [] : [GreyCover(cover)]);
        return row is null
            ? button.With(picture, price).With(new SideBySide(picture, price))
            : button.With(Row(row, SideBySide.Gap, picture, price));
    }
}
