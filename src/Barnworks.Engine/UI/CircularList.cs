namespace Barnworks.Engine;

/// <summary>
/// Fills the <see cref="ScrollView"/> on its node with a list of any length, from just enough copies of one cell: a
/// cell that leaves at one end comes back at the other.
/// </summary>
/// <param name="cell">A hidden child of the content, and the root of a template.</param>
public sealed class CircularList(Node cell, float spacing) : Component, ILayout
{
    readonly List<(Node Node, int Row)> cells = [];
    int count;

    /// <summary>Asked to show a row in a cell. Rows count from 1.</summary>
    public event Action<Node, int>? CellNeeded;

    float Pitch => cell.Rect!.Size.Y + spacing;
    ScrollView View => Node.Get<ScrollView>()!;

    public void Show(int rows)
    {
        count = rows;
        var content = View.Content.Rect!;
        content.Size = content.Size with { Y = rows * Pitch + spacing };
        Redraw();
    }

    /// <summary>Fills the visible cells again.</summary>
    public void Redraw() => Place(refill: true);

    public void Arrange() => Place(refill: false);

    void Place(bool refill)
    {
        var needed = Math.Min((int)(Node.Rect!.Size.Y / Pitch) + 2, count);
        while (cells.Count < needed)
            cells.Add((NewCell(), -1));

        var first = Math.Clamp((int)(View.Scrolled / Pitch), 0, Math.Max(count - cells.Count, 0));
        for (var row = first; row < first + cells.Count; row++)
        {
            var (node, shown) = cells[row % cells.Count];
            node.SetActive(row < count);
            if (row >= count || shown == row && !refill)
                continue;
            cells[row % cells.Count] = (node, row);
            node.Rect!.Offset = new(0, -spacing - row * Pitch);
            CellNeeded?.Invoke(node, row + 1);
        }
    }

    Node NewCell()
    {
        var copy = cell.Copy();
        copy.Rect!.Anchor(new(0.5f, 1), new(0.5f, 1), new(0.5f, 1));
        return copy;
    }
}
