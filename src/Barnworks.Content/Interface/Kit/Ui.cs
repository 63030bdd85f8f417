namespace Barnworks.Content;

/// <summary>
/// The kit that every window and panel is made of. Lengths are canvas units (750x1334 fills a 540x960 window), and an
/// element lies at the middle of its parent until <see cref="Placing"/> says otherwise.
/// </summary>
public static partial class Ui
{
    /// <summary>
    /// The last name in a path. A template names a control that the game looks up by the constant that the game looks
    /// it up by: a path goes through this, a single name is used as it is.
    /// </summary>
    public static string Leaf(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>An empty rectangle.</summary>
    public static Node Box(string name, float width, float height, params IEnumerable<Node> children) =>
        new Node(name).With(new Rect()).Sized(width, height).With(children);

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static Node Cover(string name, params IEnumerable<Node> children) => Box(name, 0, 0, children).Stretched();

    /// <summary>A flat plate with round corners.</summary>
    public static Node Plate(string name, float width, float height, Color color, float radius = 22) =>
        Box(name, width, height).With(Sliced("ui_plate", color, radius));

    /// <summary>A plate with a dark rim and a lower edge, which the pointer cannot pass.</summary>
    public static Node Card(string name, float width, float height, float radius = 36) =>
        Box(name, width, height)
            .With(Sliced("ui_card", Theme.Cream, radius), new Shadow { Color = Theme.PaperEdge, Depth = radius / 3.6f })
            .Solid();

    /// <summary>A pale row or tile, for a list that lies in a <see cref="Theme.Well"/>.</summary>
    public static Node Tile(string name, float width, float height) =>
        Plate(name, width, height, Theme.Paper).With(new Shadow { Color = Theme.PaperEdge, Depth = 5 });

    /// <summary>A glossy plate with a rim and a lower edge: the body of a button or a banner.</summary>
    public static Node Slab(string name, float width, float height, Tone tone, float radius = 26) =>
        Box(name, width, height)
            .With(Sliced("ui_slab", tone.Face, radius), new Shadow { Color = tone.Edge, Depth = 8 })
            .Set(slab => slab.Need<Image>().Sheen = SpriteNamed("ui_sheen"));

    /// <param name="sprite">May be left for the game to set.</param>
    public static Node Icon(string name, string? sprite, float size) =>
        Box(name, size, size).With(new Image { Sprite = sprite is null ? null : SpriteNamed(sprite) });

    /// <summary>A plain colour over all of its parent, which the pointer cannot pass.</summary>
    public static Node Veil(string name, Color color) => Cover(name).With(new Image { Color = color }).Solid();

    /// <summary>A progress bar: a trough whose child <paramref name="fill"/> is the image to fill.</summary>
    public static Node Bar(string name, string fill, float width, float height, Color color) =>
        Plate(name, width, height, Theme.Ink, height / 2)
            .With(Cover(fill).Stretched(4).With(Sliced("ui_gloss", color, height / 2)));

    /// <summary>A <see cref="Bar"/> with a count in its child "Text", which keeps off the round ends.</summary>
    public static Node CountingBar(string name, string fill, float width, float height, Color color) =>
        Bar(name, fill, width, height, color)
            .With(Value(WindowPaths.BarCount, width - height, height - 6, 23).Outlined());

    /// <summary>A red disc with a number in its child "Text".</summary>
    public static Node Badge(string name) =>
        Box(name, 44, 44, Value(WindowPaths.BadgeCount, 36, 34, 26).Tinted(Color.White))
            .With(Sliced("ui_slab", Theme.Red.Face, 22));

    /// <summary>Children side by side, centred as a group. Texts in it should <c>Hug</c>.</summary>
    public static Node Row(string name, float spacing, params IEnumerable<Node> children) =>
        Box(name, 0, 0, children).With(new StackLayout { Spacing = spacing });

    /// <summary>A hidden child that the game makes copies of.</summary>
    public static Node Prototype(Func<Node> build) => new Template(build).Build().Hidden();

    public static Image Sliced(string sprite, Color color, float radius)
    {
        var sliced = SpriteNamed(sprite);
        return new()
        {
            Sprite = sliced,
            Color = color,
            BorderScale = radius / sliced.Border,
        };
    }

    public static Sprite SpriteNamed(string name) =>
        Catalogue.Resources.Load<Sprite>("Atlas/UI/" + name) ?? throw new ArgumentException($"No sprite \"{name}\".");
}
