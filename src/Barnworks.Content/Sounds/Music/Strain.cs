namespace Barnworks.Content;

/// <summary>A chord by its name: "G" is major, "Em" is minor.</summary>
readonly record struct Chord(string Name)
{
    public int Root => Pitch.ClassOf(Name);
    public int Third => Root + (Name.EndsWith('m') ? 3 : 4);
    public int Fifth => Root + 7;

    /// <summary>Its three notes within one octave, lowest first: so a change of chord moves each voice but little.</summary>
    public int[] From(int lowest) => [.. new[] { Root, Third, Fifth }.Select(note => Pitch.From(lowest, note)).Order()];
}

/// <summary>Some bars of a tune, and where in the piece they begin. Time is counted in eighth notes.</summary>
/// <param name="Harmony">Two chords to a bar.</param>
/// <param name="Melody">A word for each eighth: a note, "-" to hold it, or "." for a rest.</param>
sealed record Strain(string Harmony, string Melody, int Start = 0)
{
    public const int Bar = 8;
    public const int HalfBar = Bar / 2;

    public IEnumerable<(int At, Chord Chord)> Chords =>
        Words(Harmony).Select((name, i) => (Start + i * HalfBar, new Chord(name)));

    public IEnumerable<(int At, int Note, int Length)> Notes
    {
        get
        {
            var words = Words(Melody);
            for (var i = 0; i < words.Length; i++)
            {
                if (words[i] is not ("-" or "."))
                    yield return (
                        Start + i,
                        Pitch.Parse(words[i]),
                        1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count()
                    );
            }
        }
    }

    public Strain AtBar(int bar) => this with { Start = bar * Bar };

    static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
