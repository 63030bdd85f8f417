/*
 * Init takes the site from the object pool, sets it up for the current factory and subscribes the
 * site's own methods to game messages, so later changes reach it without passing through here.
 * Update drives the drones each frame. Clear undoes Init: it drops the subscriptions, resets the
 * site and gives its node back to the pool.
 */
namespace Barnworks.Game;

/// <summary>Puts up the one construction site that all factories share, and keeps it in step with the economy.</summary>
public sealed class ConstructionViewMgr : SingletonMonoBehavior<ConstructionViewMgr>, IUpdate
{
    readonly Subscriptions subscriptions = new();

    /// <summary>Null while the game loads.</summary>
    public ConstructionView? ConstructionView { get; private set; }

    public void Init()
    {
        var site = ConstructionView = new(
            ObjectPool.Instance.Need("Factory", "Construction Site", Node, isResetPos: false)
        );
        site.SetData();
        // Clearing is added ahead of setting up: SetData starts a trip or a charge only for a
        // drone that is Idle, and ClearData makes it so.
        subscriptions.Add(SendType.FactoryChange, site.ClearData);
        subscriptions.Add(SendType.FactoryChange, site.SetData);
        subscriptions.Add(SendType.DiamondChange, site.RefreshTip);
        subscriptions.Add(SendType.FloorUnlock, site.RefreshLandingPad);
        subscriptions.Add(SendType.ConstructionUpgrade, site.RefreshData);
        subscriptions.Add(SendType.ConstructionUpgrade, site.PlayUpgradeFx);
        subscriptions.Add(SendType.FloorConstruction, site.ShowScaffold);
        subscriptions.Add(SendType.FloorUnlock, site.ShowScaffold);
        subscriptions.Add(SendType.CheckConstructionWork, site.CheckWork);
        subscriptions.Add(SendType.SkipConstruction, site.SkipConstruction);
    }

    public void Update() => ConstructionView?.OnUpdate();

    public void Clear()
    {
        subscriptions.Clear();
        if (ConstructionView is not { } site)
            return;
        ConstructionView = null;
        site.ClearData();
        ObjectPool.Instance.Recycle(site.ItemGO);
    }
}
