namespace Barnworks.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value at its first step, goes on while
/// its node is hidden, and never completes once killed.
/// </summary>
public abstract class Tween
{
    Ease ease;
    Action? updated;
    Action? completed;
    float elapsed;
    bool begun;

    private protected Tween(float duration)
    {
        Duration = duration > 0 ? duration : 0;
        Stage.Current.Tweens.Add(this);
    }

    public float Duration { get; }
    public float TimeScale { get; set; } = 1;
    public bool IsPlaying { get; private set; } = true;

    /// <summary>The share of the duration that has passed, without easing.</summary>
    public float Progress => Duration > 0 ? elapsed / Duration : 1;

    internal bool IgnoresGameSpeed { get; private set; }
    internal bool InSequence { get; set; }

    /// <summary>Plays tweens one after another, as one.</summary>
    public static Tween Sequence(params Tween[] steps) => new SequenceTween(steps);

    /// <summary>Tweens any number. Static lambdas over <paramref name="target"/> keep it free of closures.</summary>
    public static Tween Number<T>(T target, Func<T, float> get, Action<T, float> set, float to, float seconds) =>
        new ValueTween<T, float>(target, get, set, static (a, b, t) => float.Lerp(a, b, t), to, seconds);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Unscaled()
    {
        IgnoresGameSpeed = true;
        return this;
    }

    public Tween EachStep(Action action)
    {
        updated += action;
        return this;
    }

    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    public void Kill() => IsPlaying = false;

    private protected virtual void Begin() { }

    private protected abstract void Apply(float eased, float seconds);

    /// <returns>The seconds that were left over when it completed.</returns>
    internal float Advance(float seconds)
    {
        if (!begun)
        {
            begun = true;
            Begin();
        }

        var spare = elapsed + seconds - Duration;
        elapsed = MathF.Min(elapsed + seconds, Duration);
        Apply(spare >= 0 ? 1 : ease.Apply(Progress), spare >= 0 ? float.MaxValue : seconds);
        if (IsPlaying)
            updated?.Invoke();
        if (spare < 0 || !IsPlaying)
            return 0;
        IsPlaying = false;
        completed?.Invoke();
        return spare;
    }
}
