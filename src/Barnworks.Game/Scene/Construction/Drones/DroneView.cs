/*
 * Turns the pad's orders into movement and looks. ShowState sets the rotors, the carrying pose and
 * the cool-down sign, and records whether the body may tilt; DroneFlyTo builds the flight, which
 * calls Cruise to tip the body and level it again. At the end of a flight its callback returns
 * control to the pad, which picks the next state. Flight, tilt and load each keep their tween in a
 * field, so that a new one can stop the old.
 */
namespace Barnworks.Game;

/// <summary>How a drone looks and moves. Its <see cref="ConstructionLandingPadView"/> decides where it goes.</summary>
public sealed class DroneView
{
    public const string CarryFlag = "IsCarry";
    public const string FlyFlag = "Fly";

    const float CruisingHeight = 20;
    const float MoveTime = 0.25f;
    const float LoadScale = 0.9f;
    const float LoadBounce = 1.08f;
    const float LeastFill = 0.05f;
    const float RedUpTo = 0.2f;
    const float YellowUpTo = 0.4f;
    static readonly Vector3 Tilt = new(0, 0, -20);
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);
    static readonly Color Green = new(0, 1, 0);

    readonly Node body;
    readonly Animator animDrone;
    readonly RotateProxy[] rotateList;
    readonly Node modelParent;
    readonly Image imgPowerFill;
    readonly Node imgCoolDown;
    /// <summary>
    /// Set by ShowState and read by Cruise in mid-flight, so the state has to be shown before the
    /// drone reaches cruising height.
    /// </summary>
    bool tilts;
    Tween? sequence;
    Tween? tilting;
    Tween? tweenerModelScale;

    public static class Paths
    {
        /// <summary>What flies and tilts.</summary>
        public const string Body = "Drones";

        /// <summary>From the body, down the bones of the rope: what the load hangs from.</summary>
        public const string Hook = "Bone001/Bone002/Bone003/Bone004/Bone005/ItemParent";

        public const string Canvas = "Canvas";
        public const string Power = Canvas + "/Power";
        public const string ImgPowerFill = Power + "/fill";
        public const string ImgCoolDown = Power + "/CoolDown";
    }

    public DroneView(Node home)
    {
        ItemGO = ObjectPool.Instance.Need("Construction", "Drones", home);
        ItemGO.GrowIn(MoveTime);
        body = ItemGO.Need(Paths.Body);
        animDrone = body.Need<Animator>();
        rotateList = [.. ItemGO.AllInTree<RotateProxy>()];
        modelParent = body.Need(Paths.Hook);
        imgPowerFill = ItemGO.Need<Image>(Paths.ImgPowerFill);
        imgCoolDown = ItemGO.Need(Paths.ImgCoolDown);
        // Sets the rotors, flags and load outright, since the node comes from a pool.
        ShowState(DroneState.Idle);
        ShowModel(null);
    }

    public Node ItemGO { get; }

    /// <summary>The share of the flight that is behind it; 0 between flights.</summary>
    public float Progress => sequence is { IsPlaying: true } ? sequence.Progress : 0;

    public void ShowState(DroneState state)
    {
        // A loaded drone flies level.
        tilts = state is DroneState.FindDemand or DroneState.Back;
        OpenRotate(tilts || state == DroneState.Transport);
        animDrone.SetBool(CarryFlag, state == DroneState.Transport);
        imgCoolDown.SetActive(state == DroneState.CoolDown);
    }

    public void ShowPower(float share)
    {
        // Only the bar's length is clamped; the colour goes by the true share. A share of 0.02
        // shows a red bar of 0.05, 0.2 is still red, 0.4 still yellow, and anything above is
        // green.
        imgPowerFill.Fill = Math.Clamp(share, LeastFill, 1);
        imgPowerFill.Color = share switch
        {
            <= RedUpTo => Red,
            <= YellowUpTo => Yellow,
            _ => Green,
        };
    }

    /// <summary>Hangs a material from the hook, or nothing.</summary>
    public void ShowModel(ConstructionDemandType? type)
    {
        // The loads are told apart by node name, which must equal the name of the enum value. A
        // null type matches none of them, so the hook ends up empty.
        foreach (var model in modelParent.Children)
            model.SetActive(model.Name == type?.ToString());
        tweenerModelScale?.Kill();
        tweenerModelScale = modelParent.Punch(LoadScale, LoadBounce, MoveTime);
    }

    /// <summary>Straight up, across, and straight down.</summary>
    public void DroneFlyTo(Vector3 target, float speed, Action complete)
    {
        // Starts from wherever the drone is now, so a trip that is broken off can turn for home in
        // mid-air.
        var here = ItemGO.Position;
        var (up, over) = (here with { Y = CruisingHeight }, target with { Y = CruisingHeight });
        sequence?.Kill();
        // The flying pose and the tilt last for the level leg only. At speed 10, a climb of 20, a
        // crossing of 30 and a descent of 10 take 2, 3 and 1 seconds.
        sequence = Tween
            .Sequence(
                Leg(here, up).Then(() => Cruise(true)),
                Leg(up, over).Then(() => Cruise(false)),
                Leg(over, target)
            )
            .Then(complete);

        Tween Leg(Vector3 start, Vector3 end) => ItemGO.MoveTo(end, Vector3.Distance(start, end) / speed).Linear();
    }

    /// <summary>Is back on its pad at once, with nothing on the hook.</summary>
    public void Park()
    {
        // Both tweens are stopped before the pose is zeroed, or they would go on moving the drone
        // off its pad. Zero is the pad's DroneParent, under which the drone was made.
        sequence?.Kill();
        tilting?.Kill();
        (sequence, tilting) = (null, null);
        ItemGO.LocalPosition = body.LocalEuler = Vector3.Zero;
        animDrone.SetBool(FlyFlag, false);
        ShowModel(null);
    }

    void OpenRotate(bool open)
    {
        foreach (var rotor in rotateList)
            rotor.Enabled = open;
    }

    void Cruise(bool on)
    {
        animDrone.SetBool(FlyFlag, on);
        if (tilts)
            Rotate(on ? Tilt : Vector3.Zero);
    }

    void Rotate(Vector3 euler)
    {
        // A flight can call for levelling before the tipping has ended, and two tweens must not
        // turn the body at once.
        tilting?.Kill();
        tilting = body.RotateLocalTo(euler, MoveTime).Linear();
    }
}
