namespace Barnworks.Content;

[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1708",
    Justification = "The rule takes the extension blocks of the files of this class for names that differ by case."
)]
public static partial class Ui
{
    /// <summary>Its <see cref="Image"/> is the face and its <see cref="Shadow"/> the lower edge.</summary>
    public static Node FatButton(string name, float width, float height, Tone tone, params IEnumerable<Node> face) =>
        Slab(name, width, height, tone).Clickable().With(face);

    /// <summary>A button whose child "Text" is a fixed caption.</summary>
    public static Node TextButton(string name, string key, Tone tone, float width = 300, float height = 92) =>
        FatButton(name, width, height, tone, Text(WindowPaths.Caption, key, width - 36, height - 20, 36).Outlined());

    /// <summary>A round button whose child "Image" is an icon.</summary>
    public static Node RoundButton(string name, string sprite, Tone tone, float size) =>
        Slab(name, size, size, tone, size / 2).Clickable().With(Icon("Image", sprite, size * 0.62f));

    public static Node CloseButton() => RoundButton(Leaf(WindowPaths.Close), "icon_close", Theme.Red, 76);

    /// <summary>Greys out a <see cref="FatButton"/> that it is a child of. Put it before the caption.</summary>
    public static Node GreyCover(string name) => Slab(name, 0, 0, Theme.Grey).Stretched();

    /// <summary>Lets the game switch a <see cref="FatButton"/> between two tones.</summary>
    public static BtnColorProxy TwoTone(Tone on, Tone off) =>
        new()
        {
            colorUse = on.Face,
            colorUseshadow = on.Edge,
            colorLock = off.Face,
            colorLockShadow = off.Edge,
        };

    extension(Node node)
    {
        /// <summary>Makes any graphic a button.</summary>
        public Node Clickable() => node.Solid().With(new Button());
    }
}
