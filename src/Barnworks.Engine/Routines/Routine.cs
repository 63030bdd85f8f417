namespace Barnworks.Engine;

/// <summary>
/// A running iterator. It may yield null (a frame), <see cref="Wait"/>, a <see cref="Tween"/> or another
/// <see cref="Routine"/> (until that ends), or an iterator (run to its end as part of this one).
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> steps = new(1);
    readonly Node owner;
    readonly int timesHiddenAtStart;
    object? awaited;
    long yieldFrame;
    double yieldTime;

    internal Routine(IEnumerator body, Node owner)
    {
        steps.Push(body);
        this.owner = owner;
        timesHiddenAtStart = owner.TimesHidden;
    }

    public bool IsRunning => steps.Count > 0 && owner.ActiveInScene && owner.TimesHidden == timesHiddenAtStart;

    public void Stop() => steps.Clear();

    internal void ResumeIfDue(FrameClock clock)
    {
        var due = awaited switch
        {
            Wait wait => wait.IsOver(clock.Elapsed - yieldTime),
            Tween tween => !tween.IsPlaying,
            Routine other => !other.IsRunning,
            _ => true,
        };
        if (due && clock.Frame > yieldFrame)
            Resume(clock);
    }

    internal void Resume(FrameClock clock)
    {
        while (IsRunning)
        {
            var step = steps.Peek();
            if (!step.MoveNext())
                steps.TryPop(out _);
            else if (step.Current is IEnumerator nested && IsRunning)
                steps.Push(nested);
            else
            {
                (awaited, yieldFrame, yieldTime) = (step.Current, clock.Frame, clock.Elapsed);
                return;
            }
        }
    }
}
