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

    /// <summary>The height that is kept where <see cref="Match"/> keeps the height.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            OnResize();
        }
    } = Reference.Y;

    public void OnResize()
    {
        var pixels = Display.Current.Size;
        var scales = pixels / Reference with { Y = Height };
        var size = pixels / (MathF.Pow(scales.X, 1 - Match) * MathF.Pow(scales.Y, Match));
        Node.Rect!.Size = size;
        Node.LocalPosition = new(0, 0, Canvas.ScreenDepth);
        Node.SetScale(2 * Canvas.ScreenHalfHeight / size.Y);
    }

    protected override void OnEnable() => OnResize();
}
