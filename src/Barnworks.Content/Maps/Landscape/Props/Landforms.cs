/*
 * Builds a plateau from three stacked rings of rock joined by bands, with a slab of turf laid over
 * the top.
 */
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

static class Landforms
{
    const float TurfDepth = 1.5f;

    /// <summary>A faceted cliff under a lid of turf.</summary>
    public static Shape Plateau((float X, float Z)[] outline, float height, Color cliff, Color turf, Color fringe)
    {
        outline = Outline.Anticlockwise(outline);
        // Zip pairs corners by index, which works because Inset returns one point for each corner
        // of the cleaned outline.
        var (within, rock) = (Outline.Inset(outline, 1), new Surface(cliff));
        int[] below = [];
        // A negative inset flares outward. At height 7 the rings lie at -0.5, 3.15 and 6, the last
        // reaching past the slab's base at 5.5.
        foreach (var (inset, y) in new[] { (-1.2f, -0.5f), (-0.5f, height * 0.45f), (0.6f, height - TurfDepth + 0.5f) })
        {
            var ring = outline
                .Zip(within, (p, q) => (At: new Vector3(p.X, y, p.Z), Out: new Vector3(p.X - q.X, 0, p.Z - q.Y)))
                .Select(corner => rock.Add(corner.At - corner.Out * inset, corner.Out))
                .ToArray();
            // Arguments are evaluated left to right, so the old ring goes in before below becomes
            // the new one, closed by its first corner.
            rock.Band(below, below = [.. ring, ring[0]]);
        }
        return Merge(
            rock.ToShape()
                .Lumpy(0.5f)
                .Flat()
                .Painted(p => cliff.Darker(0.12f * Whim.Of((uint)(int)(p.X * 31 + p.Z * 17))))
                .Shaded(0.2f),
            Slab(outline, TurfDepth, fringe, bevel: 0.9f).NoUnderside().Fading(turf).At(0, height - TurfDepth, 0)
        );
    }
}
