namespace Barnworks.Game;

/// <summary>The builder's yard: its landing pads, its piles of material, and who fetches what.</summary>
public sealed partial class ConstructionView
{
    const float PickUpHeight = 10;
    const float FxScale = 15;
    const float FieldOfView = 60;
    static readonly Vector3 LookOffset = new(0, 0, -5);

    readonly Dictionary<ConstructionDemandType, Node> demandViews;
    readonly Node upgradeTip;

    public static class Paths
    {
        /// <summary>Holds the pads, one <see cref="ConstructionLandingPadView"/> each.</summary>
        public const string LandingPad = "landing pad";

        /// <summary>Holds where the drones pick up each material, by its name.</summary>
        public const string Demand = "demand";
    }

    public ConstructionView(Node itemGO)
    {
        ItemGO = itemGO;
        LandingPadViews =
        [
            .. itemGO
                .Need(Paths.LandingPad)
                .Children.Select((pad, index) => new ConstructionLandingPadView(index, this, pad)),
        ];
        demandViews = Enum.GetValues<ConstructionDemandType>()
            .ToDictionary(type => type, type => itemGO.Need($"{Paths.Demand}/{type}"));
        upgradeTip = itemGO.Need(ScenePaths.UpgradeHint);
        itemGO.Get<ClickProxy>()?.InitMsg(OnClick);
    }

    public Node ItemGO { get; }
    public ConstructionLandingPadView[] LandingPadViews { get; }

    static ConstructionInfo Fleet => ConstructionMgr.Instance.Info;
    static bool IsOpen => ConstructionMgr.Instance.IsFeatureOpen();
    static ConstructionNeedInfo? Need => ConstructionMgr.Instance.GetNeedInfo(FactoryMgr.Instance.CurFactoryID);

    /// <summary>Sets the site to work for the current factory.</summary>
    public void SetData()
    {
        RefreshData();
        RefreshLandingPad();
        ShowScaffold();
    }

    public void ClearData()
    {
        Array.ForEach(LandingPadViews, pad => pad.Reset());
        RecycleScaffold();
    }

    public void RefreshData()
    {
        Array.ForEach(LandingPadViews, pad => pad.RefreshData());
        RefreshTip();
    }

    public void RefreshLandingPad()
    {
        var drones = IsOpen ? Fleet.DroneCount : 0;
        foreach (var pad in LandingPadViews)
            pad.SetData(isUnlock: pad.index < drones);
        RefreshTip();
    }

    // A closed site ignores taps, so it must not invite them.
    public void RefreshTip() => upgradeTip.SetActive(IsOpen && Fleet.CanUpgrade());

    public void OnUpdate()
    {
        foreach (var pad in LandingPadViews)
            pad.OnUpdate();
    }

    public void CheckWork()
    {
        foreach (var pad in LandingPadViews)
        {
            if (pad.droneState == DroneState.Idle)
                pad.FindDemand();
        }
    }

    public void SkipConstruction() => Array.ForEach(LandingPadViews, pad => pad.ResetDrone());

    /// <summary>
    /// A material that is still short and that no drone is seeing to. With one drone to a material, no unit too many is
    /// ever fetched.
    /// </summary>
    public ConstructionDemandType? GetResidueTarget()
    {
        var wanted = Need
            ?.GetResidueTarget()
            .Keys.Where(type => !Array.Exists(LandingPadViews, pad => pad.IsServing(type)))
            .ToArray();
        return wanted is [_, ..] ? Rng.Pick(wanted) : null;
    }

    public Vector3 GetDemandPos(ConstructionDemandType type) =>
        demandViews[type].Position + Vector3.UnitY * PickUpHeight;

    public void PlayUpgradeFx() => ObjectPool.Instance.PlayFx("Fx_upgrade", 1, ItemGO.Position, new(FxScale), null);

    void OnClick()
    {
        if (TutorialMgr.Instance.InTutorial || !IsOpen)
            return;
        CameraViewMgr.Instance.LookToFence(ItemGO.Position + LookOffset, FieldOfView);
        WindowMgr.Instance.OpenWindow<ConstructionUpgradeWindow>();
    }
}
