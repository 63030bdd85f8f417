/*
 * Carries cans through one trip, with State deciding what Update does. Init ties the truck to its
 * dairy, tweens bring it up the queue, and AddProduct loads it. SetPath then starts the drive,
 * which Update advances by distance along the road until Drive hands over to Unload. Unload
 * delivers the cans, and a last tween takes the truck away and recycles it.
 */
namespace Barnworks.Game;

/// <summary>A truck that takes cans from the stack to the factory, and then drives out of sight.</summary>
public sealed class RMTruckView : Traveller, IUpdate
{
    /// <summary>The load lies in one layer.</summary>
    public static readonly Vector3 LoadPitch = new(2.25f, 0, 2.5f);

    const float Speed = 22;
    static readonly Vector3 WayOut = new(-80, 0, 0);

    RMView? area;
    Particles exhaust = null!;
    ResLayoutProxy resLayout = null!;
    SplinePathProxy? path;
    float curDist;

    /// <summary>From the truck.</summary>
    public static class Paths
    {
        /// <summary>What drives: the cab, the bed and the wheels.</summary>
        public const string Body = "Goods train";

        public const string Exhaust = Body + "/Fx_Exhaust";

        /// <summary>The slots on the bed, which the load is put in.</summary>
        public const string ResLayout = "RMPoints";
    }

    public RMTruckState State { get; private set; }
    public List<RMProductView> productList { get; } = [];

    public void Init(RMView owner) => (area, State) = (owner, RMTruckState.Spawn);

    public void SetState(RMTruckState state) => State = state;

    /// <summary>Sets off along a road.</summary>
    public void SetPath(SplinePathProxy road)
    {
        (path, curDist, State) = (road, 0, RMTruckState.Transport);
        exhaust.Play();
    }

    public bool IsFull(int max) => productList.Count >= max;

    /// <summary>Without the boost.</summary>
    public float SecondsTo(Vector3 target) => Vector3.Distance(Node.Position, target) / Speed;

    public void MoveToTarget(Vector3 position, float seconds, Action arrived)
    {
        exhaust.Play();
        // TimeScale shortens the given time: at Speed, 44 units take 2 seconds, or 1 at a boost of
        // 2. The exhaust stops before the callback, which may send a full truck off and start it
        // again.
        Begin(Node.MoveTo(position, seconds)).Then(exhaust.Stop).Then(arrived).TimeScale = Boost;
    }

    public void AddProduct(RMProductView can)
    {
        // Keeping the world pose lets the flight start where the can is, and local coordinates
        // make it follow a truck that drives off meanwhile.
        can.Node.SetParent(resLayout.ItemGO, keepWorldPose: true);
        can.LocalFlyToTarget(resLayout.GetLocalPos(productList.Count), RMProductView.FlightSeconds, null);
        // Added last, since the count before it is the can's slot: the first goes to slot 0.
        productList.Add(can);
    }

    public void RecycleProduct() => RecycleAll(productList);

    public override void Recycle()
    {
        // The cans are children of the truck, so they go back to the pool before it does.
        RecycleProduct();
        (area, path) = (null, null);
        base.Recycle();
    }

    public void Update()
    {
        if (path is not null && State == RMTruckState.Unload)
            Unload(path);
        else if (path is not null && State == RMTruckState.Transport)
            Drive(path);
        // The boost may change during a move, so it is applied again each frame.
        tweener?.TimeScale = Boost;
    }

    protected override void OnCreate()
    {
        exhaust = Node.Need<Particles>(Paths.Exhaust);
        resLayout = new(Node.Need(Paths.ResLayout));
        // GetLocalPos divides by the slots per layer, which stay 0 until the pitch is set.
        resLayout.SetOffset(LoadPitch.X, LoadPitch.Y, LoadPitch.Z);
    }

    void Drive(SplinePathProxy road)
    {
        curDist += Time.Delta * Speed * Boost;
        SetPos(road.GetPoint(curDist, out var progress));
        if (progress < 1)
            return;
        exhaust.Stop();
        State = RMTruckState.Unload;
    }

    void Unload(SplinePathProxy road)
    {
        FactoryMgr.Instance.GetCurrentFactory()?.AddRM(productList.Count);
        RecycleProduct();
        State = RMTruckState.Leave;
        var end = road.GetPoint(1).pos + WayOut;
        MoveToTarget(
            end,
            SecondsTo(end),
            () =>
            {
                // Comes before Recycle, which clears area. Leaving the list also makes room for
                // SpawnTruck to send another.
                area?.TruckLeave(this);
                Recycle();
            }
        );
    }
}
