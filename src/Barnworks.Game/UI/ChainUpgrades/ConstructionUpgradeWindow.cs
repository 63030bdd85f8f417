namespace Barnworks.Game;

/// <summary>Sells better drones for diamonds.</summary>
public sealed class ConstructionUpgradeWindow
    : ChainUpgradeWindow<ConstructionUpgradeWindow, ConstructionUpgradeView, ConstructionUpgradeInfo>
{
    protected override ConstructionUpgradeInfo[] Records => ConstructionMgr.Instance.Info.Upgrades;

    public ConstructionUpgradeView? GetView(ConstructionUpgradeType type) =>
        viewList.Find(view => view.info?.RefUpgrade.UpgradeType == type);

    protected override ConstructionUpgradeView NewView(Node row) => new(row);

    protected override void InitMsg()
    {
        base.InitMsg();
        Listen(SendType.DiamondChange, RefreshList);
        Listen(SendType.ConstructionUpgrade, RefreshList);
    }
}

public sealed class ConstructionUpgradeView(Node row) : ChainUpgradeView<ConstructionUpgradeInfo>(row)
{
    protected override void Show(ConstructionUpgradeInfo upgrade)
    {
        ShowHeading(upgrade.RefUpgrade.Title, upgrade.RefUpgrade.Icon, upgrade.RefUpgrade.Desc, upgrade.Lv);
        ShowPrice(upgrade.GetCost(), upgrade.CanUpgrade(), upgrade.IsMax);
    }

    protected override void OnUpgradeClick(ConstructionUpgradeInfo upgrade)
    {
        if (!upgrade.CanUpgrade())
        {
            Refuse("Not much diamonds");
            return;
        }
        SoundMgr.Instance.PlaySound(Sounds.Upgrade);
        upgrade.Upgrade(isFree: false);
    }
}
