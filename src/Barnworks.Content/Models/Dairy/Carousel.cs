/*
 * Describes five sizes of milking table and builds the one a record stands for. Turntable returns
 * the table's mesh with empty, numbered stall nodes, and Ornament the swaying piece for its roof.
 * The stall count comes from the game's RawMaterialInfo, and Step, worked out from it, spaces the
 * mesh, the nodes and ExitAngle alike.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>One level of the milking table. Its roof covers only the hub, so every cow can be seen.</summary>
/// <param name="StallRadius">From the hub to the middle of a cow.</param>
sealed record Carousel(int Level, float StallRadius, Color Floor, Color Trim, Color Rails)
{
    /// <summary>The height of the table.</summary>
    public const float Deck = 1;

    const float Eaves = 8.7f;
    const float HubRadius = 2.3f;

    public static readonly Carousel[] Levels =
    [
        new(1, 10.5f, PaleWood.Lighter(0.2f), BarnRed, Milk),
        new(2, 11.3f, Peach, Teal, Milk),
        new(3, 12.5f, Cream, Orange, Wood),
        new(4, 14, Lilac.Lighter(0.4f), Plum, Chrome),
        new(5, 15.6f, Butter, Berry, Gold),
    ];

    static readonly ModelSet<Carousel> Tables = new(carousel => carousel.Table());
    static readonly ModelSet<int> Ornaments = new(OrnamentOf);
    static readonly Clip Sway = Clip.Loop("Sway", 3).Turn("", t => new(0, 22 * Curves.Wave(t), 0));

    /// <summary>
    /// Level counts from 1 and the list from 0. A level without an entry in the list throws.
    /// </summary>
    public int Stalls => RawMaterialInfo.MachineLvList[Level - 1];
    public float Radius => StallRadius + 3.6f;

    /// <summary>From the hub to a cow that is about to step on, or has just stepped off.</summary>
    public float Threshold => Radius + 4;

    /// <summary>The last stop before the entry, as the table turns clockwise.</summary>
    public float ExitAngle => DairyPlan.EntryAngle - Step;

    /// <summary>
    /// The float keeps fractions: 16 stalls would give 22.5 degrees, where whole numbers would give
    /// 22 and leave 8 degrees of the ring open.
    /// </summary>
    float Step => 360f / Stalls;
    float RoofRadius => 2.6f + 0.75f * Level;
    float Peak => Eaves + RoofRadius * 0.55f;

    /// <summary>
    /// The mesh has its first stall toward +z, so it is turned by EntryAngle to lie under the first
    /// node. Mesh and nodes count round in opposite directions, but with equal steps they meet at
    /// the same places.
    /// </summary>
    public Node Turntable() =>
        new Node(RMMachineView.Paths.Turntable(Level)).With(
            Tables[this].Show().Turned(0, DairyPlan.EntryAngle, 0),
            new Node(Ui.Leaf(RMMachineView.Paths.Stalls(Level))).With(Enumerable.Range(0, Stalls).Select(Stall))
        );

    /// <summary>
    /// Sunk 0.2 into the peak so that the pole's foot is hidden. Peak is measured from the table's
    /// origin, so the ornament needs a parent with that origin.
    /// </summary>
    public Node Ornament() => Ornaments[Level].Show("Ornament").At(0, Peak - 0.2f, 0).With(new Animator(Sway));

    Node Stall(int index)
    {
        // With 18 stalls Step is 20, so stall 2 lies 20 degrees from the entry, at ExitAngle, and
        // is the next to reach it. The added 180 points a stall's +z, the way a cow faces, to the
        // hub.
        var angle = DairyPlan.EntryAngle - index * Step;
        return new Node($"Stall {index + 1}").At(DairyPlan.Around(angle, StallRadius, Deck)).Turned(0, angle + 180, 0);
    }

    // Its first stall lies toward +z.
    Shape Table()
    {
        // The sides are shared out among the stalls: 24 / 18 would leave one per sector, while 36
        // / 18 gives two. Math.Max keeps one side when there are more than 24 stalls.
        var sides = Stalls == 18 ? 36 : 24;
        var sector = Lathe([(Radius - 0.7f, 0), (0, 0)], Floor, Math.Max(sides / Stalls, 1), degrees: Step);
        var stall = Merge(
            Patch(Outline.Rounded(3, 6, 0.5f, 1), Color.Lerp(Trim, Floor, 0.45f)).At(0, 0.04f, StallRadius - 0.3f),
            Ribbon(new([new(0, 0.05f, HubRadius), new(0, 0.05f, StallRadius - 5)]), 0.45f, Blue)
        );
        return Merge(
                Lathe([(Radius, 0), (Radius, Deck - 0.2f), (Radius - 0.9f, Deck + 0.1f)], Trim, 48),
                sector
                    .Repeat(Stalls, (piece, i) => piece.Painted(Floor.Darker(i % 2 * 0.07f)).Turned(0, i * Step, 0))
                    .At(0, Deck - 0.02f, 0),
                Merge(stall, Partitions()).Ring(Stalls).At(0, Deck, 0),
                Hub(),
                Canopy()
            )
            .NoUnderside();
    }

    // Stalls that stand close together share a rail; wide gaps have room for a planter.
    Shape Partitions()
    {
        var (inner, outer) = (StallRadius - 2.2f, StallRadius + 2.6f);
        var hoop = Polyline.Rounded(
            0.7f,
            [new(0, 0, inner), new(0, 2.1f, inner), new(0, 2.1f, outer), new(0, 0, outer)],
            1
        );
        var rail = Tube(hoop, 0.27f, Rails, Stalls > 12 ? 3 : 4);
        var lamp = Dome(0.4f, 0.45f, Milk, 6, 1).Glowing().At(0, -0.05f, Radius - 0.45f);
        // Turned half a step, the rail stands between two stalls, and Ring in Table makes one per
        // stall. With 12 stalls or fewer, a stall has its own pair at x 2.1 and -2.1, and the
        // space between pairs takes a lamp, or a planter when there are 8 or fewer.
        if (Stalls > 12)
            return Merge(rail, lamp).Turned(0, Step / 2, 0);
        var planter = Merge(
            Cone(0.9f, 1, Trim, 6, 1.2f),
            Dome(1.15f, 0.9f, Leaf, 6).At(0, 1, 0),
            Dome(0.4f, 0.35f, Level == 1 ? Gold : Pink, 5, 1).At(0, 1.65f, 0.5f).Ring(3)
        );
        var between = Stalls > 8 ? lamp : planter.At(0, 0, StallRadius + 1.1f);
        return Merge(rail.At(2.1f, 0, 0).MirrorX(), Merge(between).Turned(0, Step / 2, 0));
    }

    Shape Hub() =>
        Merge(
            Cylinder(HubRadius + 0.3f * Level + 0.3f, 0.8f, Trim, 12, 0.3f).At(0, Deck, 0),
            Lathe([(HubRadius, 0), (HubRadius, 4.4f), (1.2f, 5.6f), (1.2f, Eaves)], Chrome, 12).Shaded().At(0, Deck, 0),
            Lathe([(HubRadius + 0.1f, 0), (HubRadius + 0.1f, 1.2f)], Blue, 12).At(0, 3.2f, 0)
        );

    Shape Canopy()
    {
        // Gives 8, 12, 12, 16 and 16 stripes for levels 1 to 5. The count has to be even, or two
        // stripes of one colour would meet where the ring closes.
        var stripes = 8 + 2 * (Level - Level % 2);
        var rise = Peak - Eaves;
        // At 0.45 of the radius a straight roof would have risen 0.55 of the way; 0.42 makes it
        // sag.
        var stripe = Lathe(
            [(RoofRadius, -0.55f), (RoofRadius, 0), (RoofRadius * 0.45f, rise * 0.42f), (0, rise)],
            Trim,
            2,
            degrees: 360f / stripes
        );
        return stripe
            .Repeat(stripes, (cloth, i) => (i % 2 == 0 ? cloth : cloth.Painted(Cream)).Turned(0, 360f * i / stripes, 0))
            .At(0, Eaves, 0);
    }

    static Shape OrnamentOf(int level)
    {
        var pole = Merge(Ball(0.55f, Gold, 6).At(0, 0.2f, 0), Cylinder(0.16f, 1.6f, Gold, 5));
        // Level 5 falls to the last arm, as would any level without an arm of its own. The top is
        // set at 1.2 on a pole 1.6 high, so the pole runs 0.4 into it.
        var top = level switch
        {
            1 => Merge(Cylinder(0.16f, 1.8f, Gold, 5), Cutout([(0, 0.2f), (2.4f, 1), (0, 1.8f)], 0.2f, Gold)),
            2 => Lathe([(0, 0), (1.2f, 0), (0.8f, 0.5f), (0.7f, 1.4f), (0, 1.9f)], Gold, 8),
            3 => Merge(
                Lathe([(0, 0), (0.95f, 0), (0.95f, 1.6f), (0.5f, 2.4f), (0.5f, 2.9f)], Milk, 8).Glowing(0.3f),
                Cylinder(0.62f, 0.4f, BarnRed, 8).At(0, 2.8f, 0),
                Cylinder(1, 0.7f, Blue, 8).At(0, 0.5f, 0)
            ),
            4 => Cutout(Outline.Star(2, 0.95f), 0.7f, Gold, 0.25f).Glowing(0.35f).Turned(30, 0, 0).At(0, 1.2f, 0),
            _ => Merge(
                    Cone(1.4f, 1.2f, Gold, 10, 1.8f),
                    Dome(1.45f, 1.1f, Berry).At(0, 1.2f, 0),
                    Merge(Cone(0.6f, 1.3f, Gold, 4), Ball(0.32f, Milk, 5).At(0, 1.4f, 0)).At(0, 1.1f, 1.5f).Ring(6)
                )
                .Glowing(0.25f),
        };
        return Merge(pole, top.At(0, 1.2f, 0));
    }
}
