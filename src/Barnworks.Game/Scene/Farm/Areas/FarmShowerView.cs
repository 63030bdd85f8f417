/*
 * Runs the stalls and decides when washed cows leave. A stall whose time is up reports to
 * CheckAllPointReady, which queues it and empties the queue if no stall is still washing. OnUpdate
 * also tries once a second when enough stalls wait. Both ways end in EnterMachine, which frees a
 * stall when its cow gets through.
 */
namespace Barnworks.Game;

/// <summary>The showers, one for every star. Washed cows wait for one another, and leave for the dairy together.</summary>
public sealed class FarmShowerView : FarmAreaView
{
    const float CheckTime = 1;
    const float FxTime = 1;
    static readonly Vector3 FxOffset = new(1.5f, 0, 1.5f);
    static readonly Vector3 NewStallOffset = new(3, 0, 4);

    readonly FarmShowerPointView[] pointList;

    // In the order in which their cows were done.
    readonly Queue<FarmShowerPointView> readyPointList = [];

    // So many washed cows try the lane every second. Fewer try it only when the last running shower stops.
    int canUsePointCount;
    int shownCount;
    float curTime;

    /// <summary>What the showers have besides the parts of every <see cref="FarmAreaView"/>.</summary>
    public static new class Paths
    {
        public const string Showers = "Showers";
    }

    public FarmShowerView(FarmView owner, Node itemGO)
        : base(owner, FarmUpgradeType.Shower, itemGO) =>
        pointList = [.. itemGO.Need(Paths.Showers).Children.Select(stall => new FarmShowerPointView(this, stall))];

    public override void SetData(FarmUpgradeInfo info)
    {
        base.SetData(info);
        // Counts the cows put in here, which sets how many must wait before the timed attempts
        // begin. SetCow makes a stall unusable, so the loop ends.
        for (canUsePointCount = 0; StartsBusy && GetCanUsePoint() is { } stall; canUsePointCount++)
        {
            stall.SetCow(farmView.GetCowView(stall.GetEnterPos()));
            stall.StartShower();
        }
    }

    public override void ClearData()
    {
        base.ClearData();
        foreach (var stall in pointList)
            stall.ClearData();
        // A cleared stall has no cow and would refuse to let one out, so left at the head it would
        // block those behind it.
        readyPointList.Clear();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        foreach (var stall in pointList)
            stall.OnUpdate();
        // The clock advances only while enough stalls wait, because the count is tested first.
        if (readyPointList.Count < canUsePointCount || (curTime += Time.Delta) < CheckTime)
            return;
        curTime = 0;
        EnterMachine();
    }

    public override void Refresh(bool isInit)
    {
        base.Refresh(isInit);
        // Compared before shownCount is overwritten. Going from 2 stars to 3 turns the camera to
        // index 2, the newest stall.
        var hasGrown = Stars > shownCount;
        shownCount = Stars;
        for (var i = 0; i < pointList.Length; i++)
            pointList[i].ItemGO.SetActive(i < shownCount);
        if (isInit || !hasGrown)
            return;
        farmUpgradeUI.ShowUpgrade(false, anim: false, resetCamera: false);
        CameraViewMgr.Instance.TurnFromShutCard(pointList[shownCount - 1].ItemGO.Position + NewStallOffset);
    }

    public override void PlayUpgradeFx()
    {
        foreach (var stall in pointList.Select(stall => stall.ItemGO))
            ObjectPool.Instance.PlayFx("Fx_showerUpgrade", FxTime, stall.Position + FxOffset, Vector3.One, stall);
    }

    public FarmShowerPointView? GetCanUsePoint() => Array.Find(pointList, static stall => stall.canUse);

    public void CheckAllPointReady(FarmShowerPointView washed)
    {
        readyPointList.Enqueue(washed);
        // The caller has switched off its own mist by now, and empty stalls have none, so neither
        // holds the others up.
        if (Array.TrueForAll(pointList, static stall => stall.IsReadyEnterMachine()))
            EnterMachine();
    }

    void EnterMachine()
    {
        // A stall is removed only after its cow has left. A refusal stops the loop and keeps the
        // order for the next attempt.
        while (readyPointList.TryPeek(out var stall) && stall.EnterMachine())
            readyPointList.Dequeue();
    }
}
