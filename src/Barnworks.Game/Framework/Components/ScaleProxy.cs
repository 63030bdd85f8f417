/*
 * Update moves one number up or down by speed a second and sets it as the node's scale, starting
 * from the X scale that Init reads.
 */
namespace Barnworks.Game;

/// <summary>Grows and shrinks its node for ever.</summary>
public sealed class ScaleProxy : Component, IUpdate
{
    float timer;
    bool isScale = true;
    Vector3 local;

    public float maxScale { get; init; } = 1;
    public float minScale { get; init; } = 1;
    public float speed { get; init; } = 1;

    public void Init()
    {
        local = Node.LocalScale;
        timer = local.X;
    }

    public void Reset()
    {
        // A zero scale counts as not yet read; otherwise the node returns to the recorded one.
        if (local == Vector3.Zero)
            local = Node.LocalScale;
        (timer, isScale, Node.LocalScale) = (local.X, true, local);
    }

    public void Update()
    {
        timer += (isScale ? speed : -speed) * Time.Delta;
        Node.SetScale(timer);
        // The turn comes after the limit is reached, so the scale can pass it by up to one frame's
        // step.
        isScale = isScale ? timer < maxScale : timer <= minScale;
    }

    protected override void OnCreate() => Init();
}
