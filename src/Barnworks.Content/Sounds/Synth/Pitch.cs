namespace Barnworks.Content;

/// <summary>Notes are counted in semitones, with middle C ("C4") at 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    public static int Parse(string name) => ClassOf(name) + Octave * (name[^1] - '0' + 1);

    /// <summary>Semitones above C of the note that a text starts with: "F#5" and "F#m" both give 6.</summary>
    public static int ClassOf(string name) => "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int From(int lowest, int note) => lowest + ((note - lowest) % Octave + Octave) % Octave;

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69f) / Octave);
}
