namespace Barnworks.Game;

/// <summary>Sells the current factory more stalls, more trucks and bigger trucks.</summary>
public sealed class RMUpgradeWindow : ChainUpgradeWindow<RMUpgradeWindow, RMUpgradeView, RMUpgradeInfo>
{
    protected override RMUpgradeInfo[] Records => RawMaterialMgr.Instance.GetCurInfo()?.Upgrades ?? [];

    public RMUpgradeView? GetView(RMUpgradeType type) =>
        viewList.Find(view => view.info?.RefUpgrade.UpgradeType == type);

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
    protected override void Show(RMUpgradeInfo upgrade)
    {
        ShowHeading(upgrade.RefUpgrade.Title, upgrade.RefUpgrade.Icon, upgrade.RefUpgrade.Desc, upgrade.Lv);
        ShowPrice(upgrade.GetCost(), upgrade.CanUpgrade(), upgrade.IsMax(), upgrade.IsLock());
    }

    protected override void OnUpgradeClick(RMUpgradeInfo upgrade)
    {
        if (upgrade.IsLock())
            return;
        if (!upgrade.CanUpgrade())
        {
            Refuse("Not much cash");
            return;
        }
        SoundMgr.Instance.PlaySound(upgrade.RefUpgrade.UpgradeType == RMUpgradeType.Cow ? Sounds.Moo : Sounds.Upgrade);
        upgrade.Upgrade(isFree: false);
    }
}
