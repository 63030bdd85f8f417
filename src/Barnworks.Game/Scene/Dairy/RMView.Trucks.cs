namespace Barnworks.Game;

// The trucks that queue at the stack and drive its cans to the factory.
public sealed partial class RMView
{
    const float SpawnTruckTime = 0.5f;
    static readonly Vector3 OffsetTruck = new(0, 0, 20);
    static readonly Vector3 TruckSpawnOffset = new(0, 0, 50);

    readonly SplinePathProxy truckPath;
    float curTime;

    /// <summary>The one being loaded is first.</summary>
    public List<RMTruckView> waitTruckList { get; } = [];
    public List<RMTruckView> leaveTruckList { get; } = [];

    public void SpawnTruck()
    {
        if (RMInfo is null || waitTruckList.Count + leaveTruckList.Count >= RMInfo.GetLv(RMUpgradeType.TransportCount))
            return;
        var place = WaitingPlace(waitTruckList.Count);
        var node = ObjectPool.Instance.Need("Factory", "RMTruck", ItemGO);
        (node.Position, node.Forward) = (place + TruckSpawnOffset, -TruckSpawnOffset);
        var truck = Util.AddMissingComponent<RMTruckView>(node);
        truck.Init(this);
        waitTruckList.Add(truck);
        TruckMoveTarget(truck, place);
    }

    public void TruckMoveTarget(RMTruckView truck, Vector3 target) =>
        truck.MoveToTarget(
            target,
            truck.SecondsTo(target),
            () =>
            {
                truck.SetState(RMTruckState.Idle);
                if (waitTruckList[0] == truck)
                    TryAddProdcutToTruck();
            }
        );

    /// <summary>Loads the first truck from the top of the stack. It leaves when it is full or no more cans are coming.</summary>
    public void TryAddProdcutToTruck()
    {
        var truck = waitTruckList[0];
        for (var i = productList.Count - 1; i >= 0 && RMInfo is not null; i--)
        {
            if (!productList[i].IsReady())
                continue;
            truck.AddProduct(productList[i]);
            productList.RemoveAt(i);
            RMInfo.AddItem(-1);
            if (truck.IsFull(RMInfo.GetTruckCapacity()) || productList.Count == 0)
            {
                Depart(truck);
                return;
            }
        }
    }

    public void RefreshWaitTruckPos()
    {
        for (var i = 0; i < waitTruckList.Count; i++)
            TruckMoveTarget(waitTruckList[i], WaitingPlace(i));
    }

    public void TruckLeave(RMTruckView truck) => leaveTruckList.Remove(truck);

    Vector3 WaitingPlace(int place) => truckPath.GetPoint(0).pos + OffsetTruck * place;

    void Depart(RMTruckView truck)
    {
        truck.SetPath(truckPath);
        waitTruckList.Remove(truck);
        leaveTruckList.Add(truck);
        RefreshWaitTruckPos();
    }

    // A new player's first truck comes for the first can, and not before.
    void UpdateTruckTimer()
    {
        if (!TutorialMgr.Instance.HasPass(TutorialType.WaitProduct) && RMInfo is not { ItemCount: > 0 })
            return;
        curTime += Time.Delta * boostMul;
        if (curTime < SpawnTruckTime)
            return;
        curTime = 0;
        SpawnTruck();
    }
}
