/*
 * Holds a stall's milking machine, its lock and the cow on it. The carousel calls SetModel for the
 * cow at the entry; when she has stepped on, the machine starts and the table is asked to turn.
 * The machine's "Start" event marks her as Working. At the way out CowLeave stops the machine and
 * hands her back to the carousel.
 */
namespace Barnworks.Game;

/// <summary>One stall of a carousel. Its +z points at the hub.</summary>
public sealed class RMMachinePoint(RMMachineView machineView, Node node)
{
    public static readonly Vector3 MachinePosition = new(0, -1.75f, 9);
    public static readonly Vector3 MachineEuler = new(0, 90, 0);

    Node? machine;
    Node? lockMarker;

    public CowView? cowView { get; private set; }
    public bool CanUse => lockMarker is null;
    /// <summary>
    /// False for an empty stall. A cow counts as soon as she begins to step on, because SetModel
    /// stores her first.
    /// </summary>
    public bool InUse => cowView is { State: not CowState.WaitLeave };

    public void Show()
    {
        if (machine is not null)
            return;
        machine = ObjectPool.Instance.Need("Models", "milking machine", node).At(MachinePosition);
        machine.LocalEuler = MachineEuler;
        machine.Need<AnimEvent>().AddMsg(AnimEvent);
    }

    public void Reset()
    {
        // The handler comes off before the machine returns to the pool, since Show adds it anew to
        // whichever machine it gets.
        machine?.Need<AnimEvent>().ClearMsg(AnimEvent);
        ObjectPool.Instance.Release(ref machine);
        cowView?.Recycle();
        cowView = null;
        SetLock(false);
    }

    public void SetLock(bool locked)
    {
        if (locked)
            lockMarker ??= ObjectPool.Instance.Need("Factory", "PointLock", node);
        else
            ObjectPool.Instance.Release(ref lockMarker);
    }

    public void SetModel(CowView cow)
    {
        cowView = cow;
        // Keeping her world pose lets her walk from where she stands to the stall's origin instead
        // of jumping there.
        cow.Node.SetParent(node, keepWorldPose: true);
        cow.SetState(CowState.ToEnter);
        cow.MoveToTarget(
            Vector3.Zero,
            Vector3.Zero,
            () =>
            {
                cow.SetState(CowState.Queue);
                Working(true);
                machineView.SetRotate(true, 1);
            }
        );
    }

    public void Working(bool on)
    {
        if (cowView is null || machine?.Need<Animator>() is not { } animator)
            return;
        animator.Speed = FactoryMgr.Instance.GetBoostSpeedMul();
        animator.SetBool("Working", on);
        if (!on)
            cowView.SetState(CowState.WaitLeave);
    }

    public void CowLeave()
    {
        if (cowView is null)
            return;
        // The cow is forgotten last: Working needs her to set WaitLeave, and the carousel then
        // turns that into Leave.
        Working(false);
        machineView.CowLeave(cowView);
        cowView = null;
    }

    void AnimEvent(string name)
    {
        if (name == "Start")
            cowView?.SetState(CowState.Working);
    }
}
