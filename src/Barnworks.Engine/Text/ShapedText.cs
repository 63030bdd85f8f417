using System.Text;
using HarfBuzz = HarfBuzzSharp;

namespace Barnworks.Engine;

/// <summary>A glyph of a shaped text. Lengths are in ems; glyph 0 is the font's mark for "missing".</summary>
/// <param name="Source">Where its cluster starts in the text without tags.</param>
readonly record struct Glyph(Typeface Face, ushort Id, float Advance, Vector2 Offset, int Source, Color? Color);

/// <summary>Turns a string with <c>&lt;color=#RRGGBB&gt;</c> tags into glyphs. It reuses its memory from text to text.</summary>
sealed class ShapedText
{
    const string OpenTag = "<color=";
    const string CloseTag = "</color>";

    [ThreadStatic]
    static HarfBuzz.Buffer? buffer;

    public List<Glyph> Glyphs { get; } = [];
    public List<char> Plain { get; } = [];

    public void Shape(ReadOnlySpan<char> text, SystemLanguage language)
    {
        Glyphs.Clear();
        Plain.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var tagEnd = text.IndexOf('>');
            if (text.StartsWith(CloseTag))
                color = null;
            else if (
                text.StartsWith(OpenTag)
                && tagEnd > 0
                && Color.TryParse(new(text[OpenTag.Length..tagEnd]), out var c)
            )
                color = c;
            else
            {
                text = text[ShapeRun(text, language, color)..];
                continue;
            }
            text = text[(tagEnd + 1)..];
        }
    }

    /// <returns>How much of the text it took: up to the next tag or change of face.</returns>
    int ShapeRun(ReadOnlySpan<char> text, SystemLanguage language, Color? color)
    {
        Typeface? face = null;
        var length = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var needed = Typeface.For(rune.Value == '\n' ? ' ' : rune.Value, language);
            if (face is not null && (needed != face || rune == new Rune('<')))
                break;
            face = needed;
            length += rune.Utf16SequenceLength;
        }

        buffer ??= new();
        buffer.ClearContents();
        buffer.AddUtf16(text[..length]);
        buffer.GuessSegmentProperties();
        face!.Font.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / face.UnitsPerEm;
            var source = Plain.Count + (int)infos[i].Cluster;
            Glyphs.Add(
                new(face, (ushort)infos[i].Codepoint, places[i].XAdvance / face.UnitsPerEm, offset, source, color)
            );
        }
        Plain.AddRange(text[..length]);
        return length;
    }
}
