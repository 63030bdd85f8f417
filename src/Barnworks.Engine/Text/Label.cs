namespace Barnworks.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>
/// Text, centred vertically in its rectangle. It wraps, and shrinks from <see cref="FontSize"/> toward
/// <see cref="MinFontSize"/> until it fits. Nothing is shaped before it is drawn or measured.
/// </summary>
public sealed class Label : Graphic
{
    const float UsualLineHeight = 1.22f;

    // Thai stacks two marks above a letter and one below it, which would touch those of the next line.
    const float ThaiLineHeight = 1.45f;
    const float BaselineBelowMiddle = 0.36f;

    readonly ShapedText shaped = new();
    readonly TextLines lines;
    (string Text, SystemLanguage Language) shapedFor = ("", default);
    (Vector2 Box, float FontSize) fittedFor;
    float lineHeight = UsualLineHeight;
    float naturalEms;
    float fittedSize;

    public Label() => lines = new(shaped);

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 28;
    public float MinFontSize { get; set; } = 17;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public Color OutlineColor { get; set; }

    /// <summary>How far the outline reaches beyond the letters, in ems.</summary>
    public float Outline { get; set; }

    /// <summary>Whose letter shapes to use, when not those of the display's language.</summary>
    public SystemLanguage? Language { get; set; }

    /// <summary>In a <see cref="StackLayout"/>, the label is as wide as its text, up to this.</summary>
    public float HugUpTo { get; set; }

    /// <summary>The width of the text at full size, without wrapping.</summary>
    public float NaturalWidth
    {
        get
        {
            Shape();
            return naturalEms * FontSize;
        }
    }

    /// <summary>The size that it is drawn at.</summary>
    public float FittedSize
    {
        get
        {
            Fit();
            return fittedSize;
        }
    }

    /// <summary>Even at its smallest, the text leaves its rectangle or has a word cut in two.</summary>
    public bool Overflows => !FitsAt(FittedSize);

    public bool HasMissingGlyph
    {
        get
        {
            Shape();
            return shaped.Glyphs.Exists(glyph => glyph.Id == 0 && shaped.Plain[glyph.Source] != '\n');
        }
    }

    internal override void Paint(IPainter painter, in Matrix4x4 world, Color color)
    {
        Fit();
        if (Outline > 0)
            PaintGlyphs(painter, world, OutlineColor.WithAlpha(OutlineColor.A * color.A), Outline);
        PaintGlyphs(painter, world, color, 0);
    }

    void PaintGlyphs(IPainter painter, in Matrix4x4 world, Color color, float outline)
    {
        var box = Rect.Bounds;
        var y = box.Centre.Y + ((lines.Lines.Count - 1) * lineHeight / 2 - BaselineBelowMiddle) * fittedSize;
        foreach (var line in lines.Lines)
        {
            var pen = new Vector2(box.Min.X + (box.Size.X - line.Width * fittedSize) * (int)Align / 2, y);
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = shaped.Glyphs[i];
                var ink = outline == 0 && glyph.Color is { } tagged ? tagged.WithAlpha(color.A) : color;
                if (!lines.IsBlank(i))
                    painter.Glyph(
                        world,
                        glyph.Face,
                        glyph.Id,
                        pen + glyph.Offset * fittedSize,
                        fittedSize,
                        outline,
                        ink
                    );
                pen.X += glyph.Advance * fittedSize;
            }
            y -= lineHeight * fittedSize;
        }
    }

    void Shape()
    {
        var wanted = (Text, Language ?? Display.Current.Language);
        if (wanted == shapedFor)
            return;
        shapedFor = wanted;
        shaped.Shape(Text, shapedFor.Language);
        lineHeight = Text.ContainsAnyInRange('\u0E00', '\u0E7F') ? ThaiLineHeight : UsualLineHeight;
        lines.Break(float.MaxValue);
        naturalEms = lines.Width;
        fittedFor = default;
    }

    void Fit()
    {
        Shape();
        if (fittedFor == (Rect.Size, FontSize))
            return;
        fittedFor = (Rect.Size, FontSize);
        fittedSize = FontSize;
        while (!FitsAt(fittedSize) && fittedSize > MinFontSize)
            fittedSize = MathF.Max(fittedSize - 1, MinFontSize);
    }

    bool FitsAt(float size)
    {
        const float Slack = 0.01f;
        lines.Break(Rect.Size.X / size + Slack);
        return !lines.CutAWord && (1 + (lines.Lines.Count - 1) * lineHeight) * size <= Rect.Size.Y + Slack;
    }
}
