namespace Barnworks.Content;

/// <summary>One of the sine waves that a struck thing rings with.</summary>
/// <param name="Ratio">Its frequency over that of the note.</param>
/// <param name="Life">Seconds in which it falls to about a third.</param>
readonly record struct Overtone(float Ratio, float Level, float Life);

/// <summary>The raw stuff that instruments and effects are made of.</summary>
static class Synth
{
    const float HighestHertz = 14_000;
    const float LivesUntilSilent = 10;

    public static int SamplesIn(float seconds) => (int)(seconds * (double)Mixer.SampleRate);

    /// <summary>Samples a function of time, in order.</summary>
    public static float[] Render(float seconds, Func<float, float> wave)
    {
        var samples = new float[SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = wave((float)i / Mixer.SampleRate);
        return samples;
    }

    /// <summary>Something struck or plucked, and damped at the end. A longer attack is a softer mallet.</summary>
    public static float[] Ring(float hertz, float seconds, float attack, params ReadOnlySpan<Overtone> overtones)
    {
        var samples = new float[SamplesIn(seconds)];
        foreach (var (ratio, level, life) in overtones)
        {
            if (hertz * ratio > HighestHertz)
                continue;
            // A point that spirals in toward zero traces a dying sine for one multiplication a sample.
            var turn = Complex.Exp(new Complex(-1 / life, Math.Tau * hertz * ratio) / Mixer.SampleRate);
            Complex point = level;
            foreach (ref var sample in samples.AsSpan(0, Math.Min(samples.Length, SamplesIn(life * LivesUntilSilent))))
            {
                sample += (float)point.Imaginary;
                point *= turn;
            }
        }
        return Fade(samples, attack, seconds / 4);
    }

    /// <summary>A tone of some harmonics whose pitch is a function of time.</summary>
    public static float[] Glide(float seconds, Func<float, float> hertz, params float[] harmonics)
    {
        var phase = 0f;
        return Render(
            seconds,
            t =>
            {
                phase = (phase + hertz(t) / Mixer.SampleRate) % 1;
                var (sine, cosine) = MathF.SinCos(MathF.Tau * phase);
                var (sum, below) = (0f, 0f);
                foreach (var level in harmonics)
                {
                    sum += level * sine;
                    (sine, below) = (2 * cosine * sine - below, sine);
                }
                return sum;
            }
        );
    }

    /// <summary>Noise around a frequency, the same at every call.</summary>
    public static float[] Hiss(float seconds, float hertz, float sharpness)
    {
        var chance = new Random(1);
        var filter = new Resonator(sharpness);
        return Render(seconds, _ => filter.Next(2 * chance.NextSingle() - 1, hertz));
    }

    public static float[] Decay(float[] samples, float life)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Exp(-i / (life * Mixer.SampleRate));
        return samples;
    }

    public static float[] Fade(float[] samples, float fadeIn, float fadeOut)
    {
        var (head, tail) = (SamplesIn(fadeIn), SamplesIn(fadeOut));
        for (var i = 0; i < head; i++)
            samples[i] *= Smooth((float)i / head);
        for (var i = 0; i < tail; i++)
            samples[^(i + 1)] *= Smooth((float)i / tail);
        return samples;
    }

    static float Smooth(float t) => t * t * (3 - 2 * t);
}
