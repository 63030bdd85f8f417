namespace Barnworks.Content;

/// <summary>A recording that sounds are laid onto. On a looped one, what rings past the end goes on at the start.</summary>
sealed class Tape(float seconds, bool looped = false)
{
    readonly float[] samples = new float[Synth.SamplesIn(seconds)];

    public Tape Add(float at, float[] sound, float gain = 1)
    {
        var position = Synth.SamplesIn(at);
        foreach (var sample in sound)
        {
            if (position >= samples.Length)
            {
                if (!looped)
                    break;
                position -= samples.Length;
            }
            samples[position++] += sample * gain;
        }
        return this;
    }

    /// <summary>Plays named notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public Tape Run(float at, float gap, Instrument instrument, string notes, float held, float gain = 1)
    {
        foreach (var (i, name) in notes.Split(' ').Index())
            Add(at + i * gap, instrument(Pitch.Hertz(Pitch.Parse(name)), held), gain);
        return this;
    }

    /// <summary>Adds the sound of a room, and sets the level by the loudest sample.</summary>
    public float[] Finish(float peak, float reverb = 0)
    {
        var room = new Reverb();
        if (looped)
        {
            // The room must already be ringing with the last bars when the first one starts.
            foreach (var sample in samples.AsSpan(^Synth.SamplesIn(Reverb.LongestTail)..))
                room.Next(sample);
        }

        var loudest = 0f;
        foreach (ref var sample in samples.AsSpan())
        {
            sample += reverb * room.Next(sample);
            loudest = Math.Max(loudest, Math.Abs(sample));
        }
        foreach (ref var sample in samples.AsSpan())
            sample *= peak / loudest;
        return looped ? samples : Synth.Fade(samples, fadeIn: 0, fadeOut: seconds / 4);
    }
}
