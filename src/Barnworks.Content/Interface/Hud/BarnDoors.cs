using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>The curtain of a factory switch: two sliding doors, cut to fit whatever shape the window has.</summary>
sealed class BarnDoors : Component, ILayout
{
    const float Seconds = 0.7f;
    const float Beam = 44;
    const float SignSize = 330;
    const float PlankWidth = 78;
    const int MostPlanks = 32;

    static readonly Color Paint = Color.Rgb(0xD9534F);

    // They are shut well before the clip ends: the factory changes at its end, and a slow frame must not show that.
    static readonly Repertoire Moves = new Repertoire()
        .On("Close", Slide("FarmMaskUI_appear", t => Ease.InOutQuad.Apply(Curves.Ramp(t, 0, 0.7f))).Hold())
        .On("Open", Slide("FarmMaskUI_disappear", t => 1 - Ease.InOutQuad.Apply(Curves.Ramp(t, 0.15f, 0.9f))).Hold());

    readonly Node left = Door("left").Hidden();
    readonly Node right = Door("right").With(Sign().Pin(Edge.Left, 0, 0)).Hidden();

    float Shut { get; set; }

    public static Node Build(string name)
    {
        var doors = new BarnDoors();
        return Box(name, 0, 0, doors.left, doors.right).With(doors, new Animator(Moves));
    }

    public void Arrange()
    {
        left.SetActive(Shut > 0);
        right.SetActive(Shut > 0);
        if (Shut == 0)
            return;
        // Measured on the canvas, since the parent keeps clear of notches and the doors must not.
        var canvas = Node.GetAbove<Canvas>()!.Node;
        Node.Position = canvas.Position;
        var size = canvas.Rect!.Size * new Vector2(0.5f, 1);
        var x = size.X / 2 + (1 - Shut) * (size.X + SignSize / 2);
        Fit(left.At(-x, 0), size);
        Fit(right.At(x, 0), size);
    }

    static Clip Slide(string name, Func<float, float> shut) =>
        Clip.Once(name, Seconds).Set<BarnDoors>("", (doors, t) => doors.Shut = shut(t));

    static Node Door(string name) =>
        Box(name, 0, 0)
            .With(new Image { Color = Paint.Darker(0.3f) })
            .With(
                Cover("planks", Enumerable.Range(0, MostPlanks).Select(Plank)),
                Cover("braces", Enumerable.Range(0, 4).Select(_ => Timber())),
                Across(0),
                Across(0.5f),
                Across(1),
                Upright(0),
                Upright(1)
            );

    static Node Plank(int index) => Box("plank", 0, 0).With(new Image { Color = Paint.Darker(index % 3 * 0.04f) });

    static Node Timber() => Card("timber", 0, Beam, 20).Set(n => n.Need<Shadow>().Color = Theme.Ink.WithAlpha(0.3f));

    static Node Across(float y) => Timber().Anchored(new(0, y), new(1, y), new(0.5f, y), default);

    static Node Upright(float x) => Timber().Anchored(new(x, 0), new(x, 1), new(x, 0.5f), default).Sized(Beam, 60);

    static Node Sign() =>
        Disc("sign", 0, Theme.Ink)
            .With(new Shadow { Color = Theme.Ink.WithAlpha(0.3f), Depth = 12 })
            .With(Disc("rim", 4, Theme.Gold), Disc("line", 18, Theme.Ink), Disc("face", 22, Color.Rgb(0xA8E1FA)))
            .With(Icon("cow", "logo_cow", SignSize * 0.66f).At(0, 10));

    static Node Disc(string name, float inset, Color color) =>
        Plate(name, SignSize - 2 * inset, SignSize - 2 * inset, color, SignSize / 2);

    static void Fit(Node door, Vector2 size)
    {
        if (door.Rect!.Size == size)
            return;
        door.Rect.Size = size;
        var planks = Math.Clamp((int)(size.X / PlankWidth), 1, MostPlanks);
        foreach (var (i, plank) in door.Need("planks").Children.Index())
        {
            plank.SetActive(i < planks);
            plank.Sized(size.X / planks - 5, size.Y + 10).Pin(Edge.Left, (i + 0.5f) * size.X / planks, 0);
        }

        var panel = new Vector2(size.X - Beam, (size.Y - Beam) / 2);
        var slope = float.RadiansToDegrees(MathF.Atan2(panel.Y, panel.X));
        foreach (var (i, brace) in door.Need("braces").Children.Index())
        {
            brace.Sized(panel.Length(), Beam).At(0, i < 2 ? panel.Y / 2 : -panel.Y / 2);
            brace.Turned(0, 0, i % 2 == 0 ? slope : -slope);
        }
    }
}
