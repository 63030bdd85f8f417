namespace Barnworks.Engine;

/// <summary>
/// The rectangle of an interface node. It hangs between two anchors, given as shares of the parent's rectangle, and
/// follows at once when that changes. The node's own position is the rectangle's pivot.
/// </summary>
public sealed class Rect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorPoint;

    public Vector2 AnchorMin { get; private set; } = Middle;
    public Vector2 AnchorMax { get; private set; } = Middle;
    public Vector2 Pivot { get; private set; } = Middle;

    /// <summary>What the size adds to the span between the anchors: the size itself when they coincide.</summary>
    public Vector2 ExtraSize
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => Node.LocalPosition.AsVector2() - anchorPoint;
        set
        {
            var position = new Vector3(anchorPoint + value, Node.LocalPosition.Z);
            if (position != Node.LocalPosition)
                Node.LocalPosition = position;
        }
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Bounds { get; private set; }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => ExtraSize = value - ParentBounds.Size * (AnchorMax - AnchorMin);
    }

    Area ParentBounds => Node.Parent?.Rect?.Bounds ?? default;

    public void Anchor(Vector2 min, Vector2 max, Vector2 pivot)
    {
        (AnchorMin, AnchorMax, Pivot) = (min, max, pivot);
        Refit();
    }

    /// <summary>Puts the middle of the rectangle at a point of the parent's space.</summary>
    public void CentreAt(Vector2 point) => Offset = point - Bounds.Centre - anchorPoint;

    /// <summary>Whether a world ray passes through the rectangle.</summary>
    public bool IsHitBy(Ray ray) => Bounds.Contains(Meet(ray));

    /// <summary>Where a world ray meets the rectangle's plane, in the node's space.</summary>
    public Vector2 Meet(Ray ray)
    {
        var local = ray.Into(Node);
        return local.At(-local.Origin.Z / local.Direction.Z).AsVector2();
    }

    protected internal override void OnParentChanged() => Refit();

    void Refit()
    {
        var parent = ParentBounds;
        var offset = Offset;
        anchorPoint = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        Offset = offset;

        var size = parent.Size * (AnchorMax - AnchorMin) + ExtraSize;
        var bounds = new Area(-size * Pivot, size * (Vector2.One - Pivot));
        if (bounds == Bounds)
            return;
        Bounds = bounds;
        foreach (var child in Node.ChildSpan)
            child.Rect?.Refit();
    }
}
