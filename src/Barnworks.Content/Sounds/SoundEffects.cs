using static Barnworks.Content.Instruments;
using static Barnworks.Content.Synth;

namespace Barnworks.Content;

/// <summary>The pitched effects are in the key of the music, so they never clash with it.</summary>
static class SoundEffects
{
    /// <summary>A round little pop. It is heard more than any other sound, so it is short and soft.</summary>
    public static float[] Click() =>
        new Tape(0.09f)
            .Add(0, Fade(Decay(Glide(0.09f, t => 880 - 460 * MathF.Exp(-t / 0.014f), 1, 0.12f), 0.02f), 0.002f, 0.02f))
            .Add(0, Woodblock(1570), 0.2f)
            .Finish(0.45f);

    /// <summary>Quickly up the chord, with a glint at the top.</summary>
    public static float[] Upgrade() =>
        new Tape(0.7f)
            .Run(0, 0.05f, Marimba, "G4 B4 D5 G5", 0.1f)
            .Run(0.15f, 0.05f, Chime, "G6 D7", 0, 0.3f)
            .Finish(0.55f, reverb: 0.15f);

    /// <summary>A handful of coins landing on others, thinning out, under the two notes of a till.</summary>
    public static float[] Coins()
    {
        var tape = new Tape(0.95f).Run(0, 0.07f, Chime, "D6 G6", 0, 0.8f);
        var chance = new Random(3);
        for (var i = 0; i < 13; i++)
        {
            var hertz = 2300 + 1500 * chance.NextSingle();
            var clink = Ring(
                hertz,
                0.25f,
                0.0004f,
                new(1, 1, 0.045f),
                new(1.73f, 0.55f, 0.03f),
                new(2.33f, 0.35f, 0.02f),
                new(3.9f, 0.15f, 0.008f)
            );
            tape.Add(0.028f * i + 0.0016f * i * i + 0.015f * chance.NextSingle(), clink, 0.6f - 0.033f * i);
        }
        return tape.Finish(0.55f, reverb: 0.12f);
    }

    /// <summary>A latch springs open, and a little fanfare follows.</summary>
    public static float[] Unlock() =>
        new Tape(1.8f)
            .Add(0, Woodblock(1900), 1.2f)
            .Add(0.08f, Woodblock(1250), 1.6f)
            .Add(0.08f, Stomp())
            .Run(0.2f, 0.11f, Marimba, "D5 D5 D5", 0, 0.6f)
            .Run(0.2f, 0.11f, Flute, "D5 E5 F#5", 0.12f, 0.55f)
            .Run(0.55f, 0, Flute, "G5 B4", 0.7f, 0.5f)
            .Run(0.55f, 0.012f, Guitar, "G3 B3 D4 G4", 1, 0.4f)
            .Run(0.55f, 0.07f, Chime, "G6 B6 D7 G7", 0.1f, 0.25f)
            .Finish(0.65f, reverb: 0.22f);

    /// <summary>A buzzing throat behind a mouth that opens from "mm" to "oo" and closes as the pitch sinks.</summary>
    public static float[] Moo()
    {
        const float Seconds = 1.15f;
        var pitch = Curves.Keys((0, 98), (0.2f, 128), (0.36f, 152), (0.7f, 143), (1, 104));
        var mouth = Curves.Keys((0, 0), (0.16f, 0.08f), (0.38f, 1), (0.68f, 0.8f), (1, 0.15f));
        float[] buzz = [.. Enumerable.Range(1, 28).Select(n => 1f / n)];
        var throat = Glide(
            Seconds,
            t => pitch(t / Seconds) * (1 + 0.008f * Curves.Wave(t, 6.5f) + 0.008f * Curves.Wave(t, 31)),
            buzz
        );
        Resonator nose = new(2.5f),
            first = new(4),
            second = new(6),
            third = new(8);
        for (var i = 0; i < throat.Length; i++)
        {
            var open = mouth((float)i / throat.Length);
            var source = throat[i] * (1 + 0.2f * open * Curves.Wave((float)i / Mixer.SampleRate, 47));
            throat[i] =
                0.4f * nose.Next(source, 210)
                + (0.3f + 1.3f * open) * first.Next(source, 270 + 260 * open)
                + 1.3f * open * second.Next(source, 680 + 240 * open)
                + 0.4f * open * third.Next(source, 2300);
        }
        return new Tape(Seconds + 0.35f).Add(0, Fade(throat, 0.09f, 0.28f)).Finish(0.6f, reverb: 0.08f);
    }

    /// <summary>The brass bell over a shop door, swinging on its spring.</summary>
    public static float[] ShopBell()
    {
        var tape = new Tape(1.4f);
        foreach (
            var (at, note, gain) in new[]
            {
                (0, "B6", 1),
                (0.1f, "G6", 0.85f),
                (0.21f, "B6", 0.55f),
                (0.34f, "G6", 0.4f),
                (0.5f, "B6", 0.18f),
            }
        )
            tape.Run(at, 0, Bell, note, 0.9f, gain);
        return tape.Finish(0.5f, reverb: 0.15f);

        // No bell is quite round, so each tone has a twin that beats against it.
        static float[] Bell(float hertz, float held) =>
            Ring(
                hertz,
                held,
                0.0005f,
                new(1, 1, 0.28f),
                new(1.004f, 0.45f, 0.32f),
                new(2.42f, 0.4f, 0.13f),
                new(2.43f, 0.2f, 0.13f),
                new(4.1f, 0.16f, 0.05f)
            );
    }

    /// <summary>The pointer flicking past a peg.</summary>
    public static float[] WheelTick() =>
        new Tape(0.06f)
            .Add(0, Woodblock(1320))
            .Add(0, Fade(Decay(Hiss(0.02f, 3500, sharpness: 1), 0.003f), 0.0003f, 0.005f))
            .Finish(0.6f);

    /// <summary>A run up two octaves that lands on a glittering chord.</summary>
    public static float[] Prize() =>
        new Tape(1.6f)
            .Run(0, 0.055f, Marimba, "G4 B4 D5 G5 B5 D6", 0, 0.7f)
            .Run(0.36f, 0.01f, Marimba, "G4 D5 B5 G6", 0.5f, 0.55f)
            .Run(0.36f, 0.012f, Guitar, "G3 D4 B4", 0.9f, 0.35f)
            .Run(0.36f, 0.075f, Chime, "G6 D7 B6 G7 D7 B6 G7", 0, 0.28f)
            .Finish(0.65f, reverb: 0.22f);
}
