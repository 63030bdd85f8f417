namespace Barnworks.Engine;

/// <summary>
/// Walks its node to a destination, around what the <see cref="WalkGrid"/> blocks, at the height it has. A crowd may
/// push it aside but never hold it back, so it always arrives.
/// </summary>
public sealed class Walker : Component, IUpdate
{
    // The distance in which it does most of a turn.
    const float TurningDistance = 1.2f;

    readonly Queue<Vector3> corners = new();
    bool needsRoute;
    float distanceToCorner;

    public bool CanMove { get; set; } = true;
    public float MaxSpeed { get; set; } = 5;
    public Vector3 Velocity { get; private set; }

    /// <summary>It has been at the destination since that was set.</summary>
    public bool Reached { get; private set; }

    public Vector3 Destination
    {
        get;
        set => (field, needsRoute, Reached) = (value, true, false);
    }

    public void Update()
    {
        Velocity = Vector3.Zero;
        if (!CanMove)
            needsRoute |= corners.Count > 0;
        else if (needsRoute || corners.Count > 0)
            Walk(MaxSpeed * Time.Delta);
    }

    protected override void OnDisable()
    {
        Velocity = Vector3.Zero;
        needsRoute |= corners.Count > 0;
    }

    void Walk(float stride)
    {
        var position = Node.Position;
        if (needsRoute)
            Plan(position);

        var heading = Vector3.Zero;
        for (var left = stride; corners.TryPeek(out var corner); corners.Dequeue())
        {
            corner.Y = position.Y;
            var distance = Vector3.Distance(position, corner);
            if (distance > 1e-4f)
                heading = (corner - position) / distance;
            distanceToCorner = MathF.Min(distance, distanceToCorner) - left;
            position = corner - heading * MathF.Max(distanceToCorner, 0);
            if (distanceToCorner > 0)
                break;
            (left, distanceToCorner) = (-distanceToCorner, float.MaxValue);
        }

        Node.Position = position;
        Reached = corners.Count == 0;
        Velocity = Reached ? Vector3.Zero : heading * MaxSpeed;
        if (heading != Vector3.Zero)
        {
            var facing = Angles.ToRotation(Angles.Facing(heading));
            Node.Rotation = Quaternion.Slerp(Node.Rotation, facing, 1 - MathF.Exp(-stride / TurningDistance));
        }
    }

    void Plan(Vector3 from)
    {
        corners.Clear();
        WalkGrid.Current?.AddCorners(from, Destination, corners);
        corners.Enqueue(Destination);
        (needsRoute, distanceToCorner) = (false, float.MaxValue);
    }
}
