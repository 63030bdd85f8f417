namespace Barnworks.Game;

/// <summary>
/// Carries a cow's model about the farm, until the dairy takes it over. She makes one move at a time, by tween or by
/// her walker: a new one ends the old one, whose arrival is then never reported.
/// </summary>
public sealed class FarmCowView : Component, IUpdate
{
    const float RunSpeed = 15;
    const float WalkSpeed = 5;
    const float RoamRadius = 10;
    const float TurnTime = 0.25f;
    const float PopTime = 0.25f;
    const float MoodTime = 0.5f;
    static readonly Vector3 ModelOffset = new(0, 0, -0.5f);

    Walker aiPath = null!;
    KeepAwayItem keepAwayItem = null!;
    Node moodTr = null!;
    Animator animCow = null!;
    Tween? tweener;
    Tween? turn;
    Tween? pop;
    Tween? mood;
    Action? reachAction;
    float speedMul = 1;

    /// <summary>Her model; null once it is handed over.</summary>
    public CowView? cowView { get; private set; }
    public FarmCowState state { get; private set; }

    /// <summary>Of her own accord, whatever the crowd does to her.</summary>
    public float Speed => tweener is { IsPlaying: true } ? RunSpeed * speedMul : aiPath.Velocity.Length();

    public static Vector3 GetRandomCirclePos()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Range(0f, 360f)));
        return new Vector3(cos, 0, sin) * Rng.Range(0f, RoamRadius);
    }

    /// <summary>The nearest place where a cow may stand.</summary>
    public static Vector3 Walkable(Vector3 position) => WalkGrid.Current?.Nearest(position) ?? position;

    public void SetData(int cowID)
    {
        keepAwayItem.Enabled = aiPath.Enabled = true;
        aiPath.CanMove = false;
        var model = ObjectPool.Instance.Need("Models", $"Cow_{cowID}", Node).At(ModelOffset).Scaled(1);
        cowView = Util.AddMissingComponent<CowView>(model);
        cowView.Enabled = false;
        animCow = model.Children[0].Need<Animator>();
        state = FarmCowState.Idle;
        Node.SetScale(1);
        ShowMood(false, anim: false);
    }

    public void RefreshSpeed(float multiplier) => animCow.Speed = speedMul = multiplier;

    public void SetState(FarmCowState next)
    {
        animCow.SetBool(state.ToString(), false);
        animCow.SetBool(next.ToString(), true);
        state = next;
        if (next == FarmCowState.Bath)
            keepAwayItem.Enabled = aiPath.Enabled = false;
    }

    /// <summary>Finds her way to a place, or as near to it as she may go.</summary>
    public void SetTarget(Vector3 target, Action arrived, FarmCowState gait)
    {
        Halt();
        SetState(gait);
        aiPath.MaxSpeed = (gait == FarmCowState.Run ? RunSpeed : WalkSpeed) * speedMul;
        (aiPath.Destination, aiPath.CanMove, reachAction) = (Walkable(target), true, arrived);
    }

    /// <summary>Runs in a straight line.</summary>
    public void DOMoveTarget(Vector3 target, Action arrived, bool isLocal, FarmCowState gait)
    {
        Halt();
        SetState(gait);
        var way = target - (isLocal ? Node.LocalPosition : Node.Position);
        var seconds = SecondsToRun(way.Length());
        turn = Node.RotateLocalTo(new(0, Angles.Yaw(way), 0), TurnTime).Linear();
        tweener = (isLocal ? Node.MoveLocalTo(target, seconds) : Node.MoveTo(target, seconds)).Linear().Then(arrived);
    }

    /// <summary>Runs a curve through points of the world.</summary>
    public void DOMovePath(Vector3[] points, Action arrived, FarmCowState gait)
    {
        Halt();
        SetState(gait);
        var last = Node.Position;
        var seconds = SecondsToRun(new Polyline([last, .. points]).Length);
        tweener = Node.MoveAlong(points, seconds, curved: true).Linear().EachStep(FaceAhead).Then(arrived);

        void FaceAhead()
        {
            if (Node.Position != last)
                Node.Euler = new(0, Angles.Yaw(Node.Position - last), 0);
            last = Node.Position;
        }
    }

    /// <summary>Runs out of the house's door, and on to graze near a point.</summary>
    public void Spawn(Vector3 doorstep, Vector3 point)
    {
        Node.Forward = doorstep - Node.Position;
        DOMoveTarget(
            doorstep,
            () => SetTarget(point + GetRandomCirclePos(), Graze, FarmCowState.Run),
            isLocal: false,
            FarmCowState.Run
        );
    }

    /// <summary>Stops where she is, and eats.</summary>
    public void Graze()
    {
        Halt();
        SetState(FarmCowState.Eat);
    }

    public void PopIn() => pop = Node.GrowIn(PopTime);

    /// <summary>Her happy thought. One that pops up goes again by itself.</summary>
    public void ShowMood(bool show, bool anim)
    {
        mood?.Kill();
        mood = null;
        moodTr.Scaled(1).SetActive(show || anim);
        if (anim && show)
            mood = Tween
                .Sequence(moodTr.GrowIn(PopTime), moodTr.ScaleTo(1, MoodTime))
                .Then(() => ShowMood(false, anim: true));
        else if (anim)
            mood = moodTr.ScaleTo(0, PopTime).Linear().Then(() => ShowMood(false, anim: false));
    }

    public void ReleaseModel() => cowView = null;

    public void Recycle()
    {
        Halt();
        pop?.Kill();
        mood?.Kill();
        pop = mood = null;
        cowView?.Enabled = true;
        cowView?.Recycle();
        cowView = null;
        ObjectPool.Instance.Recycle(Node);
    }

    public void Update()
    {
        if (aiPath is { CanMove: true, Reached: true })
        {
            aiPath.CanMove = false;
            reachAction?.Invoke();
        }
        if (moodTr.Active)
            moodTr.Forward = CameraViewMgr.Instance.Camera.Node.Forward;
    }

    public static class Paths
    {
        /// <summary>The thought over a happy cow's head.</summary>
        public const string MoodTr = "Mood";
    }

    protected override void OnCreate() =>
        (aiPath, keepAwayItem, moodTr) = (Node.Need<Walker>(), Node.Need<KeepAwayItem>(), Node.Need(Paths.MoodTr));

    float SecondsToRun(float distance) => distance / (RunSpeed * speedMul);

    void Halt()
    {
        tweener?.Kill();
        turn?.Kill();
        (tweener, turn, reachAction, aiPath.CanMove) = (null, null, null, false);
    }
}
