namespace Barnworks.Playing;

// What the main screen's controls hide of the scene, in pixels.
public sealed partial class Play
{
    /// <summary>
    /// Each panel of the scene that something drawn on the main screen hides, with what hides it, and each that the
    /// window's edge cuts.
    /// </summary>
    public List<string> HiddenPanels()
    {
        List<ScenePanel> panels = [];
        ScenePanel.Gather(panels);
        var screen = new Area(Vector2.Zero, Display.Size);
        var controls = MainScreen().Select(graphic => (graphic.Node, Pixels: HudCover.Pixels(graphic))).ToList();
        var shown = panels.Where(panel => panel.Pixels.Overlaps(screen)).ToList();
        return
        [
            .. (
                from panel in shown
                from control in controls
                where panel.Pixels.Overlaps(control.Pixels)
                select $"{panel.Canvas.Node} {Describe(panel.Pixels)} under {Whole(control.Node)}"
            ).Distinct(),
            .. from panel in shown
            where !screen.Holds(panel.Pixels)
            select $"{panel.Canvas.Node} {Describe(panel.Pixels)} cut by the window's edge",
        ];

        // A graphic on a graphic is part of it.
        static string Whole(Node node)
        {
            while (node.Parent?.Get<Graphic>() is not null)
                node = node.Parent;
            return node.Path.Replace("UIRoot/", "");
        }

        static string Describe(Area area) => $"({area.Min.X:F0},{area.Min.Y:F0})-({area.Max.X:F0},{area.Max.Y:F0})";
    }

    /// <summary>
    /// Everything that the main screen's two windows draw now, but the flying bonus, which passes; the shade behind the
    /// bottom bar, which hides nothing; and the doors that close over all of the scene at a change of factory.
    /// </summary>
    public IEnumerable<Graphic> MainScreen()
    {
        Node[] passing =
        [
            In<MainWindow>(MainWindow.Paths.FlyReward),
            In<MainWindow>("Shade"),
            In<TopDataWindow>(TopDataWindow.Paths.Mask),
            In<TopDataWindow>(TopDataWindow.Paths.ImgClickMask),
        ];
        return from window in (Node[])[In<MainWindow>(), In<TopDataWindow>()]
            from graphic in window.AllInTree<Graphic>()
            where HudCover.IsDrawn(graphic) && !passing.Any(graphic.Node.IsBelow)
            select graphic;
    }

    /// <summary>Fills the main screen's columns: both timed bonuses, a boost and four tips.</summary>
    public void CrowdTheHud()
    {
        const int Tips = 4;
        Send.SendMsg(SendType.OpenBoost);
        Send.SendMsg(SendType.OpenAutoCollect);
        BoostMgr.Instance.AddBoost(RefBoost.cacheMap.Keys.First(), use: true);
        for (var i = 0; i < Tips; i++)
            Send.SendMsg(SendType.ShowTip, TipMgr.Instance.TipGift.GetGiftTip(TipGiftType.Cash)!);
    }

    /// <summary>Every button of the main screen's two windows, shown or not.</summary>
    public IEnumerable<Button> HudButtons() =>
        In<MainWindow>().AllInTree<Button>().Concat(In<TopDataWindow>().AllInTree<Button>());

    /// <summary>Where a control's rectangle is on the screen.</summary>
    public static Area PixelsOf(Node node) => node.GetAbove<Canvas>()!.ToPixels(node, node.Rect!.Bounds);

    /// <summary>Clicks the scene where there is nothing to click, as near the middle of the screen as there is such a place.</summary>
    public void TapNothing()
    {
        const int Steps = 10;
        var spots =
            from row in Enumerable.Range(1, Steps - 1)
            from column in Enumerable.Range(1, Steps - 1)
            let pixel = Display.Size * new Vector2(column, row) / Steps
            orderby Vector2.Distance(pixel, ScreenMiddle)
            select pixel;
        Click(
            spots.First(pixel =>
                Stage.Pointer.GraphicAt(pixel) is null && Collider.Pick(Camera.Main!.RayThrough(pixel)) is null
            )
        );
    }
}
