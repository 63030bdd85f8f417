namespace Barnworks.Game;

/// <summary>Moves and zooms the scene's camera, for the player and for whoever wants to show them something.</summary>
public sealed partial class CameraViewMgr : Singleton<CameraViewMgr>
{
    // Fields of view, in degrees.
    public const float CAMERA_MIN_ORTHSIZE = 45;
    public const float CAMERA_DEFAULT_ORTHSIZE = 60;
    public const float CAMERA_MAX_ORTHSIZE = 70;
    const float CAMERA_ORTHSIZE_SPEED = 10;
    const float UpgradeFieldOfView = 55;

    // Where the camera itself may be at the default field of view.
    const float LIMIT_POS_LEFT = -75;
    const float LIMIT_POS_RIGHT = 30;
    const float LIMIT_POS_UP = -155;
    const float LIMIT_POS_DOWN = -10;
    const float LimitShiftPerStep = 5;

    const float CAMERA_CHANGE_TIME = 0.25f;
    const float ShortMoveTime = 0.1f;
    const float NearDistance = 20;
    const float smoothTime = 0.2f;
    static readonly Vector3 offsetBuild = new(0, 0, -10);

    Vector3 defaultPos;
    Vector3 targetPos;
    Vector3 velocity;

    // From the point of the ground that is looked at to the camera.
    Vector3 cameraDir;
    Node? targetTr;
    Vector3 targetOffset;
    Tween? tweener;
    Tween? animTW;
    float zoomGoal;
    float lastFieldOfView = CAMERA_DEFAULT_ORTHSIZE;
    bool isFramed;
    (Vector3 Floor, Vector3 Detour)? framedFloor;
    Tween? turnFromShutCard;

    public Camera Camera
    {
        get => field ?? throw new InvalidOperationException("The camera is asked for before start-up has found it");
        private set;
    }

    /// <summary>The camera looks near the next floor to unlock.</summary>
    public bool IsClosest { get; private set; }

    /// <summary>The point of the ground in the middle of the screen.</summary>
    public Vector3 LookPos => Ground(Camera.Node.Position);

    bool IsMoving => tweener is { IsPlaying: true };

    /// <summary>The camera turns to what a card shut itself to show; see <see cref="TurnFromShutCard"/>.</summary>
    public bool IsTurningFromShutCard => turnFromShutCard is { IsPlaying: true };

    // Where the field of view is, or is heading: a value in passing is nothing to come back to.
    float SettledZoom => animTW is { IsPlaying: true } ? zoomGoal : Camera.FieldOfView;

    public void Init()
    {
        Camera = Camera.Main!;
        defaultPos = targetPos = Camera.Node.Position;
        cameraDir = Camera.Node.Forward * defaultPos.Y / Camera.Node.Forward.Y;
        Send.RegisterMsg(SendType.FactoryChange, _ => FactoryChange());
        Send.RegisterMsg(SendType.CameraToLastLockFloor, _ => CameraToLastLockFloor());
    }

    public void Update()
    {
        if (WindowMgr.Instance.HasOpenWin<LoadingWindow>())
            return;
        // The first view is framed once the main screen is there to be kept clear of.
        if (!isFramed)
        {
            isFramed = true;
            WorldChange();
        }
        FollowTheWindow();
        UpdateInput();
        UpdateCloset();
        if (!IsMoving)
            Glide();
    }

    public void SetCameraLookPos(Vector3 pos, Action? action = null) => MoveTo(pos, SettledZoom, null, action);

    /// <param name="card">Opens as the camera moves, and is kept wholly on the screen.</param>
    public void LookToUpgrade(Vector3 pos, Action? action = null, ScenePanel? card = null) =>
        LookCloser(pos, UpgradeFieldOfView, action, card is { } shown ? [shown] : null);

    /// <summary>
    /// Looks at what a card shut itself to show. The turn takes its full time even when it is short, so that the player
    /// sees it, and until it is over the scene takes no click: those meant for the card's button are still coming, and
    /// would open whatever the turn brings under them.
    /// </summary>
    public void TurnFromShutCard(Vector3 pos)
    {
        LookCloser(pos, UpgradeFieldOfView, null, null, isTurn: true);
        turnFromShutCard = tweener;
    }

    public void LookToFence(Vector3 pos, float cameraSize, Action? action = null) =>
        LookCloser(pos + offsetBuild, cameraSize, action, null);

    /// <summary>Follows a node until it is hidden, and then goes back to the first view.</summary>
    public void LookAtTarget(Node? target, float cameraSize, Vector3 offset = default)
    {
        (targetTr, targetOffset, asked) = (target, offset, null);
        ZoomTo(cameraSize);
    }

    /// <summary>Goes back to the zoom from before the last close look.</summary>
    public void ResetOrthSize()
    {
        if (IsMoving)
            return;
        // From the usual height, along the same line of sight, if the close look had to back away.
        (targetPos, var fieldOfView) = ClearOfHud(Ground(targetPos) + cameraDir, lastFieldOfView);
        ZoomTo(fieldOfView).EachStep(RefreshTarget);
    }

    /// <param name="add">Zooms out.</param>
    public void ChangeOrthSize(bool add) => ZoomStep(Camera.FieldOfView, add);

    public Vector3? GetLastFloorPos() => FactoryViewMgr.Instance.GetLastLockFloorPos();

    public bool ClosestLast() => IsNearLastFloor(LookPos);

    // Near where the camera was last sent to show that floor counts too: the interface may have made it step aside.
    bool IsNearLastFloor(Vector3 looked) =>
        GetLastFloorPos() is { } floor
        && (
            IsNear(looked, floor)
            || framedFloor is var (framed, detour) && framed == floor && IsNear(looked - detour, floor)
        );

    // The point of the ground that a camera here looks at, at whatever height it is.
    Vector3 Ground(Vector3 camera) => camera - cameraDir * (camera.Y / cameraDir.Y);

    static bool IsNear(Vector3 looked, Vector3 floor) => Vector3.Distance(looked, floor with { Y = 0 }) <= NearDistance;

    void LookCloser(Vector3 pos, float fieldOfView, Action? action, IEnumerable<ScenePanel>? whole, bool isTurn = false)
    {
        if (SettledZoom != fieldOfView)
            lastFieldOfView = SettledZoom;
        MoveTo(pos with { Y = 0 }, fieldOfView, whole, action, isTurn);
    }

    void MoveTo(Vector3 pos, float fieldOfView, IEnumerable<ScenePanel>? whole, Action? action, bool isTurn = false)
    {
        targetTr = null;
        (targetPos, fieldOfView) = ClearOfHud(pos + cameraDir, fieldOfView, whole);
        var isFar = Vector3.Distance(Camera.Node.Position, targetPos) > NearDistance;
        tweener?.Kill();
        tweener = Camera.Node.MoveTo(targetPos, isFar || isTurn ? CAMERA_CHANGE_TIME : ShortMoveTime).Then(action);
        ZoomToward(fieldOfView);
    }

    void ZoomToward(float fieldOfView)
    {
        if (SettledZoom != fieldOfView)
            ZoomTo(fieldOfView);
    }

    void ZoomStep(float from, bool add)
    {
        var to = from + (add ? CAMERA_ORTHSIZE_SPEED : -CAMERA_ORTHSIZE_SPEED);
        ZoomTo(Math.Clamp(to, CAMERA_MIN_ORTHSIZE, CAMERA_MAX_ORTHSIZE)).EachStep(RefreshTarget);
    }

    Tween ZoomTo(float fieldOfView)
    {
        animTW?.Kill();
        zoomGoal = fieldOfView;
        return animTW = Tween.Number(
            Camera,
            static c => c.FieldOfView,
            static (c, v) => c.FieldOfView = v,
            fieldOfView,
            CAMERA_CHANGE_TIME
        );
    }

    void RefreshTarget()
    {
        var reach = Reach(Camera.FieldOfView);
        targetPos.X = Math.Clamp(targetPos.X, reach.Min.X, reach.Max.X);
        targetPos.Z = Math.Clamp(targetPos.Z, reach.Min.Y, reach.Max.Y);
    }

    // Where the camera may stand, along x and z: the wider the view, the less room it has.
    static Area Reach(float fieldOfView)
    {
        var shift = LimitShiftPerStep * (fieldOfView - CAMERA_DEFAULT_ORTHSIZE) / CAMERA_ORTHSIZE_SPEED;
        return new(
            new(LIMIT_POS_LEFT + shift, LIMIT_POS_UP + shift),
            new(LIMIT_POS_RIGHT - shift, LIMIT_POS_DOWN - 2 * shift)
        );
    }

    void Glide()
    {
        const float Arrived = 1e-8f;
        if (targetTr is not null)
            targetPos = (targetTr.Position + cameraDir + targetOffset) with { Y = defaultPos.Y };
        if (Vector3.DistanceSquared(Camera.Node.Position, targetPos) > Arrived)
            Camera.Node.Position = Motion.Damp(Camera.Node.Position, targetPos, ref velocity, smoothTime, Time.Delta);
        // Back to the start-up view, zoom and all: at a close-up's zoom the factory has no room beside the interface.
        if (targetTr is { ActiveInScene: false })
            MoveTo(defaultPos - cameraDir, CAMERA_DEFAULT_ORTHSIZE, FactoryPanels(), null);
    }

    void UpdateCloset()
    {
        if (ClosestLast() == IsClosest)
            return;
        IsClosest = !IsClosest;
        Send.SendMsg(SendType.CameraClosetChange);
    }

    void CameraToLastLockFloor()
    {
        if (GetLastFloorPos() is { } floor)
        {
            var unlock = FactoryViewMgr.Instance.currentFactoryView!.FactoryUI.ItemGO.Need<Canvas>();
            var view = floor + cameraDir;
            (targetPos, var fieldOfView) = ClearOfHud(view, SettledZoom, [ScenePanel.Of(unlock)], toLastFloor: true);
            framedFloor = (floor, Ground(targetPos) - Ground(view));
            ZoomToward(fieldOfView);
        }
    }

    void FactoryChange()
    {
        animTW?.Kill();
        Camera.FieldOfView = CAMERA_DEFAULT_ORTHSIZE;
        WorldChange();
    }

    // Needs no message of its own: a change of world is a change of factory too.
    void WorldChange()
    {
        tweener?.Kill();
        (targetPos, Camera.FieldOfView) = ClearOfHud(defaultPos, CAMERA_DEFAULT_ORTHSIZE, FactoryPanels());
        Camera.Node.Position = lastPos = targetPos;
        velocity = Vector3.Zero;
    }
}
