namespace Barnworks.Engine;

/// <summary>Something drawn in its node's <see cref="Engine.Rect"/>, below a <see cref="Canvas"/>.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The pointer stops here instead of reaching what lies behind.</summary>
    public bool TakesPointer { get; set; }

    public Rect Rect => Node.Rect!;

    internal abstract void Paint(IPainter painter, in Matrix4x4 world, Color color);
}

/// <summary>Draws the node's graphic once more behind itself: a drop shadow, or the lower edge of a button.</summary>
public sealed class Shadow : Component
{
    public Color Color { get; set; } = Color.Black.WithAlpha(0.25f);
    public float Depth { get; set; } = 6;
}

/// <summary>Fades everything at and below its node.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.Number(this, static group => group.Alpha, static (group, value) => group.Alpha = value, alpha, seconds);
}
