using System.Runtime.InteropServices;

namespace Barnworks.Engine;

/// <summary>Moves the bodies in fixed steps, as many as fit into the time that has passed.</summary>
sealed class PhysicsWorld
{
    readonly List<(Collider, Bounds)> solids = [];
    readonly List<(Collider, Bounds)> triggers = [];
    float debt;

    public ReadOnlySpan<(Collider, Bounds)> Solids => CollectionsMarshal.AsSpan(solids);
    public ReadOnlySpan<(Collider, Bounds)> Triggers => CollectionsMarshal.AsSpan(triggers);

    public void Advance(Stage stage, float seconds)
    {
        var bodies = stage.Live<RigidBody>();
        debt += seconds;
        if (debt >= Stage.PhysicsStep)
            Survey(stage);
        for (; debt >= Stage.PhysicsStep; debt -= Stage.PhysicsStep)
        {
            foreach (var component in stage.Live<IPhysicsUpdate>())
                component.PhysicsUpdate();
            foreach (var body in bodies)
                body.Step(this);
        }
        foreach (var body in bodies)
            body.Show(debt / Stage.PhysicsStep);
    }

    // Solids and triggers are taken to stand still for the steps of one frame.
    void Survey(Stage stage)
    {
        solids.Clear();
        triggers.Clear();
        foreach (var body in stage.Live<RigidBody>())
            body.ClaimCollider();
        foreach (var collider in stage.Live<Collider>())
        {
            if (!collider.BelongsToBody && collider.Kind != ColliderKind.Tappable)
                (collider.Kind == ColliderKind.Solid ? solids : triggers).Add((collider, collider.WorldBounds));
        }
    }
}
