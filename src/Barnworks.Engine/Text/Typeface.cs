/*
 * Finds a bold installed font that can draw a character, and keeps it ready for HarfBuzz. For
 * answers from one cache; on a miss, Choose tries families in order, and Named looks each up once
 * and keeps it in a second cache. ShapedText starts a new run wherever the face changes, so a
 * family must stay one shared instance.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using HarfBuzz = HarfBuzzSharp;

namespace Barnworks.Engine;

/// <summary>A bold system font, ready for shaping.</summary>
public sealed class Typeface
{
    static readonly string[] Latin = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"];
    static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];

    static readonly ConcurrentDictionary<(int Character, SystemLanguage), Typeface> ByCharacter = [];
    static readonly Dictionary<string, Typeface?> ByFamily = [];

    Typeface(SKTypeface outlines)
    {
        Outlines = outlines;
        using var blob = outlines.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzz.Face(blob, index);
        // HarfBuzz scales a new font to its units per em, so dividing its lengths by this gives
        // ems.
        UnitsPerEm = face.UnitsPerEm;
        Font = new(face);
        Font.SetFunctionsOpenType();
    }

    public SKTypeface Outlines { get; }
    internal HarfBuzz.Font Font { get; }
    internal float UnitsPerEm { get; }

    /// <summary>The face that draws a character for readers of a language.</summary>
    public static Typeface For(int character, SystemLanguage language) =>
        ByCharacter.GetOrAdd((character, language), static key => Choose(key.Character, key.Item2));

    // Families are named outright, as asking the system by language can give Japanese shapes to Chinese readers.
    static Typeface Choose(int character, SystemLanguage language)
    {
        string[] own = (Languages.Find(language)?.Han ?? HanFaces.Simplified) switch
        {
            HanFaces.Traditional => Traditional,
            HanFaces.Japanese => Japanese,
            HanFaces.Korean => Korean,
            _ => Simplified,
        };
        // The first family with the glyph wins, so the reader's own Han shapes must come before
        // the Japanese and Korean ones, which remain as fallbacks.
        string[] families = [.. Latin, .. Thai, .. own, .. Japanese, .. Korean];
        // GetOrAdd can run Choose on several threads at once, and Named fills a plain dictionary.
        lock (ByFamily)
        {
            // Select is lazy, so families are loaded only until one fits. The last resort is any
            // installed face, which draws its missing glyph.
            return families.Select(Named).FirstOrDefault(face => face?.Font.TryGetGlyph(character, out _) == true)
                ?? Named(SKFontManager.Default.MatchCharacter(character)?.FamilyName)
                ?? families.Select(Named).FirstOrDefault(face => face is not null)
                ?? throw new InvalidOperationException("No font is installed. Install Noto Sans and start again.");
        }
    }

    static Typeface? Named(string? family)
    {
        if (family is null)
            return null;
        if (!ByFamily.TryGetValue(family, out var face))
        {
            var match = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            // The system may offer a substitute for an absent family, so the name must match. Null
            // is kept too, which saves asking again.
            ByFamily[family] = face = match?.FamilyName == family ? new(match) : null;
        }
        return face;
    }
}
