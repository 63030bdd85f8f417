namespace Barnworks.Content;

/// <summary>Hangs some of its node's children one below another, with no gap for a hidden one.</summary>
sealed class ClosingRanks(Node[] children, float top, float spacing) : Component, ILayout
{
    public void Arrange()
    {
        var y = top;
        foreach (var child in children)
        {
            if (child is not { Active: true, Rect: { } rect })
                continue;
            rect.Offset = rect.Offset with { Y = y };
            y -= rect.Size.Y + spacing;
        }
    }
}
