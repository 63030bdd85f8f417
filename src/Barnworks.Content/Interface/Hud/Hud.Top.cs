/*
 * Builds the upper part of the main window: the stock bar, a left column of managers, timers and
 * tips, and a right column of buttons. Main calls TopStrip, which joins the pieces that the other
 * methods return. Here nodes get only their sizes and starting looks; StackLayout and GridLayout
 * then place the left column, and ClosingRanks the right one. Both columns start at StripTop, and
 * LeftReach works out its height from the same constants as the cells, so change sizes there and
 * not in a single method.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Content;

static partial class Hud
{
    const float StripTop = -108;

    /// <summary>The middle of the stock bar, up from the bottom of the screen, and its size.</summary>
    public const float StockBarY = 216;
    public static readonly Vector2 StockBarSize = new(370, 64);

    /// <summary>
    /// Both tracks take the same ramp, so the turn and the hop stay in step. They drive the child
    /// "Image" and not the button, whose own offset ClosingRanks writes.
    /// </summary>
    static readonly Clip Wiggle = Clip.Loop("Wiggle", 2.4f)
        .Turn("Image", t => new(0, 0, 12 * Curves.Wave(Curves.Ramp(t, 0, 0.3f), 3)))
        .Move("Image", t => new(0, 12 * Curves.Hop(Curves.Ramp(t, 0, 0.3f)), 0));

    /// <summary>
    /// Its path starts from the alert icon that carries the Animator, so the label "Text" must stay
    /// that icon's child.
    /// </summary>
    static readonly Clip Blink = Clip.Loop("Blink", 1.1f)
        .Set<Label>("Text", (text, t) => text.Color = Color.Lerp(Color.White, Theme.Red.Face, Curves.Swell(t)));

    const float CellGap = 12;
    /// <summary>
    /// The tile hangs from the top of this box, so the extra 20 is the gap above the timers; the
    /// column itself has no spacing.
    /// </summary>
    const float ManagersHeight = SideSize + 20;
    static readonly Vector2 TimerCell = new(SideSize + 8, 40);
    static readonly Vector2 TipCell = new(SideSize, 84);

    // The stock bar comes and goes with the strip, but sits low: the factory's upper floors need the room.
    static Node TopStrip()
    {
        // Top to bottom. With all shown, their tops lie at -108, -222 and -302; without the
        // multiplier, the last moves up to -222.
        Node[] right =
        [
            MenuButton(TopPanelProxy.Paths.BtnSpin, "icon_spin", "Spin", Theme.Purple, SideSize),
            Multiplier(),
            MenuButton(TopPanelProxy.Paths.BtnNewFloor, "icon_new_floor", "New floor", Theme.Green, SideSize)
                .With(new Animator(Wiggle)),
        ];
        // Hanging gives the right buttons their X and a pivot on the top edge; ClosingRanks then
        // rewrites only Y, and needs the very nodes that are children here.
        return Cover(
                Leaf(MainWindow.Paths.Top),
                StockBar().Pin(Edge.Bottom, 14, StockBarY),
                Column(TopPanelProxy.Paths.LeftPanel, 0, 0, Managers(), Timers(), Tips())
                    .Hanging(Edge.TopLeft, SideX, StripTop),
                LeftReach().Hanging(Edge.TopLeft, SideX, StripTop)
            )
            .With(right.Select(button => button.Hanging(Edge.TopRight, -SideX, StripTop)))
            .With(new ClosingRanks(right, StripTop, spacing: 24));
    }

    /// <summary>
    /// The box has no size, so its children are placed around one point. TopStrip pins that point
    /// 14 to the right and the plate goes back by 14, which centres the 370 wide tap area on the
    /// strip. Both captions land on the gauge's middle: "MAX" by its own 14, and "Empty!" because
    /// its icon lies at -14 + 185 - 30 = 141 and the text at -141 from there.
    /// </summary>
    static Node StockBar() =>
        Box(
                "RawMaterial",
                0,
                0,
                Gauge(RMEmptyTipProxy.Paths.Bar, 320, 44)
                    .With(
                        Cover(Leaf(RMEmptyTipProxy.Paths.Fill))
                            .Stretched(7)
                            .With(Sliced("ui_gloss", Color.White, 15))
                            .Set(fill => fill.Need<Image>().Fill = 0)
                    ),
                Plate(RMEmptyTipProxy.Paths.BG, StockBarSize.X, StockBarSize.Y, Color.Clear)
                    .At(-14, 0)
                    .Clickable()
                    .With(
                        Icon("can", "icon_can", 72).Pin(Edge.Left, 24, 4),
                        Icon(Leaf(RMEmptyTipProxy.Paths.Tip), "icon_alert", 54)
                            .Pin(Edge.Right, -30, 0)
                            .With(new Animator(Blink))
                            .With(Text("Text", "Empty!", 220, 32, 25).Tinted(Color.White).At(-141, 0)),
                        Text(Leaf(RMEmptyTipProxy.Paths.Max), "MAX", 220, 32, 25).Outlined().At(14, 0)
                    )
            )
            .With(new RMEmptyTipProxy());

    static Node Multiplier() =>
        FatButton(
            TopPanelProxy.Paths.BtnMultiple,
            SideSize,
            56,
            Theme.Orange,
            Cover(
                Leaf(TopPanelProxy.Paths.MultipleFace),
                Value(Leaf(TopPanelProxy.Paths.TxtMultiple), 80, 44, 32).Outlined()
            )
        );

    static Node Managers() =>
        Box(
            Leaf(TopPanelProxy.Paths.CEO),
            SideSize,
            ManagersHeight,
            Cover(
                CEOPanelProxy.Paths.Ceo00,
                MenuButton(Leaf(CEOPanelProxy.Paths.BtnCeo), "icon_manager", "Managers", Theme.Teal, SideSize)
                    .Hanging(Edge.Top, 0, 0)
            )
        );

    // Where the left column would end with both timers and every tip on show. Nothing is drawn there, but the camera
    // keeps the scene's prices out of it, so that a tip that comes lands on none.
    static Node LeftReach() =>
        Box(
            TopPanelProxy.Paths.LeftReach,
            TimerCell.X,
            ManagersHeight + 2 * (TimerCell.Y + CellGap) + TipMgr.MostShown * (TipCell.Y + CellGap)
        );

    static Node Timers() =>
        Cells(
            Leaf(TopPanelProxy.Paths.TimeProgress),
            TimerCell,
            Timer(TimePanelProxy.Paths.AutoCollect, "Bonus_5B"),
            Timer(TimePanelProxy.Paths.Boost, "energy")
        );

    /// <summary>
    /// The width is left at 0 for the grid's cell to give. In a cell of 98 the icon ends at 36 and
    /// the figures run from 33 to 95.
    /// </summary>
    static Node Timer(string name, string sprite) =>
        Gauge(name, 0, 40)
            .With(
                Icon("Icon", sprite, 40).Pin(Edge.Left, 16, 0),
                Value(TimeProgressView.Paths.TxtTime, 62, 32, 22).Tinted(Color.White).At(15, 0)
            );

    static Node Tips() => Cells(Leaf(TopPanelProxy.Paths.Tip), TipCell, Prototype(Tip));

    static Node Tip() =>
        Box(
            TipPanelProxy.Paths.Tip,
            SideSize,
            80,
            Slab(TipBtnView.Paths.BtnTip, 78, 78, Theme.Yellow, 32)
                .Clickable()
                .With(Icon(Leaf(TipBtnView.Paths.Image), null, 58).At(0, 2))
                .With(new Animator(Wiggle))
        );

    /// <summary>
    /// As wide as one cell, so that the grid has a single column; hence only the vertical spacing
    /// matters.
    /// </summary>
    static Node Cells(string name, Vector2 cell, params IEnumerable<Node> children) =>
        Box(name, cell.X, 0, children).With(new GridLayout { CellSize = cell, Spacing = new(0, CellGap) });
}
