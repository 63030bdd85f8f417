/*
 * Models the dairy's motionless parts: paving, the ground about the carousel, and the buildings
 * and props. Surround is made per carousel, because its lanes, apron, steps and flowers follow the
 * table's radius and exit angle; Fixtures is made per region for its colours and fence. Both use
 * the hub as origin and take positions from DairyPlan, as Dairy.Build does for the working parts,
 * so frames and machines meet.
 */
using static Barnworks.Content.DairyPlan;
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>All of the dairy that stands still.</summary>
static class DairyYard
{
    const float LaneWidth = 7;
    /// <summary>
    /// Tiles of 3.8 by 3.55 are laid 4 by 3.8 apart, so the slab shows between them as joints.
    /// </summary>
    static readonly Color Flagstone = Color.Rgb(0xE9E2D6);

    /// <summary>The tiled floor under the freezer, the canning line and the stack.</summary>
    public static readonly Model Paving = new(() =>
        [
            Slab(Outline.Rounded(62, 28, 3), 0.1f, Color.Lerp(Stone, Flagstone, 0.45f)).NoUnderside().At(-3, 0, -26.6f),
            Patch(Outline.Rectangle(3.8f, 3.55f), Flagstone)
                .Tiled(15, 7, 4, 3.8f, i => Flagstone.Darker(i % 2 * 0.04f))
                .At(-3, 0.12f, -26.6f),
        ]
    );

    /// <summary>The apron, lanes and steps that fit one carousel.</summary>
    public static readonly ModelSet<Carousel> Surround = new(carousel =>
    {
        // The painted lane keeps the cows' route but swaps its first point, where the queue
        // starts, for one at z = 0.5 on the map.
        var wayIn = new Polyline([
            new(Plan.QueueX - Plan.Carousel.X, Ground, 0.5f - Plan.Carousel.Z),
            .. WayIn(carousel).Points.Skip(1),
        ]);
        var apron = carousel.Radius + 3.6f;
        // Modelled north of the hub, then turned about it to the entry and exit angles. Its depth
        // of 2.2, centred 1.1 out, starts at the table's edge.
        var step = Wedge(3.6f, Carousel.Deck - 0.1f, 2.2f, Gold)
            .NoUnderside()
            .Turned(0, 180, 0)
            .At(0, Ground, carousel.Radius + 1.1f);
        // Layers rise by 0.02 to keep them from flickering: lane edges at 0.14, lane middle at
        // 0.16, stone at 0.18, sand at 0.20. The stone disc is 0.7 wider than the sand and shows
        // as a kerb. The small disc rounds off the start of the way out.
        return Merge(
            Lane(wayIn),
            Lane(WayOut(carousel)),
            Disc(LaneWidth / 2, Sand).At(WayOut(carousel).Points[0] - new Vector3(0, 0.02f, 0)),
            Disc(apron + 0.7f, Stone, 36).At(0, Ground + 0.02f, 0),
            Disc(apron, Sand, 36).At(0, Ground + 0.04f, 0),
            Merge(step).Turned(0, EntryAngle, 0),
            step.Painted(Teal).Turned(0, carousel.ExitAngle, 0),
            Flowers(carousel)
        );
    });

    public static readonly ModelSet<Region> Fixtures = new(region =>
        Merge(
            CowShed(region).At(Shed),
            Content.Freezer.Cabinet().At(DairyPlan.Freezer),
            Content.Freezer.Pipework(),
            CanningLine.Frame().At(Canner),
            CanPen.Fence(region.Fence).At(Pen),
            Dairyman.Console().At(DairyPlan.Console),
            Buildings.Silo(region.Roof).Scaled(1, 0.8f, 1).At(-32, 0, 3),
            HayPile().At(-30, 0, -7),
            Props.LampPost.Scaled(1.3f).At(26.5f, 0, -13),
            Props.LampPost.Scaled(1.3f).At(-31.5f, 0, -37),
            Churn.Few(3).Scaled(RMView.CanScale).At(-26, 0.1f, -35),
            Bush(1).At(26, 0, 4),
            Bush(2).At(26, 0, 9),
            Bush(3).At(-36, 0, -12),
            Bush(4).At(-25, 0, 13)
        )
    );

    /// <summary>
    /// The darker strip lies 0.02 higher and leaves 1.7 of plain sand on each side.
    /// </summary>
    static Shape Lane(Polyline line) =>
        Merge(Ribbon(line, LaneWidth, Sand).At(0, -0.02f, 0), Ribbon(line, 3.6f, Sand.Darker(0.06f)));

    // They take up the lawn that a bigger table will need.
    static Shape Flowers(Carousel carousel)
    {
        Color[] petals = [Milk, Pink, Gold];
        var tuft = Merge(Dome(1.1f, 0.7f, Leaf, 6, 1), Dome(0.5f, 0.4f, Milk, 5, 1).At(0, 0.5f, 0.6f).Ring(3));
        // Tufts stand every 15 degrees, alternately 5.6 and 6.5 beyond the table. The filter keeps
        // them off the paving, whose edge is at z = -12.6, and out of the north-east, where the
        // cows arrive. Colours are picked after it, by a fresh index, so they still alternate
        // among the tufts that remain.
        return Merge(
            Enumerable
                .Range(0, 24)
                .Select(i => Around(i * 15 + 5, carousel.Radius + 5.6f + i % 2 * 0.9f))
                .Where(at => at.Z is > -11 and < 13 && at.X < 26 && (at.X < 0 || at.Z < 7))
                .Select((at, i) => tuft.Painted(p => p.Y > 0.52f ? petals[i % 3] : Leaf).At(at))
        );
    }

    // Its door faces east, at x = 0.
    static Shape CowShed(Region region)
    {
        const float Length = 15;
        const float Depth = 8.2f;
        const float Eaves = 7;
        var window = Merge(
            Box(2.4f, 2.2f, 0.4f, region.Roof),
            Box(1.6f, 1.4f, 0.5f, Butter).Glowing(0.5f).At(0, 0.4f, 0),
            Block(2.8f, 0.7f, 1, Leaf).At(0, -0.6f, -0.4f)
        );
        // Built along z with the door at the +z end; the roof starts 0.4 below the eaves, so no
        // gap shows above the walls.
        var lengthwise = Merge(
            Box(Depth, Eaves, Length, region.Wall).Shaded(),
            Gable(Depth, 2.6f, Length, region.Wall).At(0, Eaves, 0),
            Roof(Depth + 1.2f, 3, Length + 1.6f, region.Roof).At(0, Eaves - 0.4f, 0),
            Roof(Depth + 1.4f, 3, 0.7f, Milk, 0.75f).Row(2, 0, 0, Length + 1.6f).At(0, Eaves - 0.4f, 0),
            Roof(Depth + 1.3f, 3, 0.4f, region.Roof.Darker(0.12f), 0.68f).Row(4, 0, 0, 3.3f).At(0, Eaves - 0.4f, 0),
            Box(5.4f, 6.3f, 0.2f, Ink.Darker(0.35f)).Glowing().At(0, 0, Length / 2),
            Box(0.8f, 6.6f, 0.7f, region.Roof).At(3, 0, Length / 2).MirrorX()
        );
        // The quarter turn brings the door round to the east, and the shift by half the length
        // puts it at x = 0. The windows are added after the turn, so they are placed directly on
        // the south wall.
        return Merge(
                lengthwise.Turned(0, 90, 0),
                window.Row(3, 4.4f, 0, 0).At(0, 2.8f, -Depth / 2),
                Box(2.2f, 2, 2.2f, Milk).At(0, 9, 0),
                Cone(2.2f, 1.8f, region.Roof, 4).Flat().Turned(0, 45, 0).At(0, 11, 0)
            )
            .NoUnderside()
            .At(-Length / 2, 0, 0);
    }

    static Shape HayPile()
    {
        var bale = Props.SquareBale;

        // Two bales side by side, a third across the joint at height 2, and a fourth askew in
        // front.
        return Merge(bale.Row(2, 3.7f, 0, 0), bale.Turned(0, 8, 0).At(0, 2, 0), bale.Turned(0, -20, 0).At(1, 0, -3.1f));
    }

    /// <summary>
    /// The seed goes to the lumps alone; size and colours are common to all bushes.
    /// </summary>
    static Shape Bush(int seed) => Dome(2.1f, 2.6f, Leaf, 7).Lumpy(0.25f, seed).Fading(Lime);
}
