namespace Barnworks.Game;

/// <summary>The boosts that multiply all earnings, and the count that sends the flying reward.</summary>
public sealed class BoostMgr : ListeningMgr<BoostMgr>
{
    const float SecondsBetweenFlights = 60;

    BoostInfo[] infoList = [];
    BoostTimer[] timerList = [];
    float curShowFlyTime;

    public bool IsShowFly { get; private set; }

    /// <summary>The sum of the running boosts, or 1 when none runs.</summary>
    public float TotalMul { get; private set; }

    public void Init()
    {
        infoList = [.. RefBoost.cacheMap.Values.Select(row => new BoostInfo(row))];
        timerList = [.. Enum.GetValues<BoostType>().Select(type => new BoostTimer(type))];
        SetTotalMul();
        Messages.Add(SendType.SaveGame, OnSaveGame);
        Messages.Add(SendType.HideFlyReward, OnHideFlyReward);
    }

    public void Update()
    {
        foreach (var timer in timerList)
            timer.Update();
        UpdateFlyTime();
    }

    public BoostInfo? GetInfo(int index) => Array.Find(infoList, info => info.RefBoost.Index == index);

    public BoostTimer? GetTimer(BoostType type) => Array.Find(timerList, timer => timer.Type == type);

    public void AddBoost(int index, bool use)
    {
        var info = GetInfo(index);
        info?.Add();
        if (use)
            info?.Use(1);
    }

    public void AddTime(BoostType type, long seconds) => GetTimer(type)?.AddTime(seconds);

    public void SetTotalMul()
    {
        // Step by step in single precision: a LINQ sum of floats adds in double and rounds only at the end.
        var sum = 0f;
        foreach (var timer in timerList)
        {
            if (timer.InUse)
                sum += timer.Multiple;
        }
        var total = sum == 0 ? 1 : sum;
        if (total == TotalMul)
            return;
        TotalMul = total;
        Send.SendMsg(SendType.TotalBoostMulChange);
    }

    public float GetTotalMul() => TotalMul > 0 ? TotalMul : 1;

    /// <summary>Such as "x7"; null when no boost runs.</summary>
    public string? GetBoostMulDes() => TotalMul > 1 ? "x" + ToolMgr.FloatText(TotalMul) : null;

    /// <summary>The boosts that were running when the player was last seen, with the time each had left, shortest first.</summary>
    public List<(float Multiple, long Seconds)> GetUseTimeDic() =>
        [
            .. timerList
                .Select(timer => (timer.Multiple, Seconds: timer.GetChange()))
                .Where(span => span.Seconds > 0)
                .OrderBy(span => span.Seconds),
        ];

    /// <summary>Notes that every boost has been paid for up to now.</summary>
    public void QuitGame() => Array.ForEach(timerList, timer => timer.StampLastSeen());

    void OnSaveGame() => QuitGame();

    void OnHideFlyReward() => IsShowFly = false;

    void UpdateFlyTime()
    {
        if (IsShowFly || !FactoryMgr.Instance.HasIncome())
            return;
        curShowFlyTime += Time.Delta;
        if (curShowFlyTime < SecondsBetweenFlights)
            return;
        curShowFlyTime = 0;
        IsShowFly = true;
        Send.SendMsg(SendType.ShowFlyReward);
    }
}
