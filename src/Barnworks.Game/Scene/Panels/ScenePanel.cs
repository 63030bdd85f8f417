namespace Barnworks.Game;

/// <summary>
/// A panel that stands in the scene with something on it to click: a tip, a price, a card with a button.
/// </summary>
/// <param name="Local">What it draws, in the plane of its canvas.</param>
public readonly record struct ScenePanel(Canvas Canvas, Area Local)
{
    /// <summary>Where it is on the screen, as the camera stands now.</summary>
    public Area Pixels => Canvas.ToPixels(Canvas.Node, Local);

    /// <summary>One of its four corners in the world.</summary>
    public Vector3 Corner(int index) => Canvas.Node.ToWorld(new(Local.Corner(index), 0));

    /// <summary>
    /// Fills a list with every panel of the scene that shows something, and has a button for when it shows one: the
    /// work on a floor counts until its button comes.
    /// </summary>
    /// <param name="margin">Added all round, in the panels' own units.</param>
    /// <param name="within">Only those below this node.</param>
    public static void Gather(List<ScenePanel> into, float margin = 0, Node? within = null)
    {
        into.Clear();
        foreach (var canvas in Stage.Current.Live<Canvas>())
        {
            if (canvas.OnScreen || (within is not null && !canvas.Node.IsBelow(within)))
                continue;
            if (canvas.Node.AllInTree<Button>().Any() && Of(canvas) is { Local.Size: { X: > 0, Y: > 0 } } panel)
                into.Add(panel with { Local = panel.Local.Grown(margin) });
        }
    }

    /// <summary>
    /// A card that lies on a panel, as it is once it has popped open to its full size: all that it draws, a ribbon
    /// that stands out over its edge included.
    /// </summary>
    public static ScenePanel Opened(Node card)
    {
        var canvas = card.Parent!.Need<Canvas>();
        // From the card's own space to the panel's, at its full size whatever size it pops from.
        var opened = Matrix4x4.CreateFromQuaternion(card.LocalRotation);
        opened.Translation = card.LocalPosition;
        var area = Area.Empty;
        foreach (var graphic in card.AllInTree<Graphic>())
        {
            if (!HudCover.IsDrawn(graphic) || graphic.Node.GetAbove<Canvas>() != canvas)
                continue;
            var toPanel = opened;
            for (var node = graphic.Node; node != card; node = node.Parent!)
                toPanel = Pose(node) * toPanel;
            for (var corner = 0; corner < 4; corner++)
                area = area.With(Vector3.Transform(new(graphic.Rect.Bounds.Corner(corner), 0), toPanel).AsVector2());
        }
        return new(canvas, area);
    }

    static Matrix4x4 Pose(Node node)
    {
        var pose = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        pose.Translation = node.LocalPosition;
        return pose;
    }

    /// <summary>A whole panel, as it shows now.</summary>
    public static ScenePanel Of(Canvas canvas)
    {
        var area = Area.Empty;
        foreach (var graphic in canvas.Node.AllInTree<Graphic>())
        {
            if (!HudCover.IsDrawn(graphic) || graphic.Node.GetAbove<Canvas>() != canvas)
                continue;
            var bounds = graphic.Rect.Bounds;
            foreach (var corner in (ReadOnlySpan<Vector2>)[bounds.Min, bounds.Max])
                area = area.With(canvas.Node.ToLocal(graphic.Node.ToWorld(new(corner, 0))).AsVector2());
        }
        return new(canvas, area);
    }
}
