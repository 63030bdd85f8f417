namespace Barnworks.Game;

// Wherever the game itself puts the camera, the main screen's controls hide none of the scene's panels, and each that
// shows at all shows whole. A player who drags may still push one under them, or half off the screen.
public sealed partial class CameraViewMgr
{
    // Along the ground, in world units: a dozen pixels on the screen.
    const float DetourStep = 2;

    // The factory is deeper than it is wide, and a look at a far floor may have to step back across all of it.
    const int SidewaysSteps = 15;
    const int BackSteps = 30;

    // What a step aside costs, against one forward or back: the view stays square on the factory if it can.
    const float SidewaysCost = 2;

    // What a step of a wider view costs, in steps along the ground.
    const float WideningStep = 2.5f;
    const float WideningCost = 8;

    // A window too small to show the scene clear of its interface even at the widest view sees it from further back,
    // as if through a wider view still, up to this many times as far.
    const float FurthestBack = 1.5f;

    // Room for what bobs, wiggles and throbs, in the units of the interface and of the scene's panels.
    const float HudMargin = 4;
    const float PanelMargin = 6;

    // Every way the camera may step aside from where it was asked to go, with its cost, the cheapest first.
    static readonly (Vector2 Step, float Cost)[] Detours =
    [
        .. from x in Enumerable.Range(-SidewaysSteps, 2 * SidewaysSteps + 1)
        from z in Enumerable.Range(-BackSteps, 2 * BackSteps + 1)
        where MathF.Pow(x / (float)SidewaysSteps, 2) + MathF.Pow(z / (float)BackSteps, 2) <= 1
        let cost = new Vector2(SidewaysCost * x, z).Length() * DetourStep
        orderby cost, Math.Abs(z), z, x
        select (new Vector2(x, z) * DetourStep, cost),
    ];

    // What a search weighs, kept from one to the next so as to make no garbage: the controls, the arrow that comes and
    // goes, and the panels, as seen from the origin by the camera turned as it is: each one's own origin, with its
    // corners, four apiece, from there at the size it has before it grows, and its scaler, if it grows far away.
    // The panels that have to show whole come first.
    readonly List<Area> covered = [];
    readonly List<Area> arrow = [];
    readonly List<Area> room = [];
    readonly List<ScenePanel> panels = [];
    readonly List<(Vector3 Origin, WorldCanvasScaler? Scaler)> anchors = [];
    readonly List<Vector3> seen = [];
    Quaternion turn;
    int wholeCount;
    bool arrowMayShow;
    bool keepsRoom;
    bool keepsInside;
    Area screen;
    Vector2 halfView;
    int blocker;

    // What a search holds to: room for the left column to grow, and every panel wholly on the screen; and what it may
    // try besides the view asked for and wider ones: narrower ones, or wider than the widest, from further back.
    readonly record struct Demands(bool Room = false, bool Edges = false, bool Narrower = false, bool Further = false);

    // What a search gives up, one after another, where it finds no place: room for the left column; a view no narrower
    // than asked; the camera's height; every panel wholly on the screen, for one that the window's edge cuts, which is
    // still better than one under the interface.
    static readonly Demands[] Strictness =
    [
        new(Room: true, Edges: true),
        new(Edges: true),
        new(Edges: true, Narrower: true),
        new(Edges: true, Further: true),
        new(),
        new(Narrower: true),
        new(Further: true),
    ];

    // What the game last asked for, and for what shape of window: asked again when the shape changes, and forgotten
    // once the player moves the camera.
    (Vector3 Position, float FieldOfView, ScenePanel[] Whole, bool ToLastFloor)? asked;
    Vector2 askedFor;

    /// <summary>How many steps a window holds a new shape before the camera follows it.</summary>
    public const int SettlingSteps = 3;

    // The window's shape at the last step, and for how many steps since it has not changed.
    Vector2 shape;
    int stillSteps;

    /// <summary>
    /// The place nearest to a camera position from which the main screen's controls hide no panel of the scene and the
    /// window's edges cut none, and from which the <paramref name="whole"/> ones show whole, with a view as wide as
    /// asked or a little wider, whichever changes the least: one that leaves room for the left column to grow if there
    /// is one. Failing that, see <see cref="Strictness"/>; failing everything, the position and the view asked for.
    /// </summary>
    /// <param name="toLastFloor">The camera goes to the next floor to buy, where the new-floor arrow hides.</param>
    (Vector3, float) ClearOfHud(
        Vector3 position,
        float fieldOfView,
        IEnumerable<ScenePanel>? whole = null,
        bool toLastFloor = false
    )
    {
        ScenePanel[] wanted = [.. whole ?? []];
        (asked, askedFor) = ((position, fieldOfView, wanted, toLastFloor), Display.Current.Size);
        HudCover.Gather(covered, arrow, room, HudMargin);
        ScenePanel.Gather(panels, PanelMargin);
        panels.InsertRange(0, wanted);
        (turn, wholeCount, arrowMayShow, blocker) = (
            Quaternion.Inverse(Camera.Node.Rotation),
            wanted.Length,
            !toLastFloor,
            0
        );
        seen.Clear();
        anchors.Clear();
        foreach (var panel in panels)
        {
            var (origin, scaler) = (
                Vector3.Transform(panel.Canvas.Node.Position, turn),
                panel.Canvas.Node.Get<WorldCanvasScaler>()
            );
            anchors.Add((origin, scaler));
            for (var corner = 0; corner < 4; corner++)
                seen.Add((Vector3.Transform(panel.Corner(corner), turn) - origin) / (scaler?.Growth ?? 1));
        }

        var zoom = Camera.FieldOfView;
        (Vector3, float)? clear = null;
        foreach (var (room, edges, narrower, further) in Strictness)
        {
            (keepsRoom, keepsInside) = (room, edges);
            if ((clear = Cheapest(position, fieldOfView, narrower, further)) is not null)
                break;
        }
        Camera.FieldOfView = zoom;
        return clear ?? (position, fieldOfView);
    }

    /// <param name="further">Only views wider than the widest, seen from further back along the line of sight.</param>
    (Vector3, float)? Cheapest(Vector3 position, float fieldOfView, bool narrower, bool further)
    {
        var (clear, least) = (((Vector3, float)?)null, float.MaxValue);
        var (step, first) = narrower ? (-WideningStep, 1) : (WideningStep, 0);
        var (narrowest, widest) = (
            Math.Min(fieldOfView, CAMERA_MIN_ORTHSIZE),
            Math.Max(fieldOfView, CAMERA_MAX_ORTHSIZE)
        );
        var halfWidest = MathF.Tan(float.DegreesToRadians(widest / 2));
        var furthest = further ? float.RadiansToDegrees(2 * MathF.Atan(FurthestBack * halfWidest)) : widest;
        for (var steps = first; ; steps++)
        {
            var (zoom, cost) = (fieldOfView + steps * step, steps * WideningCost);
            if (zoom < narrowest || zoom > furthest || cost >= least)
                return clear;
            if (further && zoom <= widest)
                continue;
            // What the view would show, from as far back as shows it at the widest.
            var back = Math.Max(MathF.Tan(float.DegreesToRadians(zoom / 2)) / halfWidest, 1) - 1;
            Camera.FieldOfView = Math.Min(zoom, widest);
            if (Detour(position + back * cameraDir, Camera.FieldOfView, least - cost) is var (found, detour))
                (clear, least) = ((found, Camera.FieldOfView), cost + detour);
        }
    }

    /// <summary>
    /// Places the camera again, at once, for a window that has changed its shape since the game placed it, once it has
    /// held that shape for <see cref="SettlingSteps"/>: one that the player drags changes it at every step.
    /// </summary>
    void FollowTheWindow()
    {
        var size = Display.Current.Size;
        (shape, stillSteps) = (size, size == shape ? stillSteps + 1 : 0);
        if (
            asked is not var (position, fieldOfView, whole, toLastFloor)
            || askedFor == size
            || stillSteps < SettlingSteps
        )
            return;
        tweener?.Kill();
        animTW?.Kill();
        (targetPos, Camera.FieldOfView) = ClearOfHud(position, fieldOfView, whole, toLastFloor);
        (Camera.Node.Position, velocity) = (targetPos, Vector3.Zero);
        if (toLastFloor && framedFloor is var (floor, _))
            framedFloor = (floor, Ground(targetPos) - Ground(position));
    }

    /// <summary>Every panel of the current factory.</summary>
    static List<ScenePanel> FactoryPanels()
    {
        List<ScenePanel> factory = [];
        if (FactoryViewMgr.Instance.currentFactoryView?.ItemGO.Need(FactoryView.Paths.Factory) is { } shown)
            ScenePanel.Gather(factory, PanelMargin, shown);
        return factory;
    }

    // The cheapest, if any costs less than the limit; only as far as a drag could take it.
    (Vector3, float)? Detour(Vector3 position, float fieldOfView, float limit)
    {
        var reach = Reach(fieldOfView);
        (screen, halfView) = (new(Vector2.Zero, Display.Current.Size), Camera.HalfView);
        foreach (var (step, cost) in Detours)
        {
            if (cost >= limit)
                break;
            var place = position + new Vector3(step.X, 0, step.Y);
            if (reach.Contains(new(place.X, place.Z)) && IsClear(place))
                return (place, cost);
        }
        return null;
    }

    bool IsClear(Vector3 place)
    {
        var eye = Vector3.Transform(place, turn);
        var arrowShows = arrowMayShow && arrow.Count > 0 && !IsNearLastFloor(Ground(place));
        // The panel in the way of the last place tried is most often in the way of the next.
        if (blocker < panels.Count && IsInTheWay(blocker, eye, arrowShows))
            return false;
        for (var panel = 0; panel < panels.Count; panel++)
        {
            if (panel != blocker && IsInTheWay(panel, eye, arrowShows))
            {
                blocker = panel;
                return false;
            }
        }
        return true;
    }

    // A panel is in the way that the interface hides, or that the window's edge cuts when that counts.
    bool IsInTheWay(int panel, Vector3 eye, bool arrowShows)
    {
        var (origin, scaler) = anchors[panel];
        var at = origin - eye;
        var growth = scaler is null ? 1 : WorldCanvasScaler.GrowthAt(at.Z, scaler.GrowthPerDepth(halfView));
        var pixels = Area.Empty;
        for (var corner = 0; corner < 4; corner++)
            pixels = pixels.With(Camera.ViewToScreen(at + growth * seen[4 * panel + corner], halfView).AsVector2());
        var shows = pixels.Overlaps(screen);
        if (!screen.Holds(pixels) && (panel < wholeCount || (shows && keepsInside)))
            return true;
        return shows
            && (
                AnyOverlaps(covered, pixels)
                || (arrowShows && AnyOverlaps(arrow, pixels))
                || (keepsRoom && AnyOverlaps(room, pixels))
            );
    }

    static bool AnyOverlaps(List<Area> areas, Area pixels)
    {
        foreach (var area in areas)
        {
            if (area.Overlaps(pixels))
                return true;
        }
        return false;
    }
}
