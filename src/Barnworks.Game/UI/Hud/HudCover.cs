namespace Barnworks.Game;

/// <summary>Where the main screen's controls are, and so what they hide of the scene behind them.</summary>
public static class HudCover
{
    const string NewFloor = MainWindow.Paths.Top + "/" + TopPanelProxy.Paths.BtnNewFloor;

    // Not the flying bonus, which passes, nor the shade behind the bottom bar, which hides nothing, nor the doors that
    // close over a change of factory.
    static readonly string[] Controls = [MainWindow.Paths.Top, MainWindow.Paths.Bottom];
    static readonly string[] Wallet =
    [
        TopDataWindow.Paths.Counters,
        TopDataWindow.Paths.BtnSetting,
        TopDataWindow.Paths.BtnClose,
    ];

    /// <summary>Fills a list with the pixels of each control that shows, and of each part of one.</summary>
    /// <param name="margin">Added all round, in the interface's own units.</param>
    /// <param name="arrow">
    /// Gets the new-floor arrow's instead, whether it shows or not, while a floor can be bought: the arrow hides once
    /// the camera is near that floor and shows again as it moves away.
    /// </param>
    /// <param name="room">
    /// Gets where the left column would reach with both timers and every tip on show, and where the multiplier shows.
    /// </param>
    public static void Gather(List<Area> into, List<Area> arrow, List<Area> room, float margin)
    {
        var main = WindowMgr.Instance.HasOpenWin<MainWindow>() ? MainWindow.Instance.Node.Need(NewFloor) : null;
        Gather(into, Graphics().Where(graphic => main is null || !graphic.Node.IsBelow(main)), margin);
        room.Clear();
        if (main?.Parent!.Need(TopPanelProxy.Paths.LeftReach) is { ActiveInScene: true, Rect: { } reach } column)
            room.Add(column.GetAbove<Canvas>()!.ToPixels(column, reach.Bounds.Grown(margin)));
        // The multiplier comes into the right column with a boost, and waits hidden where it will show.
        if (main?.Parent is { ActiveInScene: true } strip && strip.Need(TopPanelProxy.Paths.BtnMultiple) is var button)
            room.Add(button.GetAbove<Canvas>()!.ToPixels(button, button.Rect!.Bounds.Grown(margin)));
        var mayCome = main is { Parent.ActiveInScene: true } && FactoryMgr.Instance.IsLastFloorCanUnlock();
        Gather(arrow, mayCome ? main!.AllInTree<Graphic>().Where(IsDrawnWhenShown) : [], margin);
    }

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
        into.Clear();
        foreach (var graphic in graphics)
        {
            // A part that lies within its control adds nothing; a control comes before its parts.
            var pixels = Pixels(graphic, margin);
            if (!into.Exists(area => area.Holds(pixels)))
                into.Add(pixels);
        }
    }
}
