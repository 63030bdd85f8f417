using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>
/// What is on the screen all the time. Its controls float on the scene, with no bars behind them; the middle ones keep
/// to a column as wide as a phone, and the side ones follow the window's edges.
/// </summary>
static partial class Hud
{
    const float MenuSize = 100;

    static readonly Clip PopIn = Clip.Once("PopIn", 0.3f)
        .FadeIn(0)
        .Scale("", t => float.Lerp(0.5f, 1, Ease.OutBack.Apply(t)));
    static readonly Clip Throb = Clip.Loop("Throb", 1.1f).Scale("", t => 1 + 0.08f * Curves.Swell(t));

    public static void AddTo(Resources resources)
    {
        resources.AddWindow<MainWindow>(Main);
        resources.AddWindow<TopDataWindow>(Wallet);
        resources.AddTemplate("Prefab/Particle/FxFly", () => Box("FxFly", 0, 0, Icon("imgIcon", null, 64)));
    }

    static Node Main() =>
        Window<MainWindow>(new(), Cover("Root", TopStrip(), BottomBar(), Bonus()).With(new SafeArea()));

    static Node Bonus() =>
        Box(
            "FlyReward",
            0,
            0,
            Plate("Button", 150, 150, Color.Clear)
                .Clickable()
                .With(Box("fly", 0, 0, FlyingBonus.AutoCollect(), FlyingBonus.Boost(), FlyingBonus.Coin()))
        );

    /// <summary>A tile with a picture, and a caption across its lower edge.</summary>
    static Node MenuButton(string name, string sprite, string key, Tone tone) =>
        FatButton(name, MenuSize, MenuSize, tone, Icon("Image", sprite, 84).At(0, 11), Caption(key));

    static Node Caption(string key) => Text("Caption", key, 122, 30, 23).Outlined().Pin(Edge.Bottom, 0, 7);

    /// <summary>A dark lozenge that keeps white figures readable over any scene.</summary>
    static Node Gauge(string name, float width, float height) =>
        Plate(name, width, height, Theme.Ink.WithAlpha(0.86f), height / 2);
}
