namespace Barnworks.Engine;

/// <summary>Where something has been over the last few <paramref name="seconds"/>.</summary>
sealed class Wake(float seconds)
{
    const int Samples = 24;

    readonly List<(double Time, Vector3 Position)> samples = new(Samples);

    public void Clear() => samples.Clear();

    public void Record(Vector3 position)
    {
        // The newest sample follows along until it is far enough from the one before to be kept.
        if (samples is [.., var before, var newest] && newest.Time - before.Time < seconds / (Samples - 2))
            samples.RemoveAt(samples.Count - 1);
        else if (samples.Count == Samples)
            samples.RemoveAt(0);
        samples.Add((Time.Elapsed, position));
    }

    public Vector3 Ago(float age)
    {
        if (samples.Count == 0)
            return Vector3.Zero;
        var time = samples[^1].Time - age;
        for (var i = samples.Count - 1; i > 0; i--)
        {
            var (from, to) = (samples[i - 1], samples[i]);
            if (from.Time < time)
                return Vector3.Lerp(from.Position, to.Position, (float)((time - from.Time) / (to.Time - from.Time)));
        }
        return samples[0].Position;
    }
}
