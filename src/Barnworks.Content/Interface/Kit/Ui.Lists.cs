namespace Barnworks.Content;

public static partial class Ui
{
    const float RowSpacing = 14;

    /// <summary>A well in which <paramref name="content"/> scrolls. Rows 40 narrower than the well clear its thumb.</summary>
    public static Node Scroller(string name, float width, float height, Node content)
    {
        var thumb = Plate("thumb", 8, 0, Theme.SoftInk.WithAlpha(0.45f), 4).Hanging(Edge.TopRight, -10, 0);
        return Plate(name, width, height, Theme.Well, 14)
            .Solid()
            .With(new ScrollView(content, thumb))
            .With(content.Hanging(Edge.Top, 0, 0), thumb);
    }

    /// <summary>A <see cref="Scroller"/> with a <see cref="CircularList"/> of copies of one row.</summary>
    public static Node ReusingList(string name, float width, float height, string content, Func<Node> row)
    {
        var cell = Prototype(row);
        return Scroller(name, width, height, Box(content, width, 0, cell)).With(new CircularList(cell, RowSpacing));
    }

    /// <summary>Children from the top down. It is as tall as they are, so it suits a <see cref="Scroller"/>.</summary>
    public static Node Column(string name, float width, float spacing, params IEnumerable<Node> children) =>
        Box(name, width, 0, children)
            .With(
                new StackLayout
                {
                    Vertical = true,
                    Spacing = spacing,
                    FitsHeight = true,
                }
            );
}
