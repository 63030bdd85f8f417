using static Barnworks.Content.Strain;

namespace Barnworks.Content;

/// <summary>The players of a looping tune, each with a way of accompanying a strain.</summary>
sealed class Band(int bars, float beatsPerMinute)
{
    // Off-beats come late by this much of an eighth, which gives the tune its lilt.
    const float Swing = 0.16f;
    const int LowestBass = 40;
    const int LowestGuitar = 55;
    const int LowestRipple = 59;

    static readonly float[] Shaker = Instruments.Shaker();
    static readonly float[] Stomp = Instruments.Stomp();
    static readonly float[] Clip = Instruments.Woodblock(980);
    static readonly float[] Clop = Instruments.Woodblock(740);

    readonly float eighth = 30 / beatsPerMinute;
    readonly Dictionary<(Instrument, int Note, float Length), float[]> madeNotes = [];
    readonly Random touch = new(7);

    public Tape Tape { get; } = new(bars * Bar * 30 / beatsPerMinute, looped: true);

    public void Lead(Strain strain, Instrument instrument, float gain, int octaves = 0, int shortest = 1)
    {
        foreach (var (at, note, length) in strain.Notes.Where(note => note.Length >= shortest))
            Play(instrument, at, note + octaves * Pitch.Octave, length, at % 2 == 0 ? gain : gain * 0.8f);
    }

    /// <summary>The root of each chord, then its fifth if it lasts the bar.</summary>
    public void Bass(Strain strain, float gain)
    {
        Chord? before = null;
        foreach (var (at, chord) in strain.Chords)
        {
            var note = at % Bar != 0 && chord == before ? chord.Fifth : chord.Root;
            Play(Instruments.Bass, at, Pitch.From(LowestBass, note), 3, gain);
            before = chord;
        }
    }

    public void Fingerpick(Strain strain, float gain) =>
        Arpeggio(strain, Instruments.Guitar, LowestGuitar, [0, 2, 1, 2], gain);

    public void Ripple(Strain strain, float gain) =>
        Arpeggio(strain, Instruments.Marimba, LowestRipple, [0, 1, 2, 1], gain);

    /// <summary>Down on the back beat, and lightly up again after it.</summary>
    public void Strum(Strain strain, float gain)
    {
        const float BetweenStrings = 0.011f;
        foreach (var (at, chord) in strain.Chords)
        {
            var strings = chord.From(LowestGuitar);
            for (var i = 0; i < strings.Length; i++)
            {
                Play(Instruments.Guitar, at + 2, strings[i], 1, gain, i * BetweenStrings);
                Play(Instruments.Guitar, at + 3, strings[^(i + 1)], 1.5f, gain / 2, i * BetweenStrings);
            }
        }
    }

    public void Squeeze(Strain strain, float gain)
    {
        foreach (var (at, chord) in strain.Chords)
        {
            foreach (var note in chord.From(LowestGuitar))
                Play(Instruments.Reeds, at, note, HalfBar, gain);
        }
    }

    public void Shake(Strain strain, float gain)
    {
        foreach (var (at, _) in strain.Chords)
        {
            for (var i = 0; i < HalfBar; i++)
                Hit(Shaker, at + i, i == 2 ? gain : gain / 2);
        }
    }

    /// <summary>A foot on the beat and hooves between.</summary>
    public void Trot(Strain strain, float gain)
    {
        foreach (var (at, _) in strain.Chords)
        {
            Hit(Stomp, at, gain * 2);
            Hit(Clip, at + 2, gain);
            if (at % Bar != 0)
                Hit(Clop, at + 3, gain * 0.8f);
        }
    }

    void Arpeggio(Strain strain, Instrument instrument, int lowest, int[] order, float gain)
    {
        foreach (var (at, chord) in strain.Chords)
        {
            var notes = chord.From(lowest);
            // Each note rings until the chord changes.
            for (var i = 0; i < order.Length; i++)
                Play(instrument, at + i, notes[order[i]], HalfBar - i, i == 0 ? gain : gain * 0.7f);
        }
    }

    void Play(Instrument instrument, int at, int note, float length, float gain, float late = 0)
    {
        if (!madeNotes.TryGetValue((instrument, note, length), out var sound))
            madeNotes[(instrument, note, length)] = sound = instrument(Pitch.Hertz(note), length * eighth);
        Hit(sound, at, gain, late);
    }

    // No two strokes are quite alike in time or strength, or the band would sound like a clock.
    void Hit(float[] sound, int at, float gain, float late = 0) =>
        Tape.Add(
            (at + at % 2 * Swing) * eighth + late + 0.007f * touch.NextSingle(),
            sound,
            gain * (0.88f + 0.24f * touch.NextSingle())
        );
}
