namespace Barnworks.Game;

/// <summary>When one kind of boost ends. It follows the wall clock, so it runs on while the game is closed.</summary>
public sealed class BoostTimer
{
    const float CheckInterval = 1;

    readonly string totalTimeKey;
    readonly string lastTimeKey;
    float sinceCheck;

    public BoostTimer(BoostType type)
    {
        var row = RefBoost.cacheMap.Values.FirstOrDefault(row => row.BoostType == type);
        (Type, Multiple, IconStr) = (type, row?.Multiple ?? 1, row?.IconStr);
        TotalTime = LocalSave.GetStamp(totalTimeKey = $"BoostTotalTime_{type}");
        LastTime = LocalSave.GetStamp(lastTimeKey = $"BoostLastTime_{type}");
        CountTime();
    }

    public BoostType Type { get; }
    public float Multiple { get; }
    public string? IconStr { get; }
    public bool InUse { get; private set; }

    /// <summary>The stamp at which the boost ends.</summary>
    public long TotalTime { get; private set; }

    /// <summary>The stamp at which the player was last seen.</summary>
    public long LastTime { get; private set; }

    /// <summary>Seconds left at the last check.</summary>
    public long OffestTime { get; private set; }

    static long Now => TimeMgr.Instance.GetTimeStamp(true);

    /// <summary>Extends a running boost; an expired one starts again from now.</summary>
    public void AddTime(long seconds)
    {
        if (Now >= TotalTime)
        {
            StampLastSeen();
            TotalTime = LastTime;
        }
        LocalSave.SetStamp(totalTimeKey, TotalTime += seconds);
        InUse = true;
        BoostMgr.Instance.SetTotalMul();
    }

    public void Update()
    {
        if (!InUse)
            return;
        sinceCheck += Time.Delta;
        if (sinceCheck < CheckInterval)
            return;
        sinceCheck = 0;
        CountTime();
    }

    /// <summary>Seconds that were left when the player was last seen.</summary>
    public long GetChange() => LastTime != 0 && LastTime < TotalTime ? TotalTime - LastTime : 0;

    public void StampLastSeen() => LocalSave.SetStamp(lastTimeKey, LastTime = Now);

    void CountTime()
    {
        var wasInUse = InUse;
        OffestTime = TotalTime - Now;
        InUse = OffestTime > 0;
        if (wasInUse && !InUse)
            BoostMgr.Instance.SetTotalMul();
        Send.SendMsg(SendType.BoostTime, Type, OffestTime, Multiple);
    }
}
