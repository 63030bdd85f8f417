namespace Barnworks.Game;

/// <summary>A row of a <see cref="ChainUpgradeWindow{TWindow, TView, TInfo}"/>.</summary>
public abstract class ChainUpgradeView<TInfo> : RowView<TInfo>
    where TInfo : class
{
    protected ChainUpgradeView(Node row)
        : base(row)
    {
        btnUpgrade = row.Need<Button>("Button");
        btnUpgrade.Clicked += OnUpgradeClick;
    }

    public Button btnUpgrade { get; }

    protected abstract void OnUpgradeClick();

    protected void ShowHeading(string title, string icon, string desc, int level)
    {
        Util.SetText(ItemGO.Need<Label>("title/Text"), title);
        Util.SetSprite(ItemGO.Need<Image>("bg/icon"), icon);
        Util.SetText(ItemGO.Need<Label>("Text"), desc);
        Util.SetTextFormat(ItemGO.Need<Label>("Lv/Text"), "Lv {0}", level);
    }

    protected void ShowPrice(double cost, bool affordable, bool max, bool locked = false)
    {
        ItemGO.Need<Label>("Button/layout/Text").Text =
            locked ? RefLanguage.GetValue("Lock")
            : cost > 0 ? ToolMgr.Instance.ACNum(cost)
            : RefLanguage.GetValue("Free");
        btnUpgrade.Node.SetActive(!max);
        ItemGO.Need("Button/imgLock").SetActive(locked || !affordable);
        ItemGO.Need("Button/layout/Image").SetActive(!locked);
        ItemGO.Need("Max").SetActive(max);
    }
}
