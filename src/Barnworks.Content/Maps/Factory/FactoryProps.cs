/*
 * Models the buildings and loose props of the factory yard as one merged shape. Each helper builds
 * its piece about its own origin, standing at y = 0, and All then moves it to its place in the
 * yard. The region sets walls, roofs and planter flowers. FactoryYard merges the result with the
 * collector's frames, so no piece can be moved or hidden by itself.
 */
using static Barnworks.Content.FactoryPlan;
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>The buildings and the clutter of the factory's yard.</summary>
static class FactoryProps
{
    /// <summary>
    /// Negative z is the front, the side on which the packing shed has its chute.
    /// </summary>
    const float Front = -63.6f;
    const float Back = 36.2f;

    /// <summary>
    /// BoxStand's Y is used as the block's height and its base is put at zero, so the top meets the
    /// BoxParent node that FactorySite places at BoxStand. MirrorX follows At, so it reflects
    /// across the yard's x = 0, not about the prop's own middle.
    /// </summary>
    public static Shape All(Region region) =>
        Merge(
                PackingShed(region).At(0, 0, CollectorZ),
                Block(8.4f, BoxStand.Y, 6, Slate, 0.15f).At(BoxStand with { Y = 0 }),
                PumpHouse(region).At(Intake),
                Churn.Few(3).Scaled(0.6f).At(17.5f, Paving, Front),
                Crates().At(-10.5f, Paving, Front),
                Props.Barrels(region.Roof).At(-17.5f, Paving, Front),
                Planter(region).At(23, Paving, Front).MirrorX(),
                Props.LampPost.At(27.4f, Paving, Front - 1.4f).MirrorX(),
                Props.LampPost.At(4.2f, Paving, Back).MirrorX(),
                Planter(region).Row(2, 8, 0, 0).At(13, Paving, Back).MirrorX(),
                Props.Bench.At(0, Paving, Back)
            )
            .NoBack();

    // The belts run in at its sides, and what they bring comes down the chute at its front.
    static Shape PackingShed(Region region) =>
        Merge(
            Block(9, 5.2f, 5.4f, region.Wall, 0.3f).Shaded(),
            Box(9.1f, 3.6f, BeltWidth, Ink).At(0, SideBeltHeight, 0),
            Box(0.7f, 5.2f, 0.7f, Wood).At(4.35f, 0, -2.5f).MirrorX(),
            Merge(
                    Gable(5.4f, 1.5f, 9, region.Wall),
                    Roof(6.4f, 1.8f, 1.3f, region.Roof, 0.4f)
                        .Repeat(
                            8,
                            (strip, i) =>
                                strip.Painted(i % 2 == 0 ? region.Roof : Cream).At(0, -0.2f, (i - 3.5f) * 1.3f)
                        )
                )
                .Turned(0, 90, 0)
                .At(0, 5.2f, 0),
            Print(Outline.Rounded(4, 2, 0.5f, 2), Ink).At(0, 3.3f, -2.74f),
            Merge(Box(3.8f, 0.2f, 2.4f, Steel), Box(0.3f, 0.6f, 2.4f, Gold).At(1.9f, 0, 0).MirrorX())
                .Turned(-14, 0, 0)
                .At(0, 2.3f, -3.7f)
        );

    // A pump with a wide funnel on the side of the road.
    static Shape PumpHouse(Region region) =>
        Merge(
            Block(6.6f, 0.6f, 5.6f, Slate, 0.15f).At(1.3f, 0, 0),
            Cylinder(1.5f, 2.7f, region.Roof, 10, 0.5f).Shaded(),
            Rod(new(0, 1.3f, 0), new(2.8f, 1.3f, -0.6f), Pipe.Radius, Blue),
            Merge(
                    Lathe(
                            [(0.8f, 0), (0.8f, 1.4f), (2.1f, 3.2f), (2.1f, 3.6f), (1.75f, 3.6f), (1.6f, 3.1f)],
                            Chrome,
                            12
                        )
                        .Shaded(),
                    Lathe([(2.16f, 3.1f), (2.16f, 3.64f), (1.9f, 3.64f)], Blue, 12),
                    Disc(1.7f, Milk).Glowing(0.6f).At(0, 3.25f, 0)
                )
                .At(3, 0.4f, -0.9f)
        );

    static Shape Crates()
    {
        var crate = Merge(
            Box(2.6f, 2.2f, 2.6f, PaleWood).Shaded(),
            Box(0.5f, 2.3f, 2.75f, Wood).At(0.8f, 0, 0).MirrorX()
        );
        // The pallet is 0.4 high and a crate's bands 2.3, so the top crate starts at 0.4 + 2.3 =
        // 2.7. Measured from the 2.2 high box it would sink into the bands.
        return Merge(
            Box(6.6f, 0.4f, 4, Wood),
            crate.At(-1.5f, 0.4f, -0.2f),
            crate.Turned(0, 84, 0).At(1.6f, 0.4f, 0.1f),
            crate.Scaled(0.8f).Turned(0, 20, 0).At(-0.3f, 2.7f, 0.2f)
        );
    }

    static Shape Planter(Region region)
    {
        // Any number but 1 and 2 falls through to Lilac, the same split as in FactoryYard.Stones.
        var bloom = region.Number switch
        {
            1 => Pink,
            2 => Gold,
            _ => Lilac,
        };
        // The five flowers step by 0.8 from x = -1.6 to 1.6 and alternate between z = -0.5 and
        // 0.2. They sit at 2.05, under the leaves' top of 1 + 1.3 = 2.3, because the domes fall
        // away from their crowns.
        return Merge(
            Box(4.8f, 1, 2.4f, Wood).Shaded(),
            Dome(1.15f, 1.3f, Leaf, 6).Fading(Lime).Row(3, 1.35f, 0, 0).At(0, 1, 0),
            Dome(0.38f, 0.3f, bloom, 5, 1)
                .Glowing(0.4f)
                .Repeat(5, (flower, i) => flower.At((i - 2) * 0.8f, 2.05f, i % 2 * 0.7f - 0.5f))
        );
    }
}
