namespace Barnworks.Game;

/// <summary>One shower. It is a cow's from the moment she is sent for until the dairy has room for her.</summary>
public sealed class FarmShowerPointView(FarmShowerView showerView, Node itemGO)
{
    static readonly Vector3 EnterOffset = new(-10, 0, 0);

    readonly Animator animDoor = itemGO.Need<Animator>();
    readonly Node psMist = itemGO.Need(Paths.PsMist);
    FarmCowView? farmCowView;

    public static class Paths
    {
        public const string PsMist = "Fx_Mist";
    }

    float curTime;

    public Node ItemGO => itemGO;
    public bool canUse => itemGO.Active && farmCowView is null;

    public Vector3 GetEnterPos() => itemGO.Position + EnterOffset;

    /// <summary>Nobody is being washed here, so the others need not wait for this stall.</summary>
    public bool IsReadyEnterMachine() => !psMist.Active;

    public void SetCow(FarmCowView cow) => farmCowView = cow;

    /// <summary>Aims a cow that is running here at the door.</summary>
    public void RefreshPos()
    {
        if (farmCowView is { state: FarmCowState.Run } cow && !psMist.Active)
            cow.SetTarget(GetEnterPos(), StartShower, FarmCowState.Run);
    }

    public void StartShower()
    {
        if (farmCowView is not { } cow)
            return;
        animDoor.SetTrigger("Enter");
        cow.Node.SetParent(itemGO, keepWorldPose: true);
        cow.DOMoveTarget(Vector3.Zero, () => cow.SetState(FarmCowState.Bath), isLocal: true, FarmCowState.Run);
        psMist.SetActive(true);
    }

    public void OnUpdate()
    {
        if (farmCowView is not { state: FarmCowState.Bath } cow || !psMist.Active)
            return;
        curTime += showerView.farmView.Delta;
        if (curTime < showerView.StayTime)
            return;
        cow.ShowMood(true, anim: true);
        psMist.SetActive(false);
        showerView.CheckAllPointReady(this);
    }

    /// <summary>Lets the washed cow out, unless the queue is in her way.</summary>
    public bool EnterMachine()
    {
        if (farmCowView is not { } cow || !showerView.farmView.CowEnterMachine(cow))
            return false;
        ClearData();
        animDoor.SetTrigger("Out");
        return true;
    }

    public void ClearData()
    {
        (farmCowView, curTime) = (null, 0);
        psMist.SetActive(false);
    }
}
