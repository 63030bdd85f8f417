using static Barnworks.Content.FactoryPlan;
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>What a floor has at every level: a deck, a belt that runs outward from the machine, and a panel.</summary>
static class FloorSlot
{
    // Measured outward from the middle of the machine.
    public const float DeckOffset = 4.5f;
    const float BeltStart = 2.4f;
    const float FirstPoint = 2.9f;
    const float LastPoint = SideBeltX - FinishedProductView.PushDistance - MachineX;

    public static readonly Vector2 DeckSize = new(18, 12);

    static readonly Belt Conveyor = new(LastPoint - BeltStart + 0.3f, BeltWidth, FloorBeltHeight, Gold);

    static readonly Clip Run = Belt.Running(
        (LastPoint - FirstPoint) / FloorInfo.ProductMoveTime / FactoryViewMgr.FloorConveyorSpeed,
        "belt"
    );

    const float DeckBevel = 0.15f;
    const float DeckRim = 0.65f;

    // The slab's top is only a rim round the floor, since the floor covers the rest: in software every face is
    // shaded, even where another hides it.
    static readonly ModelSet<Region> Decks = new(region =>
    {
        var outline = Outline.Anticlockwise(Outline.Rounded(DeckSize.X, DeckSize.Y, 1.4f));
        var rim = Color.Lerp(FactoryYard.Stones(region), region.Roof, 0.55f);
        return Merge(
                Slab(outline, DeckTop - 0.05f, rim, DeckBevel).Keep((_, normal) => normal.Y < 0.999f),
                Ring(Outline.Inset(outline, DeckBevel), DeckRim - DeckBevel, rim).At(0, DeckTop - 0.05f, 0),
                Patch(Outline.Inset(outline, DeckRim), FactoryYard.Stones(region).Lighter(0.55f)).At(0, DeckTop, 0)
            )
            .NoUnderside();
    });

    // Pegs at the corners of a plot, and the first of what it will be built from.
    static readonly Model Pegs = new(() =>
        Merge(
                Merge(
                        Box(0.4f, 2, 0.4f, Wood),
                        Print([(0, 0), (1.3f, 0.45f), (0, 0.9f)], Orange).Glowing(0.4f).At(0.2f, 1.1f, 0)
                    )
                    .Row(2, DeckSize.X - 2.6f, 0, 0)
                    .Row(2, 0, 0, DeckSize.Y - 2.6f)
            )
            .NoUnderside()
    );

    static readonly Model Timber = new(() =>
        Merge(
                Box(4.4f, 0.45f, 0.85f, Wood).Row(3, 0, 0, 1).At(0, 0, 1.3f),
                Box(4.4f, 0.45f, 0.85f, PaleWood).Row(2, 0, 0, 1).Turned(0, 9, 0).At(0, 0.45f, 1.3f),
                Box(1.3f, 0.6f, 0.75f, Brick).Row(2, 1.45f, 0, 0).Row(2, 0, 0, 0.9f).At(-0.5f, 0, -1.9f),
                Box(1.3f, 0.6f, 0.75f, Brick.Lighter(0.15f)).Turned(0, 25, 0).At(-0.5f, 0.6f, -1.9f)
            )
            .NoUnderside()
    );

    /// <summary>What stands on a floor's plot until the floor opens.</summary>
    public static Node Plot(int floor)
    {
        var side = SideOf(floor);
        return Pegs.Show($"Plot {floor + 1}")
            .At(Slot(floor) + new Vector3(side * DeckOffset, Paving, 0))
            .With(Timber.Show().At(side * 3.2f, 0, 0).Turned(0, 40 * LooksChance.Of((uint)floor) - 20, 0));
    }

    public static Node Build(int floor, Region region, Node plot)
    {
        var side = SideOf(floor);
        var belt = Conveyor
            .Show("belt")
            .At(side * BeltStart, 0, 0)
            .Turned(0, side * 90, 0)
            .With(Point(FloorView.Paths.StartPoint, FirstPoint), Point(FloorView.Paths.TargetPoint, LastPoint));
        var target = new Collider(ColliderKind.Tappable, new(DeckSize.X, 7, 8), new(side * DeckOffset, 3.5f, 0));
        return new Node($"Floor {floor + 1}")
            .At(Slot(floor))
            .With(new Replaces(plot))
            .With(
                Decks[region].Show("deck", shadow: false).At(side * DeckOffset, 0, 0),
                new Node(FloorView.Paths.Model).With(
                    new Node(Ui.Leaf(FloorView.Paths.ConveyorBelt)).With(new Animator(Run)).With(belt),
                    new Node(Ui.Leaf(FloorView.Paths.Click)).With(target)
                ),
                new Node(FloorView.Paths.Products),
                FactoryPanels.Floor(side).At(side * 10.8f, 0.5f, -4.5f)
            );

        static Node Point(string name, float outward) => new Node(name).At(0, FloorBeltHeight, outward - BeltStart);
    }

    /// <summary>Hides another node for as long as its own shows.</summary>
    sealed class Replaces(Node other) : Component
    {
        protected override void OnEnable() => other.SetActive(false);

        protected override void OnDisable() => other.SetActive(true);
    }
}
