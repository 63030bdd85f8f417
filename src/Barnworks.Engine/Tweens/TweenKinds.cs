/*
 * Supplies the tweens for single values, paths and sequences. Tween.Advance calls Begin once
 * before the first Apply, which is when start values are read. Value and path tweens use only the
 * eased share, a sequence only the seconds.
 */
namespace Barnworks.Engine;

sealed class ValueTween<TTarget, TValue>(
    TTarget target,
    Func<TTarget, TValue> get,
    Action<TTarget, TValue> set,
    Func<TValue, TValue, float, TValue> blend,
    TValue to,
    float duration
) : Tween(duration)
{
    TValue from = default!;

    private protected override void Begin() => from = get(target);

    private protected override void Apply(float eased, float seconds) => set(target, blend(from, to, eased));
}

/// <summary>Moves from where the node is through the points, at an even pace before easing.</summary>
sealed class PathTween(Node node, IReadOnlyList<Vector3> points, bool curved, float duration) : Tween(duration)
{
    Polyline path = null!;

    private protected override void Begin()
    {
        Vector3[] all = [node.Position, .. points];
        path = curved ? Polyline.Through(all) : new(all);
    }

    private protected override void Apply(float eased, float seconds) =>
        node.Position = path.PointAt(eased * path.Length);
}

sealed class SequenceTween : Tween
{
    readonly Tween[] steps;

    public SequenceTween(Tween[] steps)
        : base(steps.Sum(step => step.Duration))
    {
        this.steps = steps;
        foreach (var step in steps)
            step.InSequence = true;
    }

    private protected override void Apply(float eased, float seconds)
    {
        foreach (var step in steps)
        {
            // Passes leftover time on: 0.5 s given to a step with 0.2 s left gives the next 0.3 s.
            // At the sequence's end seconds is float.MaxValue, which finishes the remaining steps
            // despite rounding.
            if (step.IsPlaying)
                seconds = step.Advance(seconds);
            // A step's callback may have killed the sequence.
            if (step.IsPlaying || !IsPlaying)
                return;
        }
    }
}
