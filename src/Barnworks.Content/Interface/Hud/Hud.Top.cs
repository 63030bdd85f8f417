using static Barnworks.Content.Ui;

namespace Barnworks.Content;

static partial class Hud
{
    const float StripTop = -108;
    const float SideX = 68;

    static readonly Clip Wiggle = Clip.Loop("Wiggle", 2.4f)
        .Turn("Image", t => new(0, 0, 12 * Curves.Wave(Curves.Ramp(t, 0, 0.3f), 3)))
        .Scale("", t => 1 + 0.1f * Curves.Swell(Curves.Ramp(t, 0, 0.3f)));

    static Node TopStrip() =>
        Cover(
                "Top",
                StockBar().Pin(Edge.Top, 10, StripTop - 20),
                NewFloorButton().Pin(Edge.Top, 0, StripTop - 108),
                MenuButton("btnSpin", "icon_spin", "Spin", Theme.Purple).Hanging(Edge.TopRight, -SideX, StripTop),
                Multiplier().Pin(Edge.TopRight, -SideX, StripTop - 156),
                Column("LeftPanel", 0, 0, Managers(), Timers(), Tips()).Hanging(Edge.TopLeft, SideX, StripTop)
            )
            .With(new SafeAdapt());

    static Node StockBar()
    {
        const float Width = 340;
        var back = Plate("BG", Width + 40, 64, Color.Clear).Clickable();
        var empty = Icon("tip", "icon_alert", 52).Pin(Edge.Right, -30, 0).With(new Animator(Throb));
        return Box(
                "RawMaterial",
                Width,
                64,
                Bar("Progress Bar", "Progress Bar (1)", Width, 38, Color.White).Tinted(Theme.Ink.WithAlpha(0.86f)),
                back.With(
                    Icon("can", "icon_can", 68).Pin(Edge.Left, 8, 2),
                    empty,
                    Text("Max", "MAX", 220, 32, 26).Outlined()
                )
            )
            .With(new RMEmptyTipProxy());
    }

    static Node NewFloorButton() =>
        FatButton(
                "btnNewFloor",
                290,
                72,
                Theme.Blue,
                Icon("Image", "icon_new_floor", 84).Pin(Edge.Left, 38, 6),
                Text("Text", "New floor!", 196, 56, 30).Outlined().At(34, 0)
            )
            .With(new Animator(Throb));

    static Node Multiplier() =>
        FatButton("btnMultiple", MenuSize, 56, Theme.Orange, Cover("Image", Value("Text", 88, 44, 32).Outlined()));

    static Node Managers() =>
        Box(
            "CEO",
            MenuSize,
            MenuSize + 28,
            Cover("Ceo00", MenuButton("BtnCeo", "icon_manager", "Managers", Theme.Teal).Hanging(Edge.Top, 0, 0))
        );

    static Node Timers() =>
        Cells("TimeProgress", new(116, 42), Timer("AutoCollect", "Bonus_5B"), Timer("Boost", "energy"));

    static Node Timer(string name, string sprite) =>
        Gauge(name, 116, 42)
            .With(
                Icon("Icon", sprite, 48).Pin(Edge.Left, 16, 0),
                Value("Text", 74, 34, 23).Tinted(Color.White).At(16, 0)
            );

    static Node Tips() => Cells("Tip", new(92, 92), Prototype(Tip));

    static Node Tip() =>
        Box(
            "tip",
            92,
            92,
            Slab("BtnTip", 84, 84, Theme.Sand, 42)
                .Clickable()
                .With(Icon("Image", null, 70).At(0, 2))
                .With(new Animator(Wiggle))
        );

    static Node Cells(string name, Vector2 cell, params IEnumerable<Node> children) =>
        Box(name, cell.X, 0, children).With(new GridLayout { CellSize = cell, Spacing = new(0, 12) });
}
