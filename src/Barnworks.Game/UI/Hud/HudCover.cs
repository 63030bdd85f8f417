namespace Barnworks.Game;

/// <summary>Where the main screen's controls are, and so what they hide of the scene behind them.</summary>
public static class HudCover
{
    const string NewFloor = MainWindow.Paths.Top + "/" + TopPanelProxy.Paths.BtnNewFloor;
    const string Multiplier = MainWindow.Paths.Top + "/" + TopPanelProxy.Paths.BtnMultiple;

    // Not the flying bonus, which passes, nor the shade behind the bottom bar, which hides nothing, nor the doors that
    // close over a change of factory.
    static readonly string[] Controls = [MainWindow.Paths.Top, MainWindow.Paths.Bottom];
    static readonly string[] Wallet =
    [
        TopDataWindow.Paths.Counters,
        TopDataWindow.Paths.BtnSetting,
        TopDataWindow.Paths.BtnClose,
    ];

    // What comes and goes in the left column and beside the wheel, whose room is kept only where there is a place for
    // it.
    static readonly string[] Roomy =
    [
        MainWindow.Paths.Top + "/" + TopPanelProxy.Paths.TimeProgress,
        MainWindow.Paths.Top + "/" + TopPanelProxy.Paths.Tip,
        Multiplier,
    ];

    /// <summary>
    /// Fills a list with the pixels of each control that shows, and of each part of one, and of each that waits hidden
    /// where it will show: the strip, supply bar and all, and the bottom bar's buttons come at the end of the
    /// tutorial, a badge with its count, the way to the next factory once this one is done.
    /// </summary>
    /// <param name="margin">Added all round, in the interface's own units.</param>
    /// <param name="arrow">
    /// Gets the new-floor arrow's instead, whether it shows or not, while a floor is left to buy: the arrow comes once
    /// there is cash for it, hides once the camera is near that floor and shows again as it moves away.
    /// </param>
    /// <param name="room">
    /// Gets where the left column would reach with both timers and every tip on show, and where the multiplier shows.
    /// </param>
    public static void Gather(List<Area> into, List<Area> arrow, List<Area> room, float margin)
    {
        into.Clear();
        arrow.Clear();
        room.Clear();
        var main = WindowMgr.Instance.HasOpenWin<MainWindow>() ? MainWindow.Instance.Node : null;
        var newFloor = main?.Need(NewFloor);
        Node[] guests = main is null ? [] : [.. Roomy.Select(main.Need)];
        var waiting = main is null ? [] : Waiting(main).Where(graphic => !guests.Any(graphic.Node.IsBelow));
        var controls = Graphics().Concat(waiting);
        Gather(into, controls.Where(graphic => newFloor is null || !graphic.Node.IsBelow(newFloor)), margin);
        if (main is null || newFloor is null)
            return;
        var column = newFloor.Parent!.Need(TopPanelProxy.Paths.LeftReach);
        room.Add(column.GetAbove<Canvas>()!.ToPixels(column, column.Rect!.Bounds.Grown(margin)));
        // The multiplier comes into the right column with a boost, and waits hidden where it will show.
        var multiplier = main.Need(Multiplier);
        room.Add(multiplier.GetAbove<Canvas>()!.ToPixels(multiplier, multiplier.Rect!.Bounds.Grown(margin)));
        if (FactoryMgr.Instance.GetCurrentFactory()?.GetLastFloor(false) is { UnlockTime: < 1 } floor && !floor.IsMax())
            Gather(arrow, newFloor.AllInTree<Graphic>().Where(IsDrawnWhenShown), margin);
    }

    // What the main screen's controls would draw that does not show now.
    static IEnumerable<Graphic> Waiting(Node main) =>
        Controls
            .SelectMany(part => main.Need(part).AllInTree<Graphic>())
            .Where(graphic => !graphic.IsLive && IsDrawnWhenShown(graphic));

    /// <summary>What each control that shows draws.</summary>
    public static IEnumerable<Graphic> Graphics()
    {
        var windows = WindowMgr.Instance;
        var shown = Enumerable.Empty<Graphic>();
        if (windows.HasOpenWin<MainWindow>())
            shown = Drawn(MainWindow.Instance.Node, Controls);
        if (windows.HasOpenWin<TopDataWindow>())
            shown = shown.Concat(Drawn(TopDataWindow.Instance.Node, Wallet));
        return shown;
    }

    public static Area Pixels(Graphic graphic, float margin = 0) =>
        graphic.Node.GetAbove<Canvas>()!.ToPixels(graphic.Node, graphic.Rect.Bounds.Grown(margin));

    /// <summary>It shows, or at least stops the pointer.</summary>
    public static bool IsDrawn(Graphic graphic) => graphic.IsLive && IsDrawnWhenShown(graphic);

    static bool IsDrawnWhenShown(Graphic graphic) => graphic.Color.A > 0 || graphic.TakesPointer;

    static IEnumerable<Graphic> Drawn(Node window, string[] parts) =>
        parts.SelectMany(part => window.Need(part).AllInTree<Graphic>()).Where(IsDrawn);

    static void Gather(List<Area> into, IEnumerable<Graphic> graphics, float margin)
    {
        foreach (var graphic in graphics)
        {
            // A part that lies within its control adds nothing; a control comes before its parts.
            var pixels = Pixels(graphic, margin);
            if (!into.Exists(area => area.Holds(pixels)))
                into.Add(pixels);
        }
    }
}
