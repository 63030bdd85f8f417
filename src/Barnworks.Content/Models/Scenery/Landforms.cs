/*
 * Builds the ground's larger features: patches, boulders, distant fields, peaks and cliffs. The
 * models are about one unit in radius or width and mostly white, so that one shape can serve at
 * many sizes and tints. Plateau instead works at full size from a given outline and colours.
 */
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

static class Landforms
{
    /// <summary>
    /// Plateau uses this both for the slab's thickness and for how far below the top it starts, so
    /// the turf ends exactly at height.
    /// </summary>
    const float TurfDepth = 1.5f;

    /// <summary>A flat, white, wavy patch of radius 1.</summary>
    public static readonly Model Blot = new(() =>
        Patch(Outline.Blob(1, seed: 3, sides: 20, waviness: 0.2f), Color.White)
    );

    public static readonly Model Boulder = new(() =>
        Lathe([(1, -0.2f), (0.85f, 0.6f), (0, 1)], Color.White, sides: 6).Lumpy(0.16f, seed: 2).Flat().Shaded()
    );

    /// <summary>A far field, 1 by 1, to be stretched and tinted.</summary>
    public static readonly Model Furrows = new(() =>
        [
            Patch(Outline.Rounded(1, 1, 0.06f, steps: 2), Color.White.Darker(0.17f)),
            Gable(0.09f, 0.6f, 0.92f, Color.White).Keep((_, normal) => normal.Y > 0.01f).Row(8, 0.118f, 0, 0),
        ]
    );

    /// <summary>
    /// Painting follows Lumpy, so the snow line tests the displaced heights and comes out ragged.
    /// </summary>
    public static readonly Model Peak = new(() =>
        Lathe([(1, -0.1f), (0.72f, 0.35f), (0.45f, 0.75f), (0.25f, 1.05f), (0, 1.4f)], Color.White, sides: 8)
            .Lumpy(0.085f, seed: 5)
            .Flat()
            .Painted(p => p.Y > 0.82f ? Palette.Milk : Color.Rgb(0x9BAAC4))
            .Shaded(0.2f)
    );

    /// <summary>A faceted cliff under a lid of turf.</summary>
    public static Shape Plateau((float X, float Z)[] outline, float height, Color cliff, Color turf, Color fringe)
    {
        outline = Outline.Anticlockwise(outline);
        // Zip pairs corners by index, so Inset has to keep their number and order. The step from
        // the inset corner to the outer one gives the outward direction.
        var (within, rock) = (Outline.Inset(outline, 1), new Surface(cliff));
        int[] below = [];
        foreach (var (inset, y) in new[] { (-1.2f, -0.5f), (-0.5f, height * 0.45f), (0.6f, height - TurfDepth + 0.5f) })
        {
            // A negative inset pushes outward, so the foot flares and sinks to -0.5. The top ring
            // draws in and ends 0.5 inside the turf slab, hiding the seam.
            var ring = outline
                .Zip(within, (p, q) => (At: new Vector3(p.X, y, p.Z), Out: new Vector3(p.X - q.X, 0, p.Z - q.Y)))
                .Select(corner => rock.Add(corner.At - corner.Out * inset, corner.Out))
                .ToArray();
            // The first argument is read before the second assigns, so Band gets the previous ring
            // and then this one. The first pass hands it an empty array. Repeating ring[0] closes
            // the loop.
            rock.Band(below, below = [.. ring, ring[0]]);
        }
        return Merge(
            rock.ToShape()
                .Lumpy(0.5f)
                .Flat()
                .Painted(p => cliff.Darker(0.12f * LooksChance.Of((uint)(int)(p.X * 31 + p.Z * 17))))
                .Shaded(0.2f),
            Slab(outline, TurfDepth, fringe, bevel: 0.9f).NoUnderside().Fading(turf).At(0, height - TurfDepth, 0)
        );
    }
}
