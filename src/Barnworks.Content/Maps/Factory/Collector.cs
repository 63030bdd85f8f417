using static Barnworks.Content.FactoryPlan;
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The belts that run down both sides of the factory and turn in to the packing shed.</summary>
static class Collector
{
    const float Head = 32;
    const float Outer = SideBeltX + BeltWidth / 2;

    // A product turns when its front touches the trigger, which must be when its middle is on the next belt's.
    const float ProductReach = 1.75f;
    const float TriggerDepth = 4;

    static readonly Belt Down = new(Head - CollectorZ - BeltWidth / 2, BeltWidth, SideBeltHeight, Gold);
    static readonly Belt Across = new(Outer - 3, BeltWidth, SideBeltHeight, Gold);

    static readonly (string Name, Belt Belt, Vector3 Start, float Yaw)[] Belts =
    [
        ("left", Down, new(-SideBeltX, 0, Head), 180),
        ("right", Down, new(SideBeltX, 0, Head), 180),
        ("from the left", Across, new(-Outer, 0, CollectorZ), 90),
        ("from the right", Across, new(Outer, 0, CollectorZ), -90),
    ];

    static readonly Clip Run = Belt.Running(
        FinishedProductView.speed / FactoryViewMgr.BaseConveyorSpeed,
        [.. Belts.Select(belt => belt.Name)]
    );

    /// <summary>One solid under the whole yard does for all four belts, and no product can miss it.</summary>
    public static Node Build() =>
        new Node(Ui.Leaf(FactoryView.Paths.ConveyorBelt))
            .With(new Animator(Run), new Collider(ColliderKind.Solid, new(60, 2 * SideBeltHeight, 140)))
            .With(Belts.Select(belt => belt.Belt.Treads(belt.Name).At(belt.Start).Turned(0, belt.Yaw, 0)))
            .With(Turn(-1), Turn(1));

    /// <summary>What stands still, with a motor at the head of each side.</summary>
    public static Shape Frames() =>
        Merge([
            .. Belts.Select(belt => Merge(belt.Belt.Frame()).Turned(0, belt.Yaw, 0).At(belt.Start)),
            Merge(Block(5.4f, 2.8f, 3, Orange).Shaded(), Box(0.4f, 0.15f, 1.6f, Ink).Row(4, 0.9f, 0, 0).At(0, 2.75f, 0))
                .NoUnderside()
                .At(SideBeltX, 0, Head + 1)
                .MirrorX(),
        ]);

    static Node Turn(int side) =>
        new Node("turn") { Tag = FinishedProductView.TurnTag }
            .At(side * SideBeltX, 0, CollectorZ - ProductReach - TriggerDepth / 2)
            .Turned(0, -side * 90, 0)
            .With(new Collider(ColliderKind.Trigger, new(TriggerDepth, 20, 8)));
}
