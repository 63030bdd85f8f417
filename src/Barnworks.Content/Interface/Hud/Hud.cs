using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>
/// What is on the screen all the time. Its controls float on the scene, with no bars behind them; the middle ones keep
/// to a column as wide as a phone, and the side ones follow the window's edges.
/// </summary>
static partial class Hud
{
    const float MenuSize = 108;
    const float CaptionSize = 20;
    const float TileRadius = 20;

    // The middle of a caption's letters, up from its button's lower edge, with a hanging letter's tail.
    const float CaptionLetters = 12.5f;

    // The columns at the sides stay narrow, so that the factory's near floors pass between them.
    const float SideSize = 90;
    const float SideX = 60;

    static readonly Clip PopIn = Clip.Once("PopIn", 0.3f)
        .FadeIn(0)
        .Scale("", t => float.Lerp(0.5f, 1, Ease.OutBack.Apply(t)));
    static readonly Clip Throb = Clip.Loop("Throb", 1.1f).Scale("", t => 1 + 0.08f * Curves.Swell(t));

    public static Node FlyingIcon() => Box("FxFly", 0, 0, Icon(FxCoinProxy.Paths.ImgIcon, null, 64));

    public static Node Main() =>
        Window<MainWindow>(
            new(),
            Shade(),
            Cover(WindowPaths.Root, TopStrip(), BottomBar(), Bonus()).With(new SafeArea())
        );

    // Quietens the flower beds behind the bottom bar, without taking any of the scene away.
    static Node Shade() =>
        Icon("Shade", "ui_shade", 0)
            .Tinted(Theme.Ink.WithAlpha(0.6f))
            .Anchored(Edge.BottomLeft, Edge.BottomRight, Edge.Bottom, new(0, -4))
            .Sized(16, 250);

    static Node Bonus() =>
        Box(
            Leaf(MainWindow.Paths.FlyReward),
            0,
            0,
            Plate(FlyRewardProxy.Paths.Button, 150, 150, Color.Clear)
                .Clickable()
                .With(
                    Box(
                        Leaf(FlyRewardProxy.Paths.Fly),
                        0,
                        0,
                        FlyingBonus.AutoCollect(),
                        FlyingBonus.Boost(),
                        FlyingBonus.Coin()
                    )
                )
        );

    /// <summary>A tile with a picture, and a caption across its lower edge.</summary>
    static Node MenuButton(string name, string sprite, string key, Tone tone, float size = MenuSize) =>
        MenuTile(name, size, size, tone, Icon("Image", sprite, size * 0.76f).At(0, size * 0.13f), Caption(key, size));

    // Its corners are rounded less than a button's, so that a caption across its lower edge has room for a word of
    // eight letters even on a side tile.
    static Node MenuTile(string name, float width, float height, Tone tone, params IEnumerable<Node> face) =>
        Slab(name, width, height, tone, TileRadius).Clickable().With(face);

    // It keeps to its button's face: as wide as the button is where the middle of its letters lies, low enough for the
    // lower corners to have begun to curve in, less an outline, as the letters' own margins take most of the other. A
    // longer word shrinks, down to the size that can still be read.
    static Node Caption(string key, float buttonWidth) =>
        Text("Caption", key, AcrossFace(buttonWidth, CaptionLetters) - OutlineEms * CaptionSize, 30, CaptionSize)
            .Outlined()
            .Pin(Edge.Bottom, 0, 15);

    // How wide a tile is at a height above its lower edge.
    static float AcrossFace(float width, float height)
    {
        var below = TileRadius - MathF.Min(height, TileRadius);
        return width - 2 * (TileRadius - MathF.Sqrt(TileRadius * TileRadius - below * below));
    }

    /// <summary>A dark lozenge with a pale rim, which keeps white figures readable over any scene.</summary>
    static Node Gauge(string name, float width, float height) =>
        Plate(name, width, height, Theme.Cream, height / 2)
            .With(new Shadow { Depth = 4 })
            .With(Plate("face", 0, 0, Theme.Ink, height / 2).Stretched(3));
}
