/*
 * Holds the legs of the tour that play mostly in the scene itself, among floors, farm areas and
 * building sites. Walk pairs them with saves, and Visit sets game before it runs them in order, so
 * a leg can count on the levels its save was given. NextFloor and OpenPanel move the camera, let a
 * second pass and then stop.
 */
namespace Barnworks.Playing;

public sealed partial class Tour
{
    static FactoryView Factory => FactoryViewMgr.Instance.currentFactoryView!;

    void Beginning()
    {
        var newcomer = new Newcomer(game);
        newcomer.PlayUntil(() => newcomer.SeesZoomHint);
        Stop("zoom-hint");
    }

    void NothingBought()
    {
        Stop("new-factory");
        FarmPanel(FarmUpgradeType.House, "farm-free");
        Enter<RMUpgradeWindow>("dairy-locked");
        Enter<CEOWindow>("managers-nobody");
        Enter<UpgradeWindow>("research-by-advert");
    }

    void MainScreen()
    {
        Send.SendMsg(SendType.OpenBoost);
        Send.SendMsg(SendType.OpenAutoCollect);
        BoostMgr.Instance.AddBoost(RefBoost.cacheMap.Keys.Last(), use: true);
        Stop("hud");
    }

    void Panels()
    {
        // Indices count from 0 but the save's floors from 1: floor 1, at level 25 without
        // prestige, is index 0, and floor 2, with prestige 10, is index 1.
        foreach (var (index, name) in new[] { (0, "prestige"), (1, "finished"), (4, "upgrade") })
            FloorPanel(index, $"floor-{name}");
        FarmPanel(FarmUpgradeType.Lawn, "farm-finished");
        NextFloor("building");

        var site = ConstructionViewMgr.Instance.ConstructionView!;
        CameraViewMgr.Instance.SetCameraLookPos(site.ItemGO.Position);
        WaitFor(site.ItemGO, "Countdown");
        Stop("drones-charging");
        Chains();
    }

    void LatePanels()
    {
        FloorPanel(8, "floor-late");
        FarmPanel(FarmUpgradeType.Shower, "farm-late");
        NextFloor("last-floor");
    }

    void Building()
    {
        NextFloor("permit");
        // The permit has to be clicked first, as the construction that WaitFor sits out below
        // starts from it.
        game.Click(Factory.FactoryUI.ItemGO.Need("TimeLock/BuildingPermit/btnUpgrade"));
        NextFloor("building-late");
        WaitFor(Factory.ItemGO, "btnComplete");
        Stop("built");
    }

    void NextFloor(string name)
    {
        Send.SendMsg(SendType.CameraToLastLockFloor);
        game.Wait(1);
        Stop(name);
    }

    void WaitFor(Node owner, string control)
    {
        // The nodes are gathered once, hidden ones included, so the control must already be in the
        // tree when the wait begins.
        var controls = owner.Tree().Where(node => node.Name == control).ToList();
        game.WaitUntil(() => controls.Exists(node => node.ActiveInScene), atMost: 300);
    }

    void FloorPanel(int index, string name) => OpenPanel(Factory.FloorViews[index].ItemGO.Need("model/Click"), name);

    void FarmPanel(FarmUpgradeType area, string name) =>
        OpenPanel(Factory.FarmView.GetFarmAreaView(area).ItemGO.Need("Billboard"), name);

    void OpenPanel(Node owner, string name)
    {
        CameraViewMgr.Instance.SetCameraLookPos(owner.Position);
        game.Wait(1);
        game.Click(owner);
        game.Wait(1);
        Stop(name);
        // A second click on the same node puts the panel away, so that it does not cover the next
        // stop.
        game.Click(owner);
        game.Wait(1);
    }
}
