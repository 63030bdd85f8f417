using static Barnworks.Content.Synth;

namespace Barnworks.Content;

/// <summary>Makes one note, held for so many seconds. It may ring on for longer.</summary>
delegate float[] Instrument(float hertz, float held);

static class Instruments
{
    /// <summary>A wooden bar, tuned so that its first overtone lies two octaves up. Low bars ring longer.</summary>
    public static float[] Marimba(float hertz, float held)
    {
        var life = 0.3f * MathF.Sqrt(523 / hertz);
        return Ring(
            hertz,
            held + 0.7f,
            0.002f,
            new(1, 1, life),
            new(2, 0.06f, life / 2),
            new(4, 0.3f, life / 5),
            new(9.9f, 0.07f, life / 14)
        );
    }

    /// <summary>A gut string plucked near one end: every harmonic, the high ones dying first.</summary>
    public static float[] Guitar(float hertz, float held)
    {
        const float PluckedAt = 0.17f;
        Span<Overtone> harmonics = stackalloc Overtone[14];
        for (var n = 1; n <= harmonics.Length; n++)
            harmonics[n - 1] = new(
                n,
                1.5f * float.SinPi(n * PluckedAt) / MathF.Pow(n, 1.5f),
                0.8f / (0.6f + 0.4f * MathF.Pow(n, 1.3f))
            );
        return Ring(hertz, held + 0.12f, 0.003f, harmonics);
    }

    /// <summary>An upright bass, with enough overtones to be heard on a laptop.</summary>
    public static float[] Bass(float hertz, float held) =>
        Ring(
            hertz,
            held + 0.05f,
            0.008f,
            new(1, 1, 0.6f),
            new(2, 0.6f, 0.35f),
            new(3, 0.28f, 0.2f),
            new(4, 0.12f, 0.12f),
            new(5, 0.06f, 0.07f)
        );

    /// <summary>A small steel bar.</summary>
    public static float[] Chime(float hertz, float held) =>
        Ring(hertz, held + 0.8f, 0.001f, new(1, 1, 0.35f), new(2.76f, 0.2f, 0.1f), new(5.4f, 0.07f, 0.04f));

    /// <summary>A wooden flute: it scoops up to the note, and a long one begins to waver.</summary>
    public static float[] Flute(float hertz, float held)
    {
        var seconds = held + 0.06f;
        var tone = Glide(seconds, t => hertz * (1 - Scoop(t) + Waver(t)), 1, 0.22f, 0.1f, 0.025f);
        var breath = Hiss(seconds, hertz * 2, sharpness: 3);
        for (var i = 0; i < tone.Length; i++)
            tone[i] += 0.12f * breath[i];
        return Fade(Decay(tone, 2.5f), 0.05f, 0.12f);

        static float Scoop(float t) => 0.02f * MathF.Exp(-t / 0.03f);

        static float Waver(float t) => 0.005f * Curves.Ramp(t, 0.2f, 0.6f) * Curves.Wave(t, 5.2f);
    }

    /// <summary>A soft squeezebox: two reeds, a shade apart.</summary>
    public static float[] Reeds(float hertz, float held)
    {
        const float Steady = 4;
        Span<Overtone> reeds = stackalloc Overtone[10];
        for (var i = 0; i < reeds.Length; i++)
        {
            var harmonic = i / 2 + 1;
            var (detune, level) = i % 2 == 0 ? (0.999f, 0.7f) : (1.003f, 0.3f);
            reeds[i] = new(harmonic * detune, level / MathF.Pow(harmonic, 1.4f), Steady);
        }
        return Ring(hertz, held + 0.25f, 0.18f, reeds);
    }

    public static float[] Woodblock(float hertz) =>
        Ring(hertz, 0.08f, 0.0005f, new(1, 1, 0.012f), new(1.58f, 0.45f, 0.007f), new(2.9f, 0.25f, 0.004f));

    public static float[] Shaker() => Fade(Decay(Hiss(0.11f, 6500, sharpness: 1.5f), 0.03f), 0.012f, 0.03f);

    /// <summary>A heel on a barn floor.</summary>
    public static float[] Stomp() =>
        Fade(Decay(Glide(0.22f, t => 58 + 70 * MathF.Exp(-t / 0.02f), 1, 0.15f), 0.06f), 0.002f, 0.06f);
}
