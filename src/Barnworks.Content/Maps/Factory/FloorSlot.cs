using static Barnworks.Content.FactoryPlan;
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>What a floor has at every level: a deck, a belt that runs outward from the machine, and a panel.</summary>
static class FloorSlot
{
    // Measured outward from the middle of the machine.
    const float BeltStart = 2.6f;
    const float FirstPoint = 2.9f;
    const float LastPoint = SideBeltX - FinishedProductView.PushDistance - MachineX;

    static readonly Belt Conveyor = new(LastPoint - BeltStart + 0.3f, BeltWidth, FloorBeltHeight, Gold);

    static readonly Clip Run = Belt.Running(
        (LastPoint - FirstPoint) / FloorInfo.ProductMoveTime / FactoryViewMgr.FloorConveyorSpeed,
        "belt"
    );

    public static Node Build(int floor, Region region)
    {
        var side = SideOf(floor);
        var belt = Conveyor
            .Show("belt")
            .At(side * BeltStart, 0, 0)
            .Turned(0, side * 90, 0)
            .With(Point("StartPoint", FirstPoint), Point("TargetPoint", LastPoint));
        var target = new Collider(ColliderKind.Tappable, new(18, 7, 8), new(side * 5, 3.5f, 0));
        return new Node($"Floor {floor + 1}")
            .At(Slot(floor))
            .With(
                new Node("model").With(
                    new Node("conveyor belt").With(new Animator(Run)).With(belt),
                    new Node("Click").With(target)
                ),
                new Node("Products"),
                FactoryPanels.Floor(side).At(side * 7.5f, 1, -5.4f)
            );

        static Node Point(string name, float outward) => new Node(name).At(0, FloorBeltHeight, outward - BeltStart);
    }
}
