namespace Barnworks.Engine;

public enum ColliderKind
{
    /// <summary>Bodies come to rest on its top. On a node with a <see cref="RigidBody"/> it is that body's size.</summary>
    Solid,

    /// <summary>Tells <see cref="ITriggerListener"/>s when a body enters it.</summary>
    Trigger,

    /// <summary>Tells <see cref="ITapListener"/>s when it is clicked.</summary>
    Tappable,
}

/// <summary>Heard on the body's node and on the trigger's, each being given the other's collider.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears that the pointer was pressed and released on its node's collider, clear of the interface.</summary>
public interface ITapListener
{
    void OnTap();
}

/// <summary>A box in its node's space. Bodies meet the upright box around it, so turn solids and triggers by right angles.</summary>
public sealed class Collider(ColliderKind kind, Vector3 size, Vector3 centre = default) : Component
{
    public ColliderKind Kind => kind;
    public Bounds Box { get; } = new(centre - size / 2, centre + size / 2);

    internal bool BelongsToBody { get; set; }

    internal Bounds WorldBounds => Box.Placed(Node.WorldMatrix);

    /// <summary>The nearest tappable collider along a ray.</summary>
    public static Collider? Pick(Ray ray)
    {
        (Collider? Collider, float Distance) nearest = (null, float.MaxValue);
        foreach (var collider in Stage.Current.Live<Collider>())
        {
            if (collider.Kind == ColliderKind.Tappable && collider.Hit(ray) is { } at && at < nearest.Distance)
                nearest = (collider, at);
        }
        return nearest.Collider;
    }

    /// <summary>How far along a ray it meets the box, if it does.</summary>
    public float? Hit(Ray ray)
    {
        var (origin, direction) = ray.Into(Node);
        var (a, b) = ((Box.Min - origin) / direction, (Box.Max - origin) / direction);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        return enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enter : null;
    }

    internal void Tap() => Node.Tell(this, static (ITapListener listener, Collider _) => listener.OnTap());
}
