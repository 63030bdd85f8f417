/*
 * Composes the looping background music from text and renders it to samples. Strain parses the
 * chord names and melody words; Record sets four eight-bar strains end to end and has one Band lay
 * every part on a looped tape. Finish must come last, because it scales that tape in place.
 */
using static Barnworks.Content.Instruments;

namespace Barnworks.Content;

/// <summary>The background music: thirty-two bars in G major, as question, answer, bridge and answer again.</summary>
static class FarmTune
{
    // Well under the effects, which must always come through.
    const float Peak = 0.26f;

    /// <summary>
    /// Twelve chords for six bars; each strain adds four more for its last two, giving sixteen
    /// chords against sixty-four melody words. The two texts are counted separately, so one missing
    /// word shifts every later note off its chord.
    /// </summary>
    const string OpeningChords = "G G | C C | G G | D D | Em Em | C C | ";
    const string Opening = """
        B4 -  D5 -  G5 -  F#5 G5 | E5 -  C5 E5 G5 -  E5 -  |
        D5 -  B4 D5 G4 -  A4  B4 | A4 -  -  -  .  .  G4 A4 |
        B4 -  E5 -  G5 -  F#5 G5 | E5 -  C5 E5 A5 -  G5 E5 |
        """;

    static readonly Strain Question = new(
        OpeningChords + "Am Am | G D",
        Opening + "C5 - E5 C5 A4 - B4 C5 | B4 - G4 - A4 - . ."
    );
    static readonly Strain Answer = new(
        OpeningChords + "G D | G G",
        Opening + "D5 - B4 G4 A4 - F#4 A4 | G4 - - - . . . ."
    );
    static readonly Strain Bridge = new(
        "C C | D D | Bm Bm | Em Em | Am Am | G G | C A | D D",
        """
        E5 -  -  -  G5  -  -  E5 | F#5 -  -  -  A5 -  G5 F#5 |
        D5 -  -  -  F#5 -  -  D5 | E5  -  -  -  B4 -  .  .   |
        C5 -  -  -  E5  -  D5 C5 | B4  -  D5 -  G5 -  -  F#5 |
        E5 -  -  -  C#5 -  E5 -  | D5  -  -  -  -  -  C5 A4  |
        """
    );

    /// <summary>What the flute sings under the last answer.</summary>
    static readonly Strain Countertune = Answer with
    {
        Melody = """
            G4 -  -  -  B4 -  -  -  | C5  -  -  -  -  -  G4 -  |
            B4 -  -  -  D5 -  -  -  | F#5 -  -  E5 D5 -  .  .  |
            G4 -  -  -  B4 -  -  -  | G4  -  -  -  C5 -  -  -  |
            B4 -  D5 -  F#5 - D5 C5 | B4  -  -  -  -  -  .  .  |
            """,
    };

    public static float[] Record()
    {
        var band = new Band(bars: 32, beatsPerMinute: 104);
        // Bar 24 begins at eighth 192, and its eight bars end at 256, the length of the tape.
        var (question, answer, bridge, finale) = (Question, Answer.AtBar(8), Bridge.AtBar(16), Answer.AtBar(24));

        foreach (var strain in new[] { question, answer, bridge, finale })
        {
            band.Bass(strain, 0.5f);
            // Records compare by value, Start included, so only the opening strain gets the
            // quieter shaker.
            band.Shake(strain, strain == question ? 0.2f : 0.35f);
        }

        band.Lead(question, Marimba, 1);
        band.Fingerpick(question, 0.36f);

        foreach (var strain in new[] { answer, finale })
        {
            band.Lead(strain, Marimba, 1);
            band.Strum(strain, 0.26f);
            band.Trot(strain, 0.16f);
        }
        band.Lead(answer, Guitar, 0.28f, octaves: -1);

        band.Lead(bridge, Flute, 0.52f);
        band.Ripple(bridge, 0.3f);
        band.Squeeze(bridge, 0.11f);

        band.Lead(Countertune.AtBar(24), Flute, 0.24f);
        band.Lead(finale, Chime, 0.16f, octaves: 1, shortest: 2);

        // The gains above only balance the parts against one another: the loudest sample ends at
        // Peak whatever they add up to.
        return band.Tape.Finish(Peak, reverb: 0.24f);
    }
}
