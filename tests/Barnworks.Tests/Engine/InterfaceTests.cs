/*
 * Builds small interfaces on a scaled canvas and works them with simulated clicks, drags and wheel
 * turns. Pointer positions are in pixels, while sizes and scrolling are in canvas units. The
 * constructor makes the canvas a root node, and the tests that need it hang their own nodes on it.
 * Counter supplies buttons that add to one shared count, so a stray click in a list shows up
 * there.
 */
using static Barnworks.Content.Ui;

namespace Barnworks.Tests;

public sealed class InterfaceTests : IDisposable
{
    readonly Play game = new();
    readonly Node canvas = new Node("canvas").With(
        new Rect(),
        new Canvas { OnScreen = true },
        new CanvasScaler { LeastScale = Ui.LeastScale, LeastSize = Ui.LeastSize },
        new CanvasAdapt(),
        new KzGraphicRaycaster()
    );
    int clicks;

    public InterfaceTests() => canvas.SetParent(null);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(540, 960, 750, 1333)]
    [InlineData(700, 1000, 750, 1071)]
    [InlineData(1600, 900, 2371, 1334)]
    // Too small to show it all at a legible size, it shows as much as the widest phone does.
    [InlineData(480, 640, 803, 1071)]
    [InlineData(1366, 640, 2286, 1071)]
    [InlineData(1366, 700, 2277, 1167)]
    // Far too narrow to read, it keeps the width.
    [InlineData(300, 900, 750, 2250)]
    public void Anchors_follow_the_canvas_through_a_resize(int width, int height, int unitsWide, int unitsHigh)
    {
        var corner = Box("corner", 10, 10).Pin(Edge.TopRight, 0, 0);
        canvas.With(Cover("cover", corner));

        game.Stage.Resize(width, height);

        // 540 pixels over 750 units is a scale of 0.72, and 960 / 0.72 gives 1333. The expected
        // units are rounded to whole numbers, hence the tolerance.
        Near.Equal(new(unitsWide, unitsHigh, 0), new(canvas.Rect!.Size, 0), within: 1);
        // Pixels count up from the bottom left, so the top right corner is the full width and
        // height.
        Near.Equal(new(width, height, 0), new(game.PixelOf(corner), 0));
    }

    [Fact]
    public void A_click_needs_press_and_release_on_a_button_that_nothing_covers()
    {
        canvas.With(Counter());
        game.Click(game.ScreenMiddle);
        game.Drag(game.ScreenMiddle, new(10, 10));
        // This holds although the pointer was let go away from the button on which it was pressed.
        Assert.True(game.Stage.Input.OverInterface);
        game.Drag(new(10, 10), game.ScreenMiddle);
        canvas.With(Veil("cover", Color.Clear));
        game.Click(game.ScreenMiddle);

        // Only the first of the four gestures counts: one ended off the button, one began off it,
        // and the last met the veil, which blocks though it is clear.
        Assert.Equal(1, clicks);
    }

    [Theory, InlineData(4, false), InlineData(5, true)]
    public void A_shaky_press_is_not_a_drag(int pixels, bool dragged)
    {
        game.Drag(new(100, 100), new(100 + pixels, 100));

        Assert.Equal(dragged, game.Stage.Input.Dragged);
        // At 4 pixels the position stays where the press was; at 5 it follows the pointer.
        Assert.Equal(dragged ? 100 + pixels : 100, game.Stage.Input.Position.X);
    }

    [Fact]
    public void A_long_list_scrolls_by_drag_fling_and_wheel_with_few_cells_and_no_stray_click()
    {
        var node = ReusingList("list", 400, 500, "rows", Counter);
        var (view, list) = (node.Need<ScrollView>(), node.Need<CircularList>());
        Dictionary<Node, int> rows = [];
        canvas.With(node);
        // Cells are reused, so an entry is overwritten with the cell's latest row, and the number
        // of entries is the number of cells that were filled.
        list.CellNeeded += (cell, row) => rows[cell] = row;
        list.Show(100);

        game.Drag(game.ScreenMiddle, game.ScreenMiddle + new Vector2(0, 72));
        game.Wait(2);
        // 72 pixels come to about 100 units here, and without a fling the list stays where it was
        // let go.
        Assert.InRange(view.Scrolled, 99, 103);

        game.Drag(game.ScreenMiddle, game.ScreenMiddle + new Vector2(0, 72), fling: true);
        game.Wait(2);
        Assert.True(view.Scrolled > 300);

        game.Wheel(-200);
        game.Wait(2);
        // Six cells serve 100 rows: five fill the height of 500 and one is spare. Row 95 is that
        // spare, out of view, so nothing may be hit at its place.
        Assert.Equal([95, 96, 97, 98, 99, 100], rows.Values.Order());
        Assert.Null(game.Stage.Pointer.GraphicAt(game.PixelOf(rows.MinBy(cell => cell.Value).Key)));
        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData("Milk", 200, 40, 30, false)]
    [InlineData("Milk and <color=#FF0000>honey</color>", 150, 70, 30, false)]
    [InlineData("Milk and honey", 150, 30, 19, false)]
    [InlineData("牛奶和蜂蜜都很好吃", 150, 70, 30, false)]
    [InlineData("Unpasteurisable", 100, 200, 17, true)]
    [InlineData("One\nTwo", 200, 30, 17, true)]
    public void Text_wraps_then_shrinks_then_owns_up(string text, float width, float height, float size, bool overflows)
    {
        // 30 is the size asked for. The label shrinks from there to about 17 at the least, and
        // reports an overflow if the text is still too big.
        var label = Value("text", width, height, 30, text).Need<Label>();

        Assert.Equal(size, label.FittedSize, 1f);
        Assert.Equal(overflows, label.Overflows);
        Assert.False(label.HasMissingGlyph);
    }

    [Fact]
    public void Languages_that_share_characters_get_their_own_faces()
    {
        SystemLanguage[] languages =
        [
            SystemLanguage.ChineseSimplified,
            SystemLanguage.ChineseTraditional,
            SystemLanguage.Japanese,
            SystemLanguage.Korean,
        ];
        Assert.Equal(4, languages.Select(language => Typeface.For('骨', language)).Distinct().Count());
        Assert.True(Value("text", 50, 50, text: "\U0010FFF0").Need<Label>().HasMissingGlyph);
    }

    [Fact]
    public void An_adapter_does_not_pile_up_its_offsets_over_resizes()
    {
        var node = Box("box", 10, 10).With(new Adapt { ipadOffsetPos = new(7, 0, 0), iphoneXOffsetPos = new(0, 3, 0) });
        canvas.With(node);

        foreach (var width in new[] { 900, 950, 500 })
            game.Stage.Resize(width, 1000);

        // An offset left over from the earlier widths would show in x.
        Assert.Equal((new Vector2(0, 3), 0.9f), (node.Rect!.Offset, node.LocalScale.X));
    }

    Node Counter() =>
        FatButton("button", 300, 100, Theme.Green).Set(node => node.Need<Button>().Clicked += () => clicks++);
}
