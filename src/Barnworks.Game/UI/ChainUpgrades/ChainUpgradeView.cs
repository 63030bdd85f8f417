namespace Barnworks.Game;

/// <summary>A row of a <see cref="ChainUpgradeWindow{TWindow, TView, TInfo}"/>.</summary>
public abstract class ChainUpgradeView<TInfo>
    where TInfo : class
{
    readonly Node row;

    protected ChainUpgradeView(Node node)
    {
        row = node;
        btnUpgrade = row.Need<Button>("Button");
        btnUpgrade.Clicked += () =>
        {
            if (info is not null)
                OnUpgradeClick(info);
        };
    }

    public Button btnUpgrade { get; }
    public TInfo? info { get; private set; }

    /// <summary>A row without a record is hidden.</summary>
    public void SetData(TInfo? record)
    {
        info = record;
        RefreshData();
        row.SetActive(record is not null);
    }

    public void RefreshData()
    {
        if (info is not null)
            Show(info);
    }

    protected abstract void Show(TInfo upgrade);

    protected abstract void OnUpgradeClick(TInfo upgrade);

    protected void ShowHeading(string title, string icon, string desc, int level)
    {
        Util.SetText(row.Need<Label>("title/Text"), title);
        Util.SetSprite(row.Need<Image>("bg/icon"), icon);
        Util.SetText(row.Need<Label>("Text"), desc);
        Util.SetTextFormat(row.Need<Label>("Lv/Text"), "Lv {0}", level);
    }

    protected void ShowPrice(double cost, bool affordable, bool max, bool locked = false)
    {
        row.Need<Label>("Button/layout/Text").Text =
            locked ? RefLanguage.GetValue("Lock")
            : cost > 0 ? ToolMgr.Instance.ACNum(cost)
            : RefLanguage.GetValue("Free");
        btnUpgrade.Node.SetActive(!max);
        row.Need("Button/imgLock").SetActive(locked || !affordable);
        row.Need("Button/layout/Image").SetActive(!locked);
        row.Need("Max").SetActive(max);
    }

    protected static void Refuse(string reason)
    {
        SoundMgr.Instance.PlayClick();
        KzMsgTipWindow.Instance.ShowTip(reason);
    }
}
