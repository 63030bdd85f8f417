namespace Barnworks.Engine;

/// <summary>
/// Moves its node by a velocity. It falls, comes to rest when its middle is over a solid collider, and sets off triggers;
/// it never turns, and passes through other bodies and the sides of things. Its size is the <see cref="Collider"/> on
/// its node. To put it somewhere, move or tween the node.
/// </summary>
public sealed class RigidBody : Component
{
    // Things here are toys several units across: at a real 9.8 they would seem to float.
    const float Gravity = 30;

    // The share of its speed that a resting body keeps from step to step, unless something drives it.
    const float Slip = 0.6f;

    readonly List<Collider> touching = [];
    Collider? collider;
    Bounds aboutPosition;
    Vector3 position;
    Vector3 lastPosition;
    (Node? Parent, Vector3 Position, Vector3 Scale) shown;

    public Vector3 Velocity { get; set; }
    public bool UseGravity { get; set; } = true;

    /// <summary>Takes no part in physics: it stays where it is put.</summary>
    public bool IsKinematic { get; set; }

    (Node?, Vector3, Vector3) Pose => (Node.Parent, Node.LocalPosition, Node.LocalScale);

    internal void ClaimCollider()
    {
        collider ??= Node.Get<Collider>();
        collider?.BelongsToBody = true;
    }

    internal void Step(PhysicsWorld world)
    {
        if (!IsKinematic)
        {
            CatchUp();
            if (UseGravity)
                Velocity -= Vector3.UnitY * (Gravity * Stage.PhysicsStep);
            (lastPosition, position) = (position, position + Velocity * Stage.PhysicsStep);
        }
        if (IsKinematic || collider is not { IsLive: true })
        {
            touching.Clear();
            return;
        }
        Land(world.Solids);
        Touch(world.Triggers, collider);
    }

    /// <summary>Shows it part of the way through its last step, since steps and frames do not keep time.</summary>
    internal void Show(float share)
    {
        if (IsKinematic || shown != Pose)
            return;
        var target = Vector3.Lerp(lastPosition, position, share);
        if (lastPosition != position || target != Node.Position)
            Node.Position = target;
        shown = Pose;
    }

    protected override void OnDisable()
    {
        touching.Clear();
        shown = default;
    }

    // Starts afresh from its node if something else has moved that.
    void CatchUp()
    {
        if (shown == Pose)
            return;
        position = lastPosition = Node.Position;
        aboutPosition = collider?.WorldBounds.Moved(-position) ?? default;
        shown = Pose;
    }

    void Land(ReadOnlySpan<(Collider Collider, Bounds Bounds)> solids)
    {
        if (Velocity.Y >= 0)
            return;
        var middle = position + (aboutPosition.Min + aboutPosition.Max) / 2;
        var highest = lastPosition.Y + aboutPosition.Max.Y;
        var fall = new Bounds(middle with { Y = position.Y + aboutPosition.Min.Y }, middle with { Y = highest });
        var rest = float.MinValue;
        foreach (ref readonly var solid in solids)
        {
            if (solid.Bounds.Overlaps(fall) && solid.Bounds.Max.Y <= highest)
                rest = MathF.Max(rest, solid.Bounds.Max.Y - aboutPosition.Min.Y);
        }
        if (rest == float.MinValue)
            return;
        position.Y = rest;
        Velocity *= new Vector3(Slip, 0, Slip);
    }

    void Touch(ReadOnlySpan<(Collider Collider, Bounds Bounds)> triggers, Collider own)
    {
        var bounds = aboutPosition.Moved(position);
        foreach (ref readonly var trigger in triggers)
        {
            if (!trigger.Bounds.Overlaps(bounds))
            {
                if (touching.Count > 0)
                    touching.Remove(trigger.Collider);
            }
            else if (own.IsLive && trigger.Collider.IsLive && !touching.Contains(trigger.Collider))
            {
                touching.Add(trigger.Collider);
                Tell(own, trigger.Collider);
                Tell(trigger.Collider, own);
            }
        }

        static void Tell(Collider side, Collider other) =>
            side.Node.Tell(other, static (ITriggerListener listener, Collider c) => listener.OnTriggerEnter(c));
    }
}
