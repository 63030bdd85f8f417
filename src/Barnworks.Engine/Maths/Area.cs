namespace Barnworks.Engine;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The other lies wholly within it.</summary>
    public bool Holds(Area other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>They share more than an edge.</summary>
    public bool Overlaps(Area other) => Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min) is { X: > 0, Y: > 0 };

    /// <summary>One of the four corners, from 0 to 3.</summary>
    public Vector2 Corner(int index) => Min + Size * new Vector2(index & 1, index >> 1 & 1);

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area With(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Area With(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Holds nothing, and grows to whatever it is given <see cref="With(Area)"/>.</summary>
    public static readonly Area Empty = new(new(float.MaxValue), new(float.MinValue));
}
