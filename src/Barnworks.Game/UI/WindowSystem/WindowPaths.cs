namespace Barnworks.Game;

/// <summary>
/// Where the kit puts the parts that many windows have. Each window keeps the paths to its own controls in a nested
/// <c>Paths</c>, and its template names those controls by the same constants, so that the two cannot drift apart.
/// </summary>
public static class WindowPaths
{
    /// <summary>The box of a popup, which its content lies in.</summary>
    public const string Root = "Root";

    /// <summary>The card of a popup, under its banner.</summary>
    public const string Card = Root + "/BG";

    /// <summary>The name of a close button, wherever it stands.</summary>
    public const string BtnClose = "btnClose";

    /// <summary>The close button in the corner of the card.</summary>
    public const string Close = Card + "/" + BtnClose;

    /// <summary>The name of a ribbon with a heading, over a popup's card or a panel's.</summary>
    public const string Banner = "Banner";

    /// <summary>The name of the heading in a banner.</summary>
    public const string Heading = "title";

    /// <summary>The heading of a banner, from what holds the banner.</summary>
    public const string BannerHeading = Banner + "/" + Heading;

    /// <summary>The heading in the banner over the card.</summary>
    public const string Title = Card + "/" + BannerHeading;

    /// <summary>The well that a prize lies in, within whatever holds it.</summary>
    public const string Showcase = "BG";

    /// <summary>The prize in a showcase.</summary>
    public const string Prize = Showcase + "/imgIcon";

    /// <summary>The amount on a price button or on a prize's purse.</summary>
    public const string Count = "txtCount";

    /// <summary>The coin or diamond on a price button.</summary>
    public const string Currency = "Image";

    /// <summary>The caption of a button.</summary>
    public const string Caption = "Text";

    /// <summary>The count on a progress bar.</summary>
    public const string BarCount = "Text";

    /// <summary>The count on a badge in a button's corner.</summary>
    public const string BadgeCount = "Text";
}
