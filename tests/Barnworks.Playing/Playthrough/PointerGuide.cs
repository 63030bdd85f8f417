namespace Barnworks.Playing;

/// <summary>Gets the pointer to whatever a player wants to click: past pop-ups, down lists and across the map.</summary>
sealed class PointerGuide(Play game)
{
    // A person's pace, and the same at every frame rate: a click takes two of the longest frames.
    const double ClickSeconds = 2 * Stage.LongestFrame;
    const double GiveUpSeconds = 90;

    // What a drag across the whole screen moves the default view, and how much of the screen one drag may use.
    const float GroundPerScreen = 85;
    const float LongestDrag = 0.35f;
    const float PixelsPerNotch = 95;

    // Where a drag may begin, as shares of the screen. An open card covers the middle.
    static readonly Vector2[] Grips = [new(0.5f, 0.5f), new(0.5f, 0.25f), new(0.85f, 0.5f), new(0.85f, 0.25f)];

    Node? lastTarget;

    /// <summary>Takes one step after another until something is done, and fails if it never is.</summary>
    public void Until(Func<bool> done, Action step)
    {
        for (var deadline = game.Played + GiveUpSeconds; !done(); )
        {
            if (game.Played > deadline)
                throw new TimeoutException($"Got nowhere with {Describe(lastTarget)}.");
            if (game.Advert.IsShowing)
                game.WatchAdvert();
            else
                step();
        }
    }

    /// <summary>Clicks a node if that can be done now, and else gets one step nearer to it.</summary>
    public void Tap(Node node)
    {
        lastTarget = node;
        var started = game.Played;
        if (game.CanReach(node))
            game.Click(node);
        else
            Approach(node);
        game.Wait(started + ClickSeconds - game.Played);
    }

    /// <summary>One step toward a button in a list that makes its cells as they come into view.</summary>
    public void TapRow<TView>(Node list, Func<TView, int> rowsToGo, string button)
        where TView : Component
    {
        var nearest = list.AllInTree<TView>().Where(view => view.IsLive).MinBy(view => Math.Abs(rowsToGo(view)))!;
        if (rowsToGo(nearest) == 0)
            Tap(nearest.Node.Need(button));
        else
            Roll(list, -rowsToGo(nearest));
    }

    public void ClosePopups() => Until(() => game.Popup is null, () => Dismiss(game.Popup!));

    void Approach(Node node)
    {
        if (game.Popup is { } popup && popup != node.GetAbove<BaseWindow>())
            Dismiss(popup);
        // The flying bonus waits out of sight while a card is open.
        else if (!node.ActiveInScene && FactoryViewMgr.Instance.currentFactoryView?.OpenCard is not null)
            game.PressEscape();
        else if (node.GetAbove<ScrollView>()?.Node is { } list)
            Roll(list, (int)((game.PixelOf(node).Y - game.PixelOf(list).Y) / PixelsPerNotch));
        else if (node.GetAbove<Canvas>() is not { OnScreen: true })
            DragToward(node.Position);
    }

    void Dismiss(BaseWindow popup)
    {
        lastTarget = popup.Node;
        game.Dismiss(popup);
        game.Wait(Stage.LongestFrame);
    }

    void Roll(Node list, int notches)
    {
        game.Wheel(notches, game.PixelOf(list));
        game.Wait(ClickSeconds);
    }

    // Letting go on the scene also shuts any card that is in the way.
    void DragToward(Vector3 point)
    {
        var forward = Camera.Main!.Node.Forward;
        var way = point - forward * (point.Y / forward.Y) - CameraViewMgr.Instance.LookPos;
        var pull = Vector2.Clamp(new Vector2(way.X, way.Z) / GroundPerScreen, new(-LongestDrag), new(LongestDrag));
        var size = game.Display.Size;
        var from = size * Grips.FirstOrDefault(grip => game.Stage.Pointer.GraphicAt(size * grip) is null);
        game.Drag(from, from - size * pull, fling: true);
        game.Wait(ClickSeconds);
    }

    string Describe(Node? node) =>
        node is null ? "the game"
        : !node.ActiveInScene ? $"{node.Path}, which is hidden"
        : $"{node.Path} at {game.PixelOf(node)}, where the pointer is on "
            + (game.Stage.Pointer.GraphicAt(game.PixelOf(node))?.Node.Path ?? "the scene");
}
