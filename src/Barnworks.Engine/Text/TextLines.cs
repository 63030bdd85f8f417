/*
 * Splits glyphs that ShapedText has already made into lines, filling each up to a limit, so that
 * many widths can be tried without shaping again. Break asks EndOfLine where each line stops and
 * starts the next one there. The results describe the latest Break alone, and go stale once the
 * text is shaped anew.
 */
namespace Barnworks.Engine;

/// <summary>Breaks shaped text into lines. Lengths are in ems.</summary>
sealed class TextLines(ShapedText text)
{
    const string NeverStartALine = "、。，．！？：；）」』ーっゃゅょッャュョ!?,.:;)%";
    const char ZeroWidthSpace = '\u200B';

    public readonly record struct Line(int Start, int End, float Width);

    public List<Line> Lines { get; } = [];
    public float Width { get; private set; }

    /// <summary>A word was wider than a line and had to be cut.</summary>
    public bool CutAWord { get; private set; }

    public void Break(float limit)
    {
        Lines.Clear();
        (Width, CutAWord) = (0, false);
        for (var start = 0; start < text.Glyphs.Count; )
        {
            var next = EndOfLine(start, limit);
            // Blanks at the end are passed over but left out of the line and its width, or they
            // would push centred text aside.
            var end = next;
            while (end > start && IsBlank(end - 1))
                end--;
            var width = 0f;
            for (var i = start; i < end; i++)
                width += text.Glyphs[i].Advance;
            Lines.Add(new(start, end, width));
            Width = MathF.Max(Width, width);
            start = next;
        }
    }

    public bool IsBlank(int glyph) => Character(glyph) is ' ' or '\n' or ZeroWidthSpace;

    int EndOfLine(int start, float limit)
    {
        var (width, lastGap, lastCluster) = (0f, start, start);
        for (var i = start; i < text.Glyphs.Count; i++)
        {
            if (Character(i) == '\n')
                return i + 1;
            // Glyphs of one cluster share a Source and must stay on one line.
            if (i > start && text.Glyphs[i].Source != text.Glyphs[i - 1].Source)
                (lastCluster, lastGap) = (i, MayBreakBefore(i) ? i : lastGap);
            width += text.Glyphs[i].Advance;
            // A line takes its first cluster even when that is too wide, or Break would never end.
            // With advances of 1 and a limit of 4, "ab cd" overflows at d and returns 3, the gap
            // before c.
            if (width <= limit || IsBlank(i) || lastCluster == start)
                continue;
            CutAWord |= lastGap == start;
            return lastGap > start ? lastGap : lastCluster;
        }
        return text.Glyphs.Count;
    }

    bool MayBreakBefore(int glyph)
    {
        var (before, here) = (Character(glyph - 1), Character(glyph));
        // This ban comes first, so it also holds between ideographs.
        if (NeverStartALine.Contains(here) || IsBlank(glyph))
            return false;
        return IsBlank(glyph - 1)
            || before == '-' && char.IsLetter(here)
            || IsIdeographic(before)
            || IsIdeographic(here);
    }

    char Character(int glyph) => text.Plain[text.Glyphs[glyph].Source];

    // Chinese and Japanese have no spaces and may break between any two characters.
    static bool IsIdeographic(char c) => c is >= '\u3000' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
