namespace Barnworks.Content;

/// <summary>
/// Puts some of its node's children one below another, with no gap for a hidden one, and leaves their siblings alone,
/// as a column would not.
/// </summary>
/// <param name="y">Of the top of the group, or of its middle when it is <paramref name="centred"/>.</param>
sealed class ClosingRanks(Node[] children, float y, float spacing, bool centred = false) : Component, ILayout
{
    public void Arrange()
    {
        var top = centred ? y + Height() / 2 : y;
        // A hidden one takes no room, but waits where it would show, so that its place is known before it comes.
        foreach (var child in children)
        {
            if (child.Rect is not { } rect)
                continue;
            rect.Offset = rect.Offset with { Y = top - rect.Size.Y * (1 - rect.Pivot.Y) };
            if (child.Active)
                top -= rect.Size.Y + spacing;
        }
    }

    float Height()
    {
        var height = -spacing;
        foreach (var child in children)
            height += child.Active ? child.Rect!.Size.Y + spacing : 0;
        return height;
    }
}
