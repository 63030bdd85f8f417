/*
 * Each method marked Shot sets up its own scene and snaps named pictures through the Studio it is
 * given. Yard and UnderWay start games from prepared saves and aim the camera by Site, which needs
 * a running game with a construction view. Drones starts no game and builds its models straight
 * from prefabs.
 */
namespace Barnworks.Dev;

/// <summary>The builder's yard, the drones and a floor under construction.</summary>
static class ConstructionShots
{
    static ConstructionView Site => ConstructionViewMgr.Instance.ConstructionView!;

    [Shot]
    static void Yard(Studio studio)
    {
        using (var closed = Play.From(Saves.OneFloor))
        {
            closed.LookAt(Site.ItemGO.Position - new Vector3(0, 0, 7));
            studio.Snap("closed");
        }
        using var play = Play.From(Saves.Middle);
        play.LookAt(Site.ItemGO.Position - new Vector3(0, 0, 7));
        studio.Snap("open");
        studio.Snap("open-dense", Studio.Dense);
    }

    [Shot]
    static void UnderWay(Studio studio)
    {
        // The ninth floor starts with 180 on its timer, so the waits below catch it at 100 and
        // then at 0, each bounded by 300.
        using var play = Play.From(Saves.Middle.Floors(8, level: 8).Building(9, 180).Drones(3, level: 2).Cash(1e12));
        var floor = FactoryMgr.Instance.GetCurrentFactory()!.GetLastFloor(isUnlock: false)!;
        play.LookAt(Site.Scaffold!.Position + new Vector3(0, 0, 8));
        play.Wait(11);
        studio.Snap("fetching");
        play.WaitUntil(() => floor.UnlockTime <= 100, atMost: 300);
        play.Wait(1);
        studio.Snap("half");
        studio.Snap("half-dense", Studio.Dense);
        play.WaitUntil(() => floor.UnlockTime == 0, atMost: 300);
        play.Wait(14);
        studio.Snap("ready");
        studio.Snap("ready-dense", Studio.Dense);
    }

    [Shot]
    static void Drones(Studio studio) =>
        studio.Sheet("", Enum.GetValues<ConstructionDemandType>().Select(Carrying), columns: 2);

    static Node Carrying(ConstructionDemandType type)
    {
        var drone = Catalogue.Resources.Load<Template>("Prefab/Construction/Drones")!.Build();
        // The node under the hook is found by the enum value's own name, so a new or renamed
        // demand type needs a node of that name in the prefab.
        drone.Need($"{DroneView.Paths.Body}/{DroneView.Paths.Hook}/{type}").SetActive(true);
        return drone.At(0, 6, 0);
    }
}
