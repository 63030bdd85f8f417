using static Barnworks.Content.Shapes;

namespace Barnworks.Content;

/// <summary>A plump lump, halfway between an egg and a box, and the markings that lie on it.</summary>
sealed record Hide(Vector3 Centre, Vector3 Radii)
{
    const float Boxiness = 2.5f;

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
        // A fan has a corner in the middle, which keeps it from sinking into the curve beneath.
        var fan = new Surface(color);
        var rim = outline.Append(outline[0]).Select(p => fan.Add(new(p.X, 1, -p.Y), Vector3.UnitY));
        fan.Fan([fan.Add(Vector3.UnitY, Vector3.UnitY), .. rim]);
        return Wrap(fan.ToShape().Pointing(toward), lift: 0.03f);
    }

    /// <summary>Presses a shape that lies about the origin onto the lump, or a little above it.</summary>
    public Shape Wrap(Shape shape, float lift) =>
        shape.Warped(p => Centre + p / Reach(p) * (Radii + new Vector3(lift)));

    static float Reach(Vector3 p)
    {
        return MathF.Pow(Power(p.X) + Power(p.Y) + Power(p.Z), 1 / Boxiness);

        static float Power(float value) => MathF.Pow(MathF.Abs(value), Boxiness);
    }
}
