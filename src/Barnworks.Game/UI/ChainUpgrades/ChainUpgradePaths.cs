/*
 * Builds the node paths by which the chain upgrade windows and their rows find their controls.
 * Close, List and Row start at the window's node, the others at a single row's node, so a path
 * from one group finds nothing useful when looked up from the other.
 */
namespace Barnworks.Game;

/// <summary>Where the controls of either chain upgrade window lie.</summary>
public static class ChainUpgradePaths
{
    public const string Close = WindowPaths.Card + "/Close";
    public const string List = WindowPaths.Card + "/List";
    public const string Row = List + "/upgrade";

    // The rest are in a row.
    public const string Button = "Button";
    /// <summary>
    /// Price and PriceIcon are built on this path, so they move with it.
    /// </summary>
    public const string PriceRow = Button + "/layout";
    public const string Price = PriceRow + "/" + WindowPaths.Caption;
    public const string PriceIcon = PriceRow + "/" + WindowPaths.Currency;
    public const string ImgLock = Button + "/imgLock";
    public const string Title = "title";
    public const string TitleText = Title + "/Text";
    public const string Bg = "bg";
    public const string Icon = Bg + "/icon";
    public const string Desc = "Text";
    public const string Lv = "Lv";
    public const string LvText = Lv + "/Text";
    public const string Max = "Max";
}
