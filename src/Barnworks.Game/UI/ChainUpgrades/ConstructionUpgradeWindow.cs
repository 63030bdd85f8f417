/*
 * Lists the drone upgrades and sells them through their rows. The window supplies the records and
 * redraws on a change of diamonds or an upgrade; a row shows its record and, when clicked, checks
 * CanUpgrade before it calls Upgrade.
 */
namespace Barnworks.Game;

/// <summary>Sells better drones for diamonds.</summary>
public sealed class ConstructionUpgradeWindow
    : ChainUpgradeWindow<ConstructionUpgradeWindow, ConstructionUpgradeView, ConstructionUpgradeInfo>
{
    protected override ConstructionUpgradeInfo[] Records => ConstructionMgr.Instance.Info.Upgrades;

    /// <summary>
    /// Null if no row shows that type.
    /// </summary>
    public ConstructionUpgradeView? GetView(ConstructionUpgradeType type) =>
        viewList.Find(view => view.info.RefUpgrade.UpgradeType == type);

    protected override ConstructionUpgradeView NewView(Node row) => new(row);

    protected override void InitMsg()
    {
        base.InitMsg();
        // The balance decides which rows show the lock picture, so it matters even when no level
        // has changed.
        Listen(SendType.DiamondChange, RefreshList);
        Listen(SendType.ConstructionUpgrade, RefreshList);
    }
}

public sealed class ConstructionUpgradeView(Node row) : ChainUpgradeView<ConstructionUpgradeInfo>(row)
{
    public override void Refresh()
    {
        ShowHeading(info.RefUpgrade.Title, info.RefUpgrade.Icon, info.RefUpgrade.Desc, info.Lv);
        ShowPrice(info.GetCost(), info.CanUpgrade(), info.IsMax);
    }

    protected override void OnUpgradeClick()
    {
        // The lock picture doesn't disable the button, so a click on a row that is too dear still
        // arrives here.
        if (!info.CanUpgrade())
        {
            KzMsgTipWindow.ClickAndRefuse("Not much diamonds");
            return;
        }
        SoundMgr.Instance.PlaySound(Sounds.Upgrade);
        info.Upgrade(isFree: false);
    }
}
