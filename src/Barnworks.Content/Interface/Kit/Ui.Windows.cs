namespace Barnworks.Content;

public static partial class Ui
{
    public const float PopupWidth = 680;

    /// <summary>The root of a window's template. It fills the screen.</summary>
    public static Node Window<T>(WindowInfo info, params IEnumerable<Node> children)
        where T : BaseWindow, new() => Cover(typeof(T).Name, children).With(info, new T());

    /// <summary>
    /// A card over the dimmed scene: "Root/BG" holds "Banner/title" and the content, which has the card from 70 below
    /// its top edge. Up to a height of 1080 it is shown at full size.
    /// </summary>
    /// <param name="title">A language key, or null when the game sets it.</param>
    public static Node Popup<T>(string? title, Tone tone, float height, params IEnumerable<Node> content)
        where T : BaseWindow, new() =>
        BarePopup<T>(
            height,
            Card(Leaf(WindowPaths.Card), PopupWidth, height).With(Banner(title, tone).Pin(Edge.Top, 0, 0)).With(content)
        );

    /// <summary>A <see cref="Popup"/> without the card: the content lies in "Root" itself.</summary>
    public static Node BarePopup<T>(float height, params IEnumerable<Node> content)
        where T : BaseWindow, new() =>
        Window<T>(PopupInfo(), Box(WindowPaths.Root, PopupWidth, height, content).With(new BelowTheWallet()));

    /// <summary>A ribbon with a heading in its child "title".</summary>
    /// <param name="title">A language key, or null when the game sets it.</param>
    public static Node Banner(string? title, Tone tone)
    {
        var heading = title is null
            ? Value(WindowPaths.Heading, 420, 68, 42)
            : Text(WindowPaths.Heading, title, 420, 68, 42);
        return Box(WindowPaths.Banner, 470, 92, Tail(-1), Tail(1), Slab("band", 470, 92, tone, 24), heading.Outlined());

        Node Tail(int side) =>
            Icon("tail", "ui_ribbon", 0)
                .Sized(96, 76)
                .Tinted(tone.Edge)
                .At(side * 232, -14)
                .Set(tail => tail.LocalScale = new(-side, 1, 1));
    }

    /// <summary>The close button in the corner of a <see cref="Popup"/>.</summary>
    public static Node CornerClose() => CloseButton().Pin(Edge.TopRight, -26, -14);

    public static WindowInfo PopupInfo() =>
        new()
        {
            windowType = WindowType.Modal,
            openAnimType = OpenAnimType.ScaleAndAlpha,
            closeAnimType = OpenAnimType.ScaleAndAlpha,
            animTime = 0.18f,
            mask = true,
        };

    extension(Node node)
    {
        /// <summary>For a window, but not one that holds an unclaimed reward, or that the tutorial drives.</summary>
        public Node ClosesOnOutsideTap() => node.Set(n => n.Need<WindowInfo>().closeOnEmpty = true);
    }
}
