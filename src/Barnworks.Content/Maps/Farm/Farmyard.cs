/*
 * Lays out the fixed scenery of the farm from the positions in FarmPlan. Grounds and Fixtures are
 * merged models, one of each to a region, while Fencing and Planting yield separate nodes that
 * reuse small shared models. Build gathers them all under one node. Positions are used just as
 * FarmPlan gives them, so that node must stay unmoved and the fences, gateposts and turf shift
 * together when the plan changes.
 */
using static Barnworks.Content.FarmPlan;
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The parts of the farm that no upgrade changes: turf, paths, fences and the garden behind the showers.</summary>
static class Farmyard
{
    const float Paving = 0.1f;
    const float LaneWidth = 7;
    /// <summary>
    /// The z at which the fence on the lane's east side begins; from there it runs down to the
    /// lawn's south edge.
    /// </summary>
    const float LaneEnd = 49;

    static readonly Vector3 WaterTower = new(37, 0, 57);

    /// <summary>
    /// These flat patches overlap, so each kind has its own height to settle which one shows:
    /// paving 0.1, prints and stones 0.14, turf 0.15, stall markings 0.16 and the sand at the gate
    /// 0.2. The stones' x runs through 15, 17, 19, 16, 18 and repeats, which scatters them without
    /// a table.
    /// </summary>
    static readonly ModelSet<Region> Grounds = new(region =>
        Merge(
            Paved(Yard),
            Patch(Outline.Rectangle(LaneWidth, 4), Sand).At(Plan.QueueX, Paving, 1),
            Paved(new(new(-23, 43), new(18, 63))),
            HoofPrints.Row(14, 0, 0, 3.2f).At(Plan.QueueX, 0.14f, 25),
            Merge(Showers.Select(stall => ShowerStall.Marking.At(stall with { Y = 0.16f }))),
            Turf(Color.Lerp(region.Ground, Grass, 0.6f)),
            Patch(Outline.Blob(5.2f, seed: 2), Sand).Scaled(1, 1, 0.9f).At(House.X, 0.2f, Lawn.Max.Y),
            Patch(Outline.Blob(1.1f, sides: 7), Sand.Darker(0.08f))
                .Repeat(
                    14,
                    (stone, i) =>
                        stone.Scaled(0.6f + 0.5f * LooksChance.Of((uint)i)).At(15 + i * 7 % 5, 0.14f, 5 + 3.1f * i)
                )
        )
    );

    /// <summary>
    /// The two posts are GateWidth apart about House.X, just where the fence runs on either side of
    /// the gate end.
    /// </summary>
    static readonly ModelSet<Region> Fixtures = new(region =>
        Merge(
            Merge(new[] { HouseBoard, LawnBoard, ShowerBoard }.Select(at => Billboard.Signpost(region).At(at))),
            Tower(region).At(WaterTower),
            Merge(Lathe([(0.7f, 0), (0.7f, 3.6f)], Wood, sides: 6), Ball(0.95f, region.Roof, sides: 6).At(0, 4, 0))
                .Row(2, GateWidth, 0, 0)
                .At(House.X, 0, Lawn.Max.Y)
        )
    );

    public static Node Build(Region region) =>
        new Node("Yard")
            .With(Grounds[region].Show("ground", shadow: false), Fixtures[region].Show("fixtures"))
            .With(Fencing(region.Fence))
            .With(Planting());

    static Shape Paved(Area area) =>
        Patch(Outline.Rounded(area.Size.X, area.Size.Y, 2.5f), Sand).At(area.Centre.X, Paving, area.Centre.Y);

    /// <summary>
    /// The first Row pairs two halves into a hoof, the second sets left and right hooves 1.6 apart
    /// along z. Grounds repeats the pair every 3.2, twice that, so the steps come out even.
    /// </summary>
    static Shape HoofPrints =>
        Disc(0.42f, Sand.Darker(0.12f), sides: 5).Scaled(0.7f, 1, 1.2f).Row(2, 0.6f, 0, 0).Row(2, 1.9f, 0, 1.6f);

    // Mown in stripes.
    static Shape Turf(Color green)
    {
        // An odd count gives both edges of the lawn the same lighter stripe. The lawn is 36 wide,
        // so each stripe is 4 wide, with middles from x = -21 to 11.
        const int Stripes = 9;
        var width = Lawn.Size.X / Stripes;
        return Patch(Outline.Rectangle(width, Lawn.Size.Y), green)
            .Repeat(
                Stripes,
                (stripe, i) =>
                    stripe
                        .Painted(i % 2 == 0 ? Color.Lerp(green, Lime, 0.45f) : Color.Lerp(green, Lime, 0.2f))
                        .At(Lawn.Min.X + width * (i + 0.5f), 0.15f, Lawn.Centre.Y)
            );
    }

    /// <summary>
    /// The tank stands on legs 6 high. Its hoops have a radius of 3.55 to clear the staves, which
    /// bulge to 3.5, and the water lies at 10.6, below the rim's top at 11.1.
    /// </summary>
    static Shape Tower(Region region) =>
        Merge(
            Rod(new(2.6f, 0, 2.6f), new(1.9f, 6, 1.9f), 0.4f, Wood, sides: 4).Ring(4),
            Lathe([(3.3f, 0), (3.5f, 2.4f), (3.3f, 4.8f)], PaleWood).Shaded().At(0, 6, 0),
            Lathe([(3.55f, 0), (3.55f, 0.5f)], region.Roof).Row(2, 0, 2.6f, 0).At(0, 8.1f, 0),
            Lathe([(3.5f, 0), (3.5f, 0.4f), (2.9f, 0.4f), (2.9f, -0.4f)], Wood).At(0, 10.7f, 0),
            Disc(3, Water, sides: 10).At(0, 10.6f, 0),
            Tube(
                Polyline.Rounded(
                    1,
                    [new(0, 7, -3), new(0, 7, -4.6f), new(0, 0.6f, -4.6f), new(0, 0.6f, -8.5f), new(-7, 0.6f, -8.5f)],
                    2
                ),
                0.45f,
                Blue,
                sides: 5
            )
        );

    static IEnumerable<Node> Fencing(Color paint)
    {
        var (west, south, north) = (Lawn.Min.X, Lawn.Min.Y, Lawn.Max.Y);
        // The fence stands 0.8 outside the lane's sand. The south run stops at the same distance
        // on the other side, which leaves the lane's mouth open.
        var laneSide = Plan.QueueX + LaneWidth / 2 + 0.8f;
        (Vector2 From, Vector2 To)[] runs =
        [
            (new(Plan.QueueX - LaneWidth / 2 - 0.8f, south), new(west, south)),
            (new(west, south), new(west, north)),
            (new(west, north), new(House.X - GateWidth / 2, north)),
            (new(Lawn.Max.X, north), new(House.X + GateWidth / 2, north)),
            (new(laneSide, LaneEnd), new(laneSide, south)),
        ];
        foreach (var (from, to) in runs)
        {
            var line = new Polyline([new(from.X, 0, from.Y), new(to.X, 0, to.Y)]);
            // A whole number of rails is stretched or squeezed to fill the run exactly. If a rail
            // were 3 long, a run of 40 would take 13 lengths of 3.08, each scaled by 1.03. A run
            // shorter than half a rail rounds to zero and gets no fence.
            var lengths = MathF.Round(line.Length / Fences.Length);
            var step = line.Length / lengths;
            for (var i = 0; i < lengths; i++)
            {
                // The half step puts each rail's middle on the line. The runs are straight, so the
                // direction at the start serves for all of it, and only z, the rail's length,
                // takes the fitted scale.
                yield return Fences
                    .Rails.Show("fence", paint)
                    .At(line.PointAt(step * (i + 0.5f)))
                    .Turned(0, Angles.Yaw(line.DirectionAt(0)), 0)
                    .Set(rails => rails.LocalScale = new(1.15f, 1.15f, step / Fences.Length));
            }
        }
    }

    static IEnumerable<Node> Planting()
    {
        foreach (
            var (x, z) in new[]
            {
                (19.8f, 51.5f),
                (32, 52.5f),
                (-21.5f, 44.5f),
                (1.5f, 44.5f),
                (9, 63),
                (12.5f, 62),
                (19.8f, 62),
                (32, 62.5f),
            }
        )
            yield return Plants.Puff.Show("bush", Leaf).At(x, 0, z).Scaled(1.7f);

        Color[] petals = [Milk, Butter, Milk, Pink];
        // Twenty plants fill a grid of 4 columns by 5 rows. The seed for z is shifted by 50
        // because sharing the seed of x would line the plants up along the diagonals of their
        // cells.
        for (var i = 0u; i < 20; i++)
        {
            // One to a cell of a grid, so that they neither clump nor line up.
            var share = new Vector2((i % 4 + LooksChance.Of(i)) / 4, (i / 4 + LooksChance.Of(i + 50)) / 5);
            // A margin of 2 keeps plants off the fence. Plant 6 is in column 2, row 1, so it lands
            // between x = -5 and 3 and between z = 11.2 and 18.4.
            var spot = Lawn.Min + new Vector2(2) + (Lawn.Size - new Vector2(4)) * share;
            var plant =
                i % 3 == 0
                    ? Plants.Tuft.Show("tuft", Leaf, shadow: false)
                    : Plants.Blooms.Show("daisies", petals[i % 4], shadow: false);
            yield return plant.At(spot.X, 0, spot.Y).Turned(0, 70 * i, 0).Scaled(0.85f);
        }
    }
}
