/*
 * Builds the goods that a construction site uses, in two forms that share the same pieces. Load
 * holds a model for each demand type, hung below the origin from a mirrored pair of rods, and
 * Drones shows one of them under its cable. Pile lays several units of a type on a pallet, with
 * Stack arranging the iron and the pipes. In both, any type other than glass and iron falls to the
 * pipe arm.
 */
using static Barnworks.Content.Palette;
using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>Glass, iron and pipe, as they lie in the yard and as they hang from a drone.</summary>
static class BuildingMaterials
{
    /// <summary>One unit in a sling, hanging from its origin.</summary>
    public static readonly ModelSet<ConstructionDemandType> Load = new(type =>
        Merge(
            Rod(default, new(1.3f, -2.6f, 0), 0.13f, Ink, sides: 3).MirrorX(),
            type switch
            {
                ConstructionDemandType.Glass => Pane.Turned(25, 0, 0).At(0, -5.3f, -1.4f),
                ConstructionDemandType.Iron => Girder(Slate.Lighter(0.4f)).Scaled(0.9f, 1.2f, 1.3f).At(0, -4.2f, 0),
                _ => Merge(Pipe(Copper), Cylinder(1.25f, 0.5f, Chrome, sides: 8).AlongX().At(2.9f, 0, 0).MirrorX())
                    .At(0, -3.3f, 0),
            }
        )
    );

    /// <summary>About 7 by 6, on a pallet.</summary>
    public static Shape Pile(ConstructionDemandType type) =>
        Merge(
            Box(7.2f, 0.3f, 1.2f, PaleWood).NoUnderside().Row(4, 0, 0, 1.6f).At(0, 0.4f, 0),
            Box(0.8f, 0.4f, 6, Wood).NoUnderside().Row(3, 3, 0, 0),
            (
                type switch
                {
                    ConstructionDemandType.Glass => Merge(
                        Pane.Scaled(1.25f).Turned(18, 0, 0).Row(3, 0.35f, 0, 1.7f).At(0, 0, -0.7f),
                        Box(0.5f, 4, 0.5f, Wood).At(2.4f, 0, 2.6f).MirrorX()
                    ),
                    ConstructionDemandType.Iron => Stack(
                        5,
                        1.9f,
                        1.35f,
                        i => Girder(Slate.Lighter(0.2f + 0.12f * (i % 3)))
                    ),
                    _ => Stack(6, 1.75f, 1.45f, i => Pipe(Copper.Lighter(0.08f * (i % 3))).At(0, 0.85f, 0)),
                }
            ).At(0, 0.7f, 0)
        );

    /// <summary>
    /// The layers grow thicker from 0.3 to 0.4 to 0.5, so the pane stands out of its frame and the
    /// gleam out of the pane, on both faces.
    /// </summary>
    static Shape Pane =>
        Merge(
            Box(4.4f, 3.2f, 0.3f, Milk),
            Box(3.8f, 2.6f, 0.4f, Water).Fading(Ice).Glowing(0.35f).At(0, 0.3f, 0),
            Cutout([(-1.3f, 0.6f), (-0.7f, 0.6f), (0.4f, 2.6f), (-0.2f, 2.6f)], 0.5f, Milk).Glowing(0.6f)
        );

    /// <summary>
    /// The flanges start near heights 0 and 1.05 and are 0.3 thick, which makes a girder about 1.35
    /// tall. Pile passes that same 1.35 as its rise, so change the two together.
    /// </summary>
    static Shape Girder(Color color) =>
        Merge(
            Box(6.4f, 0.3f, 1.5f, color).Row(2, 0, 1.05f, 0).At(0, 0.52f, 0),
            Box(6.3f, 1.1f, 0.5f, color.Darker(0.25f))
        );

    /// <summary>
    /// The profile runs up the outer wall and dips inward at both ends, which leaves them hollow.
    /// Painting measures the squared distance from the y axis, so 0.2 means a radius of about 0.45,
    /// and it has to come before AlongX lays the pipe down.
    /// </summary>
    static Shape Pipe(Color color) =>
        Lathe([(0, 0.5f), (0.55f, 0), (0.85f, 0), (0.85f, 6.2f), (0.55f, 6.2f), (0, 5.7f)], color, sides: 7)
            .Painted(p => p.X * p.X + p.Z * p.Z < 0.2f ? Ink : color)
            .AlongX();

    // Three, then two, then one, with their ends turned a little toward the camera.
    static Shape Stack(int count, float spacing, float rise, Func<int, Shape> unit)
    {
        (float Across, int Layer)[] places = [(-1, 0), (0, 0), (1, 0), (-0.5f, 1), (0.5f, 1), (0, 2)];
        // Places are filled from the bottom up, so five units leave out only the top one, and a
        // count above six still gives six. With girders, the fourth place (-0.5, 1) comes to y
        // 1.35 and z -0.95, over the gap between two below.
        return Merge(places.Take(count).Select((place, i) => unit(i).At(0, place.Layer * rise, place.Across * spacing)))
            .Turned(0, 62, 0);
    }
}
