/*
 * Lists the current factory's raw material upgrades and sells them for cash. The window redraws
 * its rows when gold changes or an upgrade is made, and each row checks for a lock and then for
 * the price before it calls Upgrade.
 */
namespace Barnworks.Game;

/// <summary>Sells the current factory more stalls, more trucks and bigger trucks.</summary>
public sealed class RMUpgradeWindow : ChainUpgradeWindow<RMUpgradeWindow, RMUpgradeView, RMUpgradeInfo>
{
    /// <summary>
    /// Without a current factory's record the list is empty instead of failing.
    /// </summary>
    protected override RMUpgradeInfo[] Records => RawMaterialMgr.Instance.GetCurInfo()?.Upgrades ?? [];

    public RMUpgradeView? GetView(RMUpgradeType type) =>
        viewList.Find(view => view.info.RefUpgrade.UpgradeType == type);

    protected override RMUpgradeView NewView(Node row) => new(row);

    protected override void InitMsg()
    {
        base.InitMsg();
        Listen(SendType.GoldChange, RefreshList);
        Listen(SendType.RawMaterialUpgrade, RefreshList);
    }
}

public sealed class RMUpgradeView(Node row) : ChainUpgradeView<RMUpgradeInfo>(row)
{
    public override void Refresh()
    {
        ShowHeading(info.RefUpgrade.Title, info.RefUpgrade.Icon, info.RefUpgrade.Desc, info.Lv);
        ShowPrice(info.GetCost(), info.CanUpgrade(), info.IsMax(), info.IsLock());
    }

    protected override void OnUpgradeClick()
    {
        // This comes before the price check, so that a locked row stays silent and doesn't blame a
        // lack of cash.
        if (info.IsLock())
            return;
        if (!info.CanUpgrade())
        {
            KzMsgTipWindow.ClickAndRefuse("Not much cash");
            return;
        }
        // Only the Cow upgrade moos; the others share the usual sound.
        SoundMgr.Instance.PlaySound(info.RefUpgrade.UpgradeType == RMUpgradeType.Cow ? Sounds.Moo : Sounds.Upgrade);
        info.Upgrade(isFree: false);
    }
}
