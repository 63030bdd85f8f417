namespace Barnworks.Engine;

sealed class TweenScheduler
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step(FrameClock clock)
    {
        // One that a callback starts during this step takes its own first step next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsPlaying: true, InSequence: false } tween)
                tween.Advance((tween.IgnoresGameSpeed ? clock.UnscaledDelta : clock.Delta) * tween.TimeScale);
        }
        tweens.RemoveAll(tween => !tween.IsPlaying || tween.InSequence);
    }
}
