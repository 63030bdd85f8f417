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
        foreach (var (index, name) in new[] { (0, "prestige"), (1, "finished"), (4, "upgrade") })
            OpenPanel(Factory.FloorViews[index].ItemGO.Need("model/Click"), $"floor-{name}");
        FarmPanel(FarmUpgradeType.Lawn, "farm-finished");
        Send.SendMsg(SendType.CameraToLastLockFloor);
        game.Wait(1);
        Stop("building");

        var site = ConstructionViewMgr.Instance.ConstructionView!;
        CameraViewMgr.Instance.SetCameraLookPos(site.ItemGO.Position);
        game.WaitUntil(() => site.ItemGO.Tree().Any(node => node is { Name: "Countdown", ActiveInScene: true }));
        Stop("drones-charging");
        Chains();
    }

    void Permit()
    {
        Send.SendMsg(SendType.CameraToLastLockFloor);
        game.Wait(1);
        Stop("permit");
    }

    void FarmPanel(FarmUpgradeType area, string name) =>
        OpenPanel(Factory.FarmView.GetFarmAreaView(area).ItemGO.Need("Billboard"), name);

    void OpenPanel(Node owner, string name)
    {
        CameraViewMgr.Instance.SetCameraLookPos(owner.Position);
        game.Wait(1);
        game.Click(owner);
        game.Wait(1);
        Stop(name);
        game.Click(owner);
        game.Wait(1);
    }
}
