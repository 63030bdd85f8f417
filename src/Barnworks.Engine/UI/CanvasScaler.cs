namespace Barnworks.Engine;

/// <summary>Makes a screen canvas cover the display while keeping the width, or the height, that it was laid out for.</summary>
public sealed class CanvasScaler : Component, IResizeListener
{
    public static readonly Vector2 Reference = new(750, 1334);

    /// <summary>0 keeps the width, 1 the height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            OnResize();
        }
    }

    /// <summary>
    /// The fewest pixels to a unit: a display too small to hold the canvas at this scale shows less of it, though never
    /// less than <see cref="LeastSize"/>.
    /// </summary>
    public float LeastScale { get; init; }

    public Vector2 LeastSize { get; init; } = Reference;

    public void OnResize()
    {
        var pixels = Display.Current.Size;
        var scales = pixels / Reference;
        var least = Math.Min(LeastScale, Math.Min(pixels.X / LeastSize.X, pixels.Y / LeastSize.Y));
        var scale = Math.Max(MathF.Pow(scales.X, 1 - Match) * MathF.Pow(scales.Y, Match), least);
        var size = pixels / scale;
        Node.Rect!.Size = size;
        Node.LocalPosition = new(0, 0, Canvas.ScreenDepth);
        Node.SetScale(2 * Canvas.ScreenHalfHeight / size.Y);
    }

    protected override void OnEnable() => OnResize();
}
