namespace Barnworks.Game;

// Wherever the game itself puts the camera, the main screen's controls hide none of the scene's panels. A player who
// drags may still push one under them.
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
    // goes, and the panels with their corners, four apiece, as seen from the origin by the camera turned as it is.
    // The panels that have to show whole come first.
    readonly List<Area> covered = [];
    readonly List<Area> arrow = [];
    readonly List<Area> room = [];
    readonly List<ScenePanel> panels = [];
    readonly List<Vector3> seen = [];
    Quaternion turn;
    int wholeCount;
    bool arrowMayShow;
    bool keepsRoom;

    // What the game last asked for, and for what shape of window: asked again when the shape changes, and forgotten
    // once the player moves the camera.
    (Vector3 Position, float FieldOfView, ScenePanel[] Whole, bool ToLastFloor)? asked;
    Vector2 askedFor;

    /// <summary>
    /// The place nearest to a camera position from which the main screen's controls hide no panel of the scene, and
    /// from which the <paramref name="whole"/> ones show whole, with a view as wide as asked or a little wider, whichever
    /// changes the least: one that leaves room for the left column to grow if there is one. Failing that, the position
    /// and the view asked for.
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
        (turn, wholeCount, arrowMayShow) = (Quaternion.Inverse(Camera.Node.Rotation), wanted.Length, !toLastFloor);
        seen.Clear();
        foreach (var panel in panels)
        {
            for (var corner = 0; corner < 4; corner++)
                seen.Add(Vector3.Transform(panel.Corner(corner), turn));
        }

        var zoom = Camera.FieldOfView;
        keepsRoom = true;
        var clear = Cheapest(position, fieldOfView);
        keepsRoom = false;
        clear ??= Cheapest(position, fieldOfView);
        Camera.FieldOfView = zoom;
        return clear ?? (position, fieldOfView);
    }

    (Vector3, float)? Cheapest(Vector3 position, float fieldOfView)
    {
        var (clear, least) = (((Vector3, float)?)null, float.MaxValue);
        var widest = Math.Max(fieldOfView, CAMERA_MAX_ORTHSIZE);
        for (
            var (wider, cost) = (fieldOfView, 0f);
            wider <= widest && cost < least;
            (wider, cost) = (wider + WideningStep, cost + WideningCost)
        )
        {
            Camera.FieldOfView = wider;
            if (Detour(position, wider, least - cost) is var (found, detour))
                (clear, least) = ((found, wider), cost + detour);
        }
        return clear;
    }

    /// <summary>Places the camera again, at once, for a window that has changed its shape since the game placed it.</summary>
    void FollowTheWindow()
    {
        if (asked is not var (position, fieldOfView, whole, toLastFloor) || askedFor == Display.Current.Size)
            return;
        tweener?.Kill();
        animTW?.Kill();
        (targetPos, Camera.FieldOfView) = ClearOfHud(position, fieldOfView, whole, toLastFloor);
        (Camera.Node.Position, velocity) = (targetPos, Vector3.Zero);
        if (toLastFloor && framedFloor is var (floor, _))
            framedFloor = (floor, targetPos - position);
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
        var (eye, screen, halfView) = (
            Vector3.Transform(place, turn),
            new Area(Vector2.Zero, Display.Current.Size),
            Camera.HalfView
        );
        var arrowShows = arrowMayShow && !IsNearLastFloor(place - cameraDir);
        for (var panel = 0; panel < panels.Count; panel++)
        {
            var pixels = Area.Empty;
            for (var corner = 0; corner < 4; corner++)
                pixels = pixels.With(Camera.ViewToScreen(seen[4 * panel + corner] - eye, halfView).AsVector2());
            if (panel < wholeCount && !screen.Holds(pixels))
                return false;
            if (
                pixels.Overlaps(screen)
                && (
                    covered.Exists(pixels.Overlaps)
                    || arrowShows && arrow.Exists(pixels.Overlaps)
                    || keepsRoom && room.Exists(pixels.Overlaps)
                )
            )
                return false;
        }
        return true;
    }
}
