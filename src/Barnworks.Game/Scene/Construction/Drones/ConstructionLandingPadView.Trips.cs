namespace Barnworks.Game;

// The drone's round: to a pile, to the scaffold, again while the battery lasts, and home.
public sealed partial class ConstructionLandingPadView
{
    // A trip takes one unit of power: this much on the way to the pile, the rest under load.
    const float FetchShare = 0.3f;

    ConstructionDemandType demandType;
    ConstructionWorkPoint? workPoint;
    int lastPower;

    public DroneState droneState { get; private set; }

    bool IsOnTrip => droneState is DroneState.FindDemand or DroneState.Transport;

    public bool IsServing(ConstructionDemandType type) => IsOnTrip && demandType == type;

    public void OnUpdate()
    {
        if (droneState == DroneState.CoolDown)
            Recharge();
        else if (IsOnTrip)
            curPower = lastPower - GetProgress();

        if (droneState == DroneState.Transport && workPoint is null)
            FlyToWork();
    }

    /// <summary>Starts the next trip, if there is power for it and something to fetch.</summary>
    public void FindDemand()
    {
        if (Drone is null)
            return;
        if (curPower > 0 && site.GetResidueTarget() is { } type)
        {
            (demandType, lastPower) = (type, (int)curPower);
            SetDroneState(DroneState.FindDemand);
            Drone.DroneFlyTo(site.GetDemandPos(type), speed, PickUp);
        }
        else if (droneState != DroneState.Idle || curPower <= 0)
        {
            BackToCoolDown();
        }
    }

    /// <summary>Drops the trip and is home at once, for a change of factory.</summary>
    public void Reset()
    {
        ReleaseWorkPoint();
        SetDroneState(DroneState.Idle);
        Drone?.Park();
    }

    /// <summary>Drops the trip and flies home.</summary>
    public void ResetDrone()
    {
        if (!IsOnTrip)
            return;
        ReleaseWorkPoint();
        Drone?.ShowModel(null);
        BackToCoolDown();
    }

    float GetProgress()
    {
        var flown = Drone?.Progress ?? 0;
        return droneState == DroneState.FindDemand ? FetchShare * flown : float.Lerp(FetchShare, 1, flown);
    }

    void PickUp()
    {
        Drone?.ShowModel(demandType);
        SetDroneState(DroneState.Transport);
        FlyToWork();
    }

    // While every work point is taken it hovers over the pile, and asks again each frame.
    void FlyToWork()
    {
        if (site.GetWorkPoint() is not { } point)
            return;
        (workPoint, point.canUse) = (point, false);
        Drone?.DroneFlyTo(point.ItemGO.Position, speed, Unload);
    }

    void Unload()
    {
        curPower = lastPower - 1;
        ConstructionMgr.Instance.AddNeedData(demandType, 1);
        workPoint?.CheckModel(onlyOne: false);
        // Pieces that this point had no room for go elsewhere, or the tank would end with gaps in it.
        site.RefreshWorkModel();
        ReleaseWorkPoint();
        Drone?.ShowModel(null);
        FindDemand();
        // The material is free again, and a drone that found them all taken has no other cue to start.
        site.CheckWork();
    }

    void BackToCoolDown()
    {
        SetDroneState(DroneState.Back);
        Drone?.DroneFlyTo(droneParent.Position, speed, Land);
    }

    void Land()
    {
        SetDroneState(DroneState.CoolDown);
        RefreshCD();
    }

    void ReleaseWorkPoint()
    {
        workPoint?.canUse = true;
        workPoint = null;
    }

    void SetDroneState(DroneState state)
    {
        droneState = state;
        Drone?.ShowState(state);
    }
}
