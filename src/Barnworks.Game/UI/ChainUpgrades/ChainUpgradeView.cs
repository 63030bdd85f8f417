/*
 * Draws the parts that upgrade rows have in common and passes clicks on the buy button to the
 * subclass. A subclass calls ShowHeading and ShowPrice from its Refresh with values from its own
 * record, and decides in OnUpgradeClick whether the purchase goes ahead.
 */
namespace Barnworks.Game;

/// <summary>A row of a <see cref="ChainUpgradeWindow{TWindow, TView, TInfo}"/>.</summary>
public abstract class ChainUpgradeView<TInfo> : RowView<TInfo>
    where TInfo : class
{
    protected ChainUpgradeView(Node row)
        : base(row)
    {
        btnUpgrade = row.Need<Button>(ChainUpgradePaths.Button);
        btnUpgrade.Clicked += OnUpgradeClick;
    }

    public Button btnUpgrade { get; }

    protected abstract void OnUpgradeClick();

    protected void ShowHeading(string title, string icon, string desc, int level)
    {
        Util.SetText(ItemGO.Need<Label>(ChainUpgradePaths.TitleText), title);
        Util.SetSprite(ItemGO.Need<Image>(ChainUpgradePaths.Icon), icon);
        Util.SetText(ItemGO.Need<Label>(ChainUpgradePaths.Desc), desc);
        Util.SetTextFormat(ItemGO.Need<Label>(ChainUpgradePaths.LvText), "Lv {0}", level);
    }

    /// <summary>
    /// A lock outranks the price, and a cost of 0 or less reads as free. The lock picture also
    /// covers a row that is merely too dear, but only a real lock hides the currency icon.
    /// </summary>
    protected void ShowPrice(double cost, bool affordable, bool max, bool locked = false)
    {
        ItemGO.Need<Label>(ChainUpgradePaths.Price).Text =
            locked ? RefLanguage.GetValue("Lock")
            : cost > 0 ? ToolMgr.Instance.ACNum(cost)
            : RefLanguage.GetValue("Free");
        btnUpgrade.Node.SetActive(!max);
        ItemGO.Need(ChainUpgradePaths.ImgLock).SetActive(locked || !affordable);
        ItemGO.Need(ChainUpgradePaths.PriceIcon).SetActive(!locked);
        ItemGO.Need(ChainUpgradePaths.Max).SetActive(max);
    }
}
