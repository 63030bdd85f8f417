namespace Barnworks.Game;

/// <summary>A cow from the moment the farm hands her over: she queues, rides the carousel and walks off.</summary>
public sealed class CowView : Traveller
{
    const float Speed = 15;
    const float StepSeconds = 0.3f;

    Animator anim = null!;
    RMMachineView? machineView;
    SplinePathProxy? pathProxy;

    /// <summary>Her place in the queue; 0 is the front.</summary>
    public int Index { get; private set; }
    public CowState State { get; private set; }

    /// <summary>Along her path.</summary>
    public float distance { get; private set; }

    /// <summary>The same, as a share of the path.</summary>
    public float progress { get; private set; }

    public void Init(RMMachineView machine) => machineView = machine;

    public void SetIndex(int index) => Index = index;

    /// <summary>Gives her a path to start on, without moving her there.</summary>
    public void SetPath(SplinePathProxy? path) => (pathProxy, distance, progress) = (path, 0, 0);

    /// <summary>Puts her so far along her path.</summary>
    public void SetDis(float along)
    {
        SetPos(pathProxy!.GetPoint(along, out var share));
        (distance, progress) = (along, share);
    }

    /// <param name="animate">Whether her legs follow. A cow moved to a new carousel's lane keeps her gait.</param>
    public void SetState(CowState state, bool animate = true)
    {
        State = state;
        if (animate)
            anim.SetBool("Run", state is CowState.ToEnter or CowState.Leave);
    }

    public bool IsReadyEnter() => pathProxy is not null && distance >= pathProxy.totalLength;

    public void OnUpdate()
    {
        anim.Speed = Boost;
        if (machineView is null || !IsReady())
            return;
        var stride = Time.Delta * Speed * Boost;
        var slot = machineView.GetMaxDistance(this);
        switch (State)
        {
            case CowState.Leave when IsReadyEnter():
                machineView.RecycleLeave(this);
                break;
            case CowState.Leave:
                SetDis(distance + stride);
                break;
            case CowState.ToEnter when distance < slot:
                SetDis(MathF.Min(distance + stride, slot));
                break;
            case CowState.ToEnter:
                SetState(CowState.Queue);
                break;
            case CowState.Queue when distance < slot:
                SetState(CowState.ToEnter);
                break;
            // The tutorial lets the first cow on itself, once the player is looking.
            case CowState.Queue when IsReadyEnter() && TutorialMgr.Instance.HasPass(TutorialType.WaitProduct):
                machineView.TryEnter(this);
                break;
        }
    }

    /// <summary>Steps on or off the table, to a place in her parent's space.</summary>
    public void MoveToTarget(Vector3 position, Vector3 euler, Action arrived)
    {
        var (from, to) = (Node.LocalRotation, Angles.ToRotation(euler));
        var step = Begin(Node.MoveLocalTo(position, StepSeconds / Boost));
        step.EachStep(() => Node.LocalRotation = Quaternion.Slerp(from, to, step.Progress)).Then(arrived);
    }

    public override void Recycle()
    {
        SetPath(null);
        (machineView, Index, State) = (null, 0, CowState.Queue);
        base.Recycle();
    }

    protected override void OnCreate() => anim = Node.Children[0].Need<Animator>();
}
