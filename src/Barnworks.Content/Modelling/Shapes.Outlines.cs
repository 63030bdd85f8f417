namespace Barnworks.Content;

// An outline may be concave and go either way round, but must not cross itself. Outline has ready-made ones.
public static partial class Shapes
{
    const float OutlineCrease = 40;

    /// <summary>A flat outline that faces up: a pond, a field, a puddle. Lay it a little above what it covers.</summary>
    public static Shape Patch((float X, float Z)[] outline, Color color)
    {
        var surface = new Surface(color);
        Fill(surface, Outline.Anticlockwise(outline), 0, Vector3.UnitY);
        return surface.ToShape();
    }

    /// <summary>A flat outline that faces the front: a label, a pane, a pennant.</summary>
    public static Shape Print((float X, float Y)[] outline, Color color) =>
        Merge(Patch(outline, color).Turned(-90, 0, 0));

    /// <summary>An outline on the ground, raised to a height: a platform, a wedge of cheese.</summary>
    /// <param name="bevel">Softens the top edge.</param>
    public static Shape Slab((float X, float Z)[] outline, float height, Color color, float bevel = 0)
    {
        outline = Outline.Anticlockwise(outline);
        var top = Outline.Inset(outline, bevel);
        var surface = new Surface(color);
        var rim = Outline.Normals(outline, closed: true, OutlineCrease);
        var shoulder = Wall(height - bevel);
        surface.Band(Wall(0), shoulder);
        if (bevel > 0)
        {
            var inner = rim.Select(row => top[Array.IndexOf(outline, (row.Point.X, row.Point.Y))]);
            surface.Band(shoulder, [.. inner.Select(p => surface.Add(new(p.X, height, p.Y), Vector3.UnitY))]);
        }
        Fill(surface, top, height, Vector3.UnitY);
        Fill(surface, outline, 0, -Vector3.UnitY);
        return surface.ToShape();

        int[] Wall(float y) =>
            [.. rim.Select(row => surface.Add(new(row.Point.X, y, row.Point.Y), new(row.Normal.X, 0, row.Normal.Y)))];
    }

    /// <summary>A flat band along the inside of an outline, facing up: the rim round a floor, a frame round a lawn.</summary>
    public static Shape Ring((float X, float Z)[] outline, float width, Color color)
    {
        outline = Outline.Anticlockwise(outline);
        var surface = new Surface(color);
        surface.Band(Row(outline), Row(Outline.Inset(outline, width)));
        return surface.ToShape();

        int[] Row((float X, float Z)[] points)
        {
            var row = Array.ConvertAll(points, p => surface.Add(new(p.X, 0, p.Z), Vector3.UnitY));
            return [.. row, row[0]];
        }
    }

    /// <summary>An outline as the camera sees it, given a depth about z = 0: a barn's front, a sign, a star, a cog.</summary>
    /// <param name="bevel">Softens the front edge.</param>
    public static Shape Cutout((float X, float Y)[] outline, float depth, Color color, float bevel = 0) =>
        Merge(Slab(outline, depth, color, bevel).Turned(-90, 0, 0).At(0, 0, depth / 2));

    static void Fill(Surface surface, (float X, float Z)[] outline, float y, Vector3 normal)
    {
        var corners = Array.ConvertAll(outline, p => surface.Add(new(p.X, y, p.Z), normal));
        foreach (var (a, b, c) in Outline.Triangles(outline))
            surface.Triangle(corners[a], corners[b], corners[c]);
    }
}
