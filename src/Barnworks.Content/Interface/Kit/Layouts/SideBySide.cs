namespace Barnworks.Content;

/// <summary>Centres an icon and a hugging text as a pair, and leaves their siblings alone, as a row would not.</summary>
sealed class SideBySide(Node icon, Node text) : Component, ILayout
{
    public const float Gap = 6;

    public void Arrange()
    {
        var label = text.Get<Label>()!;
        var width = MathF.Min(label.NaturalWidth, label.HugUpTo);
        var lead = icon.Active ? icon.Rect!.Size.X + Gap : 0;
        label.Rect.Size = label.Rect.Size with { X = width };
        label.Rect.Offset = label.Rect.Offset with { X = lead / 2 };
        icon.Rect!.Offset = icon.Rect.Offset with { X = -(width + Gap) / 2 };
    }
}
