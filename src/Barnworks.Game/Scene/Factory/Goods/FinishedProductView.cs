namespace Barnworks.Game;

/// <summary>A product that is pushed off its floor's belt, falls onto the side belt and rides it around the corners.</summary>
public sealed class FinishedProductView : Component, IPhysicsUpdate, ITriggerListener
{
    /// <summary>The tag of a trigger that turns products to its own forward direction.</summary>
    public const string TurnTag = "ChangeDir";
    public const float speed = 5;
    public const float PushDistance = 2;
    const float moveTime = 0.5f;

    RigidBody m_rig = null!;
    Collider m_collider = null!;
    Tween? push;
    bool run;
    Vector3 dir;

    static float Boost => FactoryMgr.Instance.GetBoostSpeedMul();

    public void Init(Vector3 pos, float scale, int side)
    {
        (Node.Position, Node.LocalEuler) = (pos, ProductView.Pose);
        Node.SetScale(scale);
        (m_rig.IsKinematic, m_rig.UseGravity, m_rig.Velocity) = (false, false, Vector3.Zero);
        (Enabled, m_collider.Enabled, run) = (true, true, false);
        push = Node.MoveTo(pos + Vector3.UnitX * side * PushDistance, moveTime / Boost).Linear().Then(Drop);
    }

    public void PhysicsUpdate()
    {
        if (!run)
            return;
        var (velocity, driven) = (m_rig.Velocity, dir * speed * Boost);
        m_rig.Velocity = new(dir.X != 0 ? driven.X : velocity.X, velocity.Y, dir.Z != 0 ? driven.Z : velocity.Z);
    }

    public void OnTriggerEnter(Collider other)
    {
        const float Precision = 1000;
        // Rounded, so that a turn by a right angle leaves no trace of the old direction.
        if (other.Node.Tag == TurnTag)
            dir = Vector3.Round(other.Node.Forward * Precision) / Precision;
    }

    /// <summary>Takes the product out of physics.</summary>
    public void Reset()
    {
        push?.Kill();
        push = null;
        (run, m_rig.IsKinematic, m_collider.Enabled, Enabled) = (false, true, false, false);
    }

    public void Recycle()
    {
        Reset();
        ObjectPool.Instance.Recycle(Node);
    }

    protected override void OnCreate() => (m_rig, m_collider) = (Node.Need<RigidBody>(), Node.Need<Collider>());

    void Drop() => (push, run, m_rig.UseGravity, dir) = (null, true, true, -Vector3.UnitZ);
}
