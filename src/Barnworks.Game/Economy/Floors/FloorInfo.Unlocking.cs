namespace Barnworks.Game;

public sealed partial class FloorInfo
{
    const int NoCountdown = -1;
    const float SecondsPerMinute = 60;
    const int UnlockCostMul = 2;
    const int GrindUnlockMul = 3;
    const int SkipCostPerMinute = 5;

    /// <summary>Seconds of building left: -1 when none is under way, 0 when the floor is ready to be opened.</summary>
    public int UnlockTime => unlockTime.Value;

    /// <summary>Minutes that the floor takes to build.</summary>
    public float TotalUnlockTime => RefFloor.UnlockTime;

    int CountdownSeconds => (int)MathF.Round(TotalUnlockTime * SecondsPerMinute);
    public bool IsAdUnlock { get; private set; }
    public bool IsWaiting => State is FloorState.WaitCutDown or FloorState.CompleteCutDown;

    public bool IsFreeCost() => FloorDataID == 1;

    public double GetUnlockCost()
    {
        if (IsFreeCost())
            return 0;
        // A world's first floor follows the last floor of the world before.
        var previousID = RefFloor.FloorID == 1 ? RefFloor.cacheMap.Keys.Last() : RefFloor.FloorID - 1;
        return RefFloor.GetRef(previousID) is { } previous
            ? Math.Pow(10, FloorDataID + 1) * UnlockCostMul * (1 + GrindUnlockMul * previous.GrindRate)
            : 0;
    }

    public bool CanUnlock() => !IsMax() && CurrencyMgr.Instance.Gold >= GetUnlockCost();

    /// <summary>
    /// Pays, and says whether the floor is now open. One that has to be built costs its price twice: to start the
    /// work, and to open it.
    /// </summary>
    public bool TryUnlock(bool skipTime = false, bool isAdUnlock = false)
    {
        if (!CanUnlock() || State == FloorState.Unlock)
            return false;
        IsAdUnlock = isAdUnlock;
        CurrencyMgr.Instance.MinusCoin(GetUnlockCost());
        if (TotalUnlockTime > 0 && !skipTime && State == FloorState.Lock)
        {
            StartCountdown();
            return false;
        }
        Open();
        return true;
    }

    public float GetUnlockTimeProgress()
    {
        var total = TotalUnlockTime * SecondsPerMinute;
        return UnlockTime < 1 ? 0 : Math.Clamp((total - UnlockTime) / total, 0, 1);
    }

    /// <summary>In diamonds.</summary>
    public double GetSkipUnlockTimeCost() =>
        SkipCostPerMinute * (Math.Round(TotalUnlockTime * (1 - GetUnlockTimeProgress())) + 1);

    public bool CanSkipUnlockTime() => CurrencyMgr.Instance.Diamond >= GetSkipUnlockTimeCost();

    public bool TrySkipUnlockTime(UnLockType type)
    {
        if (UnlockTime < 1 || (type == UnLockType.Diamond && !CanSkipUnlockTime()))
            return false;
        if (type == UnLockType.Diamond)
            CurrencyMgr.Instance.MinusDiamond(GetSkipUnlockTimeCost());
        if (IsFreeFloor())
        {
            unlockTime.Value = NoCountdown;
            State = FloorState.Unlock;
            if (TryUpgrade() && type is UnLockType.AD or UnLockType.Diamond)
                Send.SendMsg(SendType.FloorUnlock);
        }
        else
        {
            unlockTime.Value = 0;
            Send.SendMsg(SendType.FloorUpgrade, FactoryID, GetFloorIndex());
        }
        return true;
    }

    public void ReduceTime(float reduceMinute)
    {
        // Below 0 the floor, though paid for, would read as locked at the next start.
        unlockTime.Value = Math.Max(0, (int)MathF.Round(UnlockTime - SecondsPerMinute * reduceMinute));
        Send.SendMsg(SendType.CheckUnlockTimeChange);
    }

    void StartCountdown()
    {
        State = FloorState.WaitCutDown;
        unlockTime.Value = CountdownSeconds;
        Send.SendMsg(SendType.RefreshFloorView);
        Send.SendMsg(SendType.FloorConstruction);
        Send.SendMsg(SendType.CheckUnlockTimeChange);
    }

    void Open()
    {
        var wasBuilt = IsWaiting;
        if (wasBuilt)
            unlockTime.Value = NoCountdown;
        UpgradeSuccess();
        if (!InCurrentFactory)
            return;
        Send.SendMsg(SendType.FloorUnlock);
        if (wasBuilt)
            Send.SendMsg(SendType.FloorConstruction);
    }
}
