/*
 * Opens grazing points as stars are gained and stocks them with cows. SetData fills the open
 * points of a busy farm, and Refresh fills those that a new star opens, both through SpawnCow.
 * After that each point runs its own cow from OnUpdate, and GetCanUsePoint finds room for another.
 */
namespace Barnworks.Game;

/// <summary>The grazing points, of which every star opens two.</summary>
public sealed class FarmLawnView : FarmAreaView
{
    const int PointsPerStar = 2;

    readonly FarmLawnPointView[] pointList;

    /// <summary>What the lawn has besides the parts of every <see cref="FarmAreaView"/>.</summary>
    public static new class Paths
    {
        public const string Points = "Points";
    }

    public FarmLawnView(FarmView owner, Node itemGO)
        : base(owner, FarmUpgradeType.Lawn, itemGO) =>
        pointList = [.. itemGO.Need(Paths.Points).Children.Select(point => new FarmLawnPointView(this, point))];

    public override void SetData(FarmUpgradeInfo info)
    {
        base.SetData(info);
        // The base call has already opened the points through Refresh. SpawnCow occupies the point
        // it is given, which is what ends this loop.
        while (StartsBusy && GetCanUsePoint() is { } point)
            SpawnCow(point);
    }

    public override void ClearData()
    {
        base.ClearData();
        foreach (var point in pointList)
            point.ClearData();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        foreach (var point in pointList)
            point.OnUpdate();
    }

    public override void Refresh(bool isInit)
    {
        base.Refresh(isInit);
        for (var i = 0; i < pointList.Length; i++)
        {
            var point = pointList[i];
            // Read before SetActive, so that just the newly opened points get a cow: going from 1
            // star to 2 opens indexes 2 and 3.
            var wasShown = point.ItemGO.Active;
            point.ItemGO.SetActive(i < PointsPerStar * Stars);
            if (!isInit && !wasShown && point.canUse)
                SpawnCow(point);
        }
    }

    public FarmLawnPointView? GetCanUsePoint() => Array.Find(pointList, static point => point.canUse);

    void SpawnCow(FarmLawnPointView point)
    {
        var cow = farmView.GetCowView(FarmCowView.Walkable(point.ItemGO.Position + FarmCowView.GetRandomCirclePos()));
        cow.Node.LocalEuler = new(0, Rng.Range(0, 360), 0);
        // Already eating, she starts her meal at the point's next update.
        cow.SetState(FarmCowState.Eat);
        cow.PopIn();
        point.SetCow(cow);
    }
}
