namespace Barnworks.Engine;

/// <summary>Places the active children of its node, at the end of every frame.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>Children in a centred row, or in a column from the top, each at its own size.</summary>
public sealed class StackLayout : Component, ILayout
{
    public bool Vertical { get; init; }
    public float Spacing { get; init; }

    /// <summary>A column's rectangle takes the height of its children.</summary>
    public bool FitsHeight { get; init; }

    public void Arrange()
    {
        var length = -Spacing;
        foreach (var child in Node.ChildSpan)
        {
            if (child is { Active: true, Rect: { } rect })
                length += Measure(rect) + Spacing;
        }

        var own = Node.Rect!;
        if (FitsHeight)
            own.Size = own.Size with { Y = MathF.Max(length, 0) };
        var along = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        var pen = own.Bounds.Centre - along * (Vertical ? own.Size.Y : length) / 2;
        foreach (var child in Node.ChildSpan)
        {
            if (child is not { Active: true, Rect: { } rect })
                continue;
            var extent = Vertical ? rect.Size.Y : rect.Size.X;
            rect.CentreAt(pen + along * extent / 2);
            pen += along * (extent + Spacing);
        }
    }

    float Measure(Rect rect)
    {
        rect.Node.Get<ILayout>()?.Arrange();
        if (rect.Node.Get<Label>() is { HugUpTo: > 0 } label)
            rect.Size = rect.Size with { X = MathF.Min(label.NaturalWidth, label.HugUpTo) };
        return Vertical ? rect.Size.Y : rect.Size.X;
    }
}

/// <summary>Children in equal cells, in centred rows from the top.</summary>
public sealed class GridLayout : Component, ILayout
{
    public Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; init; }
    public int Columns { get; init; } = 1;

    /// <summary>The rectangle takes the height of its rows.</summary>
    public bool FitsHeight { get; init; }

    public void Arrange()
    {
        var count = 0;
        foreach (var child in Node.ChildSpan)
            count += child is { Active: true, Rect: not null } ? 1 : 0;

        var own = Node.Rect!;
        var pitch = CellSize + Spacing;
        if (FitsHeight)
            own.Size = own.Size with { Y = (count + Columns - 1) / Columns * pitch.Y };
        var index = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (child is not { Active: true, Rect: { } rect })
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            var inRow = Math.Min(Columns, count - row * Columns);
            var x = own.Bounds.Centre.X + (column - (inRow - 1) / 2f) * pitch.X;
            rect.Size = CellSize;
            rect.CentreAt(new(x, own.Bounds.Max.Y - row * pitch.Y - CellSize.Y / 2));
        }
    }
}
