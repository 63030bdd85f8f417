namespace Barnworks.Content;

// A text wraps, then shrinks to fit its box, but never below 17 units: 12 pixels in a 540x960 window.
public static partial class Ui
{
    /// <summary>
    /// Pixels to a unit of a screen canvas, at the fewest: the smallest text is then 10 pixels high. A window too small
    /// to show the whole canvas that large shows less of it, down to <see cref="LeastSize"/>.
    /// </summary>
    public const float LeastScale = 0.6f;

    /// <summary>As much of a screen canvas as the widest phone shows, which every window fits.</summary>
    public static readonly Vector2 LeastSize = new(750, 1071);

    /// <summary>How far an <see cref="Outlined"/> text's outline reaches beyond its letters, in ems.</summary>
    public const float OutlineEms = 0.11f;

    /// <summary>A fixed text, by its key in the language table.</summary>
    public static Node Text(string name, string key, float width, float height, float size = 28) =>
        Value(name, width, height, size).With(new LangProxy { key = key });

    /// <summary>A text that the game fills in, or one that is the same in every language.</summary>
    public static Node Value(string name, float width, float height, float size = 28, string text = "") =>
        Box(name, width, height)
            .With(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Color = Theme.Ink,
                }
            );

    extension(Node node)
    {
        /// <summary>White with a dark outline, for a button, a banner or the open scene.</summary>
        public Node Outlined(Color? color = null) =>
            node.Tinted(color ?? Color.White)
                .Lettered(label => (label.Outline, label.OutlineColor) = (OutlineEms, Theme.Ink));

        public Node Aligned(TextAlign align) => node.Lettered(label => label.Align = align);

        /// <summary>In a <see cref="Row"/>, takes only as much of its width as the text needs.</summary>
        public Node Hug() => node.Lettered(label => label.HugUpTo = label.Rect.Size.X);

        public Node Lettered(Action<Label> change) => node.Set(n => change(n.Need<Label>()));
    }
}
