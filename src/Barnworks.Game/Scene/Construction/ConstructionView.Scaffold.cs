namespace Barnworks.Game;

// The scaffold over the tank of the floor that is being built, whose pieces show how much has been delivered.
public sealed partial class ConstructionView
{
    ConstructionWorkPoint[] droneWorkPointList = [];

    /// <summary>From the scaffold, a template of its own.</summary>
    public static class ScaffoldPaths
    {
        /// <summary>Holds a <see cref="ConstructionWorkPoint"/> for each slice of the tank.</summary>
        public const string WorkPoint = "WorkPoint";
    }

    /// <summary>Null unless the current factory has a floor under construction.</summary>
    public Node? Scaffold { get; private set; }

    public void ShowScaffold()
    {
        if (
            FactoryMgr.Instance.GetCurrentFactory()?.GetLastFloor(isUnlock: false) is not { UnlockTime: >= 0 } floor
            || FactoryViewMgr.Instance.currentFactoryView is not { } factory
        )
        {
            RecycleScaffold();
            return;
        }
        if (Scaffold is null)
        {
            Scaffold = ObjectPool.Instance.Need("Factory", "scaffold", null);
            droneWorkPointList =
            [
                .. Scaffold
                    .Need(ScaffoldPaths.WorkPoint)
                    .Children.Select(point => new ConstructionWorkPoint(this, point)),
            ];
        }
        Scaffold.Position = factory.storageTankProxy.GetStorageTank(floor.GetFloorID()).Position;
        RefreshWorkModel();
    }

    /// <summary>A free work point, if possible one with a piece still to be fitted.</summary>
    public ConstructionWorkPoint? GetWorkPoint()
    {
        var free = Array.FindAll(droneWorkPointList, point => point.canUse);
        var unfinished = Array.FindAll(free, point => point.GetShowCount() < point.ModelCount);
        return free is [] ? null : Rng.Pick(unfinished is [] ? free : unfinished);
    }

    /// <summary>Shows the pieces that are due, one at each work point in turn.</summary>
    public void RefreshWorkModel()
    {
        for (var shown = true; shown; )
        {
            shown = false;
            foreach (var point in droneWorkPointList)
                shown |= point.CheckModel(onlyOne: true);
        }
    }

    public int GetCanShowCount()
    {
        if (Need is not { } need)
            return 0;
        var share = Math.Clamp(need.GetDeliveredShare(), 0, 1);
        return (int)MathF.Round(share * droneWorkPointList.Sum(point => point.ModelCount));
    }

    public int GetCurShowCount() => droneWorkPointList.Sum(point => point.GetShowCount());

    /// <summary>How many more pieces are due.</summary>
    public int CanShowNewWorkModel() => GetCanShowCount() - GetCurShowCount();

    void RecycleScaffold()
    {
        if (Scaffold is null)
            return;
        // A drone still on its way would wait for a work point for ever, or unload into the next floor's count.
        SkipConstruction();
        Array.ForEach(droneWorkPointList, point => point.HideModels());
        ObjectPool.Instance.Recycle(Scaffold);
        (Scaffold, droneWorkPointList) = (null, []);
    }
}
