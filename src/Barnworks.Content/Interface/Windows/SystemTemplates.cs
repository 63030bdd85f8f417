using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>The loading screen, the toast, and the parts that the window system itself asks for.</summary>
static class SystemTemplates
{
    static readonly Clip DimIn = Clip.Once("Dim", 0.18f)
        .Set<Image>("", (veil, t) => veil.Color = Theme.Dim.WithAlpha(Theme.Dim.A * t));

    static readonly Repertoire ToastMoves = new Repertoire(
        Clip.Once("Appear", 0.25f)
            .Scale("", t => float.Lerp(0.6f, 1, Ease.OutBack.Apply(t)))
            .Set<AlphaGroup>("", (group, t) => group.Alpha = Curves.Ramp(t, 0, 0.5f))
    ).On(
        "Close",
        Clip.Once("Close", 0.45f)
            .Move("", t => new(0, 70 * t * t, 0))
            .Set<AlphaGroup>("", (group, t) => group.Alpha = 1 - t)
            .Hold()
    );

    public static Node OutsideTap() => Veil("WindowClose", Color.Clear).Clickable();

    public static Node Mask() => Veil("WindowMask", Theme.Dim).With(new Animator(DimIn));

    /// <summary>For a state that has nothing to show.</summary>
    public static Node Blank<T>()
        where T : BaseWindow, new() => Window<T>(new());

    // The toast stands in one of two places. Over the main screen, on the stock bar between the factory buttons: for
    // its two seconds it hides the one thing that says nothing about a purchase, and no price of the scene lies there.
    // Over a window, whose buttons are at its foot, just under the wallet.
    public static Node Toast() =>
        Window<KzMsgTipWindow>(
            new() { windowType = WindowType.System },
            Box(KzMsgTipWindow.Paths.OnBar, 0, 0).Pin(Edge.Bottom, 0, Hud.StockBarY),
            Box(KzMsgTipWindow.Paths.UnderWallet, 0, 0).Pin(Edge.Top, 0, -190),
            Box(
                WindowPaths.Root,
                ToastSize.X,
                ToastSize.Y,
                Plate(Leaf(KzMsgTipWindow.Paths.ImgBG), ToastSize.X, ToastSize.Y, Theme.Cream, ToastSize.Y / 2)
                    .With(new AlphaGroup(), new Animator(ToastMoves))
                    .With(
                        Plate("face", 0, 0, Theme.Ink, ToastSize.Y / 2 - 4).Stretched(4),
                        Value(Leaf(KzMsgTipWindow.Paths.TxtTitle), ToastSize.X - 40, ToastSize.Y - 16, 30)
                            .Tinted(Color.White)
                    ),
                Veil(Leaf(KzMsgTipWindow.Paths.BtnClose), Color.Clear).Clickable()
            )
        );

    static readonly Vector2 ToastSize = Hud.StockBarSize + new Vector2(0, 4);

    // It shows before the language table is read, so it has no words but the game's name.
    public static Node Loading() =>
        Window<LoadingWindow>(
            new() { windowType = WindowType.System, closeAnimType = OpenAnimType.Alpha },
            Veil("Sky", Color.Rgb(0xA8E1FA)),
            Rays(1100).Tinted(Color.White.WithAlpha(0.8f)).At(0, 130),
            Hill(0xB5E08C, 900, -480, 70),
            Hill(0xB5E08C, 1300, 1350, 130),
            Hill(0xA1D778, 1100, 560, 40),
            Hill(0xA1D778, 1500, -1300, 100),
            Plate("Meadow", 4000, 1600, Color.Rgb(0x8CCD64)).Hanging(Edge.Middle, 0, -240),
            Hill(0x8CCD64, 1700, 0, -10),
            Icon("Logo", "logo_cow", 440).At(0, 130),
            Value("Name", 700, 150, 112, "Barnworks").Outlined(Theme.Cream).At(0, -190)
        );

    static Node Hill(uint color, float width, float x, float top) =>
        Plate("Hill", 600, 600, Color.Rgb(color), 300)
            .Hanging(Edge.Middle, x, top)
            .Set(hill => hill.LocalScale = new(width / 600, 1, 1));
}
