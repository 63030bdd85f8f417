using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>A plump lump, halfway between an egg and a box, and the markings that lie on it.</summary>
sealed record Hide(Vector3 Centre, Vector3 Radii)
{
    const float Boxiness = 2.5f;
    const float Tent = 0.27f;

    public Shape Lump(Color color, int sides, int rings) => Wrap(Ball(1, color, sides, rings), lift: 0);

    /// <summary>A round marking on the side that a direction points to.</summary>
    /// <param name="size">Its radius, as a share of the lump's.</param>
    /// <param name="wobble">How far its edge strays from a circle.</param>
    public Shape Spot(Vector3 toward, float size, Color color, int sides = 8, float wobble = 0)
    {
        var rim = Outline.Blob(size, (int)(toward.Length() * 100), sides, wobble);
        return Mark(rim, toward, color);
    }

    /// <summary>A marking of any outline that can be seen whole from its origin.</summary>
    public Shape Mark((float X, float Y)[] outline, Vector3 toward, Color color)
    {
        // A fan's straight spokes would sink into the curve beneath, so a wide one has its middle raised like a tent.
        var raise = Tent * outline.Max(p => p.X * p.X + p.Y * p.Y);
        var fan = new Surface(color);
        var rim = outline.Append(outline[0]).Select(p => fan.Add(new(p.X, 1, -p.Y), Vector3.UnitY));
        fan.Fan([fan.Add(Vector3.UnitY, Vector3.UnitY), .. rim]);
        var middle = Vector3.Normalize(toward);
        return fan.ToShape()
            .Pointing(toward)
            .Warped(p => OnSurface(p, 0.04f + (Vector3.Distance(p, middle) < 0.05f ? raise : 0)));
    }

    /// <summary>Presses a shape that lies about the origin onto the lump, or a little above it.</summary>
    public Shape Wrap(Shape shape, float lift) => shape.Warped(p => OnSurface(p, lift));

    Vector3 OnSurface(Vector3 p, float lift) => Centre + p / Reach(p) * (Radii + new Vector3(lift));

    static float Reach(Vector3 p)
    {
        return MathF.Pow(Power(p.X) + Power(p.Y) + Power(p.Z), 1 / Boxiness);

        static float Power(float value) => MathF.Pow(MathF.Abs(value), Boxiness);
    }
}
