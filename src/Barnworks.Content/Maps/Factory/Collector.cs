using static Barnworks.Content.FactoryPlan;
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The belts that run down both sides of the factory and turn in to the packing shed.</summary>
static class Collector
{
    const float Head = 32;
    const float Corner = CollectorZ + BeltWidth / 2;

    // A product turns when its front touches the trigger, which is when its middle is on the next belt's.
    const float ProductReach = 1.75f;

    static readonly Belt Down = new(Head - Corner, BeltWidth, SideBeltHeight, Gold);
    static readonly Belt Across = new(SideBeltX + BeltWidth / 2 - 3, BeltWidth, SideBeltHeight, Gold);

    static readonly Clip Run = Belt.Running(
        FinishedProductView.speed / FactoryViewMgr.BaseConveyorSpeed,
        "down -1",
        "down 1",
        "across -1",
        "across 1"
    );

    public static Node Build(Region region) =>
        new Node("conveyor belt")
            .With(new Animator(Run), new Collider(ColliderKind.Solid, new(60, 2 * SideBeltHeight, 140)))
            .With(Side(-1))
            .With(Side(1));

    static Node[] Side(int side) =>
        [
            Down.Show($"down {side}").At(side * SideBeltX, 0, Head).Turned(0, 180, 0),
            Across
                .Show($"across {side}")
                .At(side * (SideBeltX + BeltWidth / 2), 0, CollectorZ)
                .Turned(0, -side * 90, 0),
            new Node("turn") { Tag = FinishedProductView.TurnTag }
                .At(side * SideBeltX, 0, CollectorZ - ProductReach - 2)
                .Turned(0, -side * 90, 0)
                .With(new Collider(ColliderKind.Trigger, new(4, 20, 8))),
        ];
}
