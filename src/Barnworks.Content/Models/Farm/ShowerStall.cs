/*
 * Builds a shower stall from a fixed body, two pairs of doors and a mist effect that starts
 * hidden. Build picks the body by region and hangs an animator on the root node. The triggers
 * "Enter" and "Out" each play one clip, and the clip finds its door leaves by node path. The names
 * given to DoorPair and Show must therefore match the paths in Opening. Marking is a separate flat
 * shape built from the same width and depth.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>An open stall that a cow crosses from west to east, through two pairs of swing doors.</summary>
static class ShowerStall
{
    /// <summary>
    /// The floor and the back wall are tiled six across at 1.5, which is exactly 9. Those counts
    /// are written out in Bodies and do not follow a new width.
    /// </summary>
    public const float Width = 9;
    public const float Depth = 7;

    /// <summary>
    /// The pipe ends here, and the mist starts here. The pipe's top run is 1.6 higher, which leaves
    /// room for its rounded bend.
    /// </summary>
    const float RoseHeight = 8;
    /// <summary>
    /// The hinges stand 0.4 in from each end of the depth, so two leaves of 2.9 leave a gap of 7 -
    /// 0.8 - 5.8 = 0.4 between them.
    /// </summary>
    const float Leaf = 2.9f;
    const float Tile = 1.5f;

    /// <summary>
    /// Regions differ only in the colour of the wall's cap and the near sill. The wall tiles stand
    /// 0.05 before the wall's face, or the two would share a plane.
    /// </summary>
    static readonly ModelSet<Region> Bodies = new(region =>
        Merge(
            Slab(Outline.Rounded(Width + 0.6f, Depth + 0.6f, 1, steps: 2), 0.3f, Milk).NoUnderside(),
            Tiles(6, 4, Blue, Blue.Lighter(0.18f)).At(0, 0.34f, 0),
            Box(Width, 3.6f, 0.6f, Milk).NoUnderside().At(0, 0, Depth / 2),
            Tiles(6, 2, Ice, Water).Glowing(0.3f).Turned(-90, 0, 0).At(0, 1.9f, Depth / 2 - 0.35f),
            Box(Width, 0.35f, 0.9f, region.Roof).NoUnderside().At(0, 3.6f, Depth / 2),
            Box(Width, 0.9f, 0.6f, region.Roof).NoUnderside().At(0, 0, -Depth / 2),
            Lathe([(0.5f, 0), (0.5f, 3.9f), (0, 4.4f)], Milk, sides: 5).At(Width / 2, 0, Depth / 2).MirrorX().MirrorZ(),
            // The pipe rises from a near corner, where it hides neither this cow nor the next.
            Tube(
                Polyline.Rounded(
                    1.4f,
                    [
                        new(-Width / 2, 4, -Depth / 2),
                        new(-Width / 2, RoseHeight + 1.6f, -Depth / 2),
                        new(0, RoseHeight + 1.6f, 0),
                        new(0, RoseHeight, 0),
                    ],
                    stepsPerCorner: 2
                ),
                0.3f,
                Chrome,
                sides: 5
            ),
            Dome(1.45f, 1, Gold).Shaded(0.2f).At(0, RoseHeight - 0.3f, 0),
            Box(1.6f, 2.2f, 1.15f, Pink).NoUnderside().At(2.4f, 1.85f, Depth / 2)
        )
    );

    // Hinged at the origin, it reaches toward +z.
    static readonly Model Door = new(() =>
        Cutout([(0, 1), (Leaf, 1), (Leaf, 3.7f), (Leaf * 0.6f, 3.6f), (0, 2.8f)], 0.55f, Butter, bevel: 0.12f)
            .Shaded(0.2f)
            .Turned(0, -90, 0)
    );

    // Thrown open, held while the cow passes, then flapping shut.
    static readonly Func<float, float> Swing = Curves.Keys(
        (0, 0),
        (0.1f, 88),
        (0.5f, 88),
        (0.68f, -24),
        (0.84f, 10),
        (1, 0)
    );

    /// <summary>
    /// The west pair answers the cow's entry and the east pair its exit, so each side swings on its
    /// own.
    /// </summary>
    static readonly Repertoire Doors = new Repertoire().On("Enter", Opening("West")).On("Out", Opening("East"));

    public static Node Build(string name, Region region) =>
        new Node(name)
            .With(new Animator(Doors))
            .With(
                Bodies[region].Show(),
                DoorPair("West", -Width / 2),
                DoorPair("East", Width / 2),
                Effects.Mist(FarmShowerPointView.Paths.PsMist, RoseHeight).Hidden()
            );

    /// <summary>Where a stall will stand. The stall's floor hides it.</summary>
    public static Shape Marking =>
        Merge(
            Patch(Outline.Rounded(Width, Depth, 1), Sand.Darker(0.1f)),
            Patch(Outline.Rectangle(1.2f, 0.4f), Milk).Row(4, 2, 0, 0).At(0, 0.04f, Depth / 2 - 0.5f).MirrorZ(),
            Patch(Outline.Rectangle(0.4f, 1.1f), Milk).Row(3, 0, 0, 1.9f).At(Width / 2 - 0.5f, 0.04f, 0).MirrorX(),
            Patch([.. Outline.Arc(0, -0.6f, 1.3f, 150, 390, 8), (0, 2)], Cream).At(0, 0.04f, 0)
        );

    /// <summary>
    /// Both leaves use the one door model. The far one is turned half round, so that it reaches
    /// back toward the near one.
    /// </summary>
    static Node DoorPair(string name, float x) =>
        new Node(name)
            .At(x, 0, 0)
            .With(
                Door.Show("near").At(0, 0, 0.4f - Depth / 2),
                Door.Show("far").At(0, 0, Depth / 2 - 0.4f).Turned(0, 180, 0)
            );

    /// <summary>
    /// The far leaf takes the opposite sign because it points the other way; that sends both leaves
    /// to the same side. Time runs from 0 to 1 over 1.3 seconds, so the doors stay open from about
    /// 0.13 to 0.65 seconds.
    /// </summary>
    static Clip Opening(string side) =>
        Clip.Once(side, 1.3f)
            .FadeIn(0.05f)
            .Turn($"{side}/near", t => new(0, Swing(t), 0))
            .Turn($"{side}/far", t => new(0, -Swing(t), 0));

    /// <summary>
    /// Adding row and column makes a checkerboard. With 6 columns, tile 6 starts the second row and
    /// gives 0 + 1, so it takes the odd colour under an even one. Parity of the index alone would
    /// draw stripes.
    /// </summary>
    static Shape Tiles(int columns, int rows, Color even, Color odd) =>
        Patch(Outline.Rectangle(Tile, Tile), even)
            .Tiled(columns, rows, Tile, Tile, i => (i % columns + i / columns) % 2 == 0 ? even : odd);
}
