namespace Barnworks.Engine;

/// <summary>
/// The root of an interface. A screen canvas lies at <see cref="ScreenDepth"/> before an orthographic view from the
/// origin; any other stands in the world, where the scene's camera sees it over the scene.
/// </summary>
public sealed class Canvas : Component
{
    public const float ScreenDepth = 100;
    public const float ScreenHalfHeight = 5;

    public bool OnScreen { get; init; }

    /// <summary>A higher one is drawn over a lower one. Screen canvases are all over world canvases.</summary>
    public int Order { get; set; }

    /// <summary>World units to a pixel of a screen canvas.</summary>
    static float UnitsPerPixel => 2 * ScreenHalfHeight / Display.Current.Size.Y;

    /// <summary>The live canvases from back to front.</summary>
    public static void Sorted(List<Canvas> into)
    {
        into.Clear();
        var eye = Camera.Main?.Node.Position ?? default;
        foreach (var canvas in Stage.Current.Live<Canvas>())
        {
            var place = into.Count;
            while (place > 0 && into[place - 1].Rank(eye).CompareTo(canvas.Rank(eye)) > 0)
                place--;
            into.Insert(place, canvas);
        }
    }

    public Ray RayThrough(Vector2 pixel) =>
        OnScreen || Camera.Main is not { } camera
            ? new(new((pixel - Display.Current.Size / 2) * UnitsPerPixel, 0), Vector3.UnitZ)
            : camera.RayThrough(pixel);

    public Vector2 ToPixel(Vector3 world) =>
        OnScreen || Camera.Main is not { } camera
            ? world.AsVector2() / UnitsPerPixel + Display.Current.Size / 2
            : camera.WorldToScreen(world).AsVector2();

    /// <summary>Where a rectangle in the plane of a node of this canvas is on the screen.</summary>
    public Area ToPixels(Node node, Area local)
    {
        var pixels = Area.Empty;
        for (var corner = 0; corner < 4; corner++)
            pixels = pixels.With(ToPixel(node.ToWorld(new(local.Corner(corner), 0))));
        return pixels;
    }

    public void Paint(IPainter painter) => Paint(painter, Node, 1, default, null);

    /// <summary>Adds the graphics that take the pointer at a pixel, from back to front.</summary>
    public void GraphicsAt(Vector2 pixel, List<Graphic> into) => GraphicsAt(Node, RayThrough(pixel), into);

    (bool, int, float) Rank(Vector3 eye) =>
        (OnScreen, Order, OnScreen ? 0 : -Vector3.DistanceSquared(eye, Node.Position));

    void Paint(IPainter painter, Node node, float alpha, Vector3 sunk, Area? clip)
    {
        var (graphic, shadow, travel, clips) = (default(Graphic), default(Shadow), 0f, false);
        foreach (var component in node.Components)
        {
            if (!component.IsLive)
                continue;
            graphic ??= component as Graphic;
            shadow ??= component as Shadow;
            clips |= component is ClipArea;
            if (component is AlphaGroup group)
                alpha *= group.Alpha;
            else if (component is Button { IsPressed: true } button)
                travel = button.Travel;
            else if (component is IDrawable drawable && alpha > 0)
                painter.Meshes(drawable);
        }
        if (alpha <= 0)
            return;

        var world = node.WorldMatrix;
        var down = -Vector3.TransformNormal(Vector3.UnitY, world);
        if (graphic is not null && shadow is not null)
            PaintGraphic(painter, graphic, world, sunk + down * shadow.Depth, shadow.Color, alpha);
        sunk += down * travel;
        if (graphic is not null)
            PaintGraphic(painter, graphic, world, sunk, graphic.Color, alpha);

        var inner = clips ? Pixels(node.Rect!) : clip;
        if (clips)
            painter.Clip(inner);
        foreach (var child in node.ChildSpan)
        {
            if (BelongsHere(child))
                Paint(painter, child, alpha, sunk, inner);
        }
        if (clips)
            painter.Clip(clip);
    }

    static void PaintGraphic(
        IPainter painter,
        Graphic graphic,
        Matrix4x4 world,
        Vector3 shift,
        Color color,
        float alpha
    )
    {
        world.Translation += shift;
        if (color.A > 0)
            graphic.Paint(painter, world, color.WithAlpha(color.A * alpha));
    }

    static void GraphicsAt(Node node, Ray ray, List<Graphic> into)
    {
        if (node.Get<Graphic>() is { IsLive: true, TakesPointer: true } graphic && graphic.Rect.IsHitBy(ray))
            into.Add(graphic);
        if (node.Get<ClipArea>() is not null && !node.Rect!.IsHitBy(ray))
            return;
        foreach (var child in node.ChildSpan)
        {
            if (BelongsHere(child))
                GraphicsAt(child, ray, into);
        }
    }

    static bool BelongsHere(Node child) => child.Active && child.Get<Canvas>() is null;

    Area Pixels(Rect rect) => ToPixels(rect.Node, rect.Bounds);
}
