namespace Barnworks.Game;

// The speed boost and auto-collect, which the flying reward starts. An advert paid for them, so they end by time only:
// what is left of them is saved, and the next start takes it up. They run with play, so time away uses none of it.
public sealed partial class FactoryMgr
{
    public const float BoostMul = 3;
    const float BoostSeconds = 300;
    const float AutoCollectSeconds = 600;
    const float CollectInterval = 1;
    const string BoostLeftKey = "SPEED_BOOST_LEFT";
    const string AutoCollectLeftKey = "AUTO_COLLECT_LEFT";

    float boostTime;
    float extraBoostTime;
    float collectTime;
    float lastCollectTime;
    float extraAutoTime;

    public bool BoostOpen { get; private set; }
    public bool AutoCollect { get; private set; }

    public float GetBoostSpeedMul() => BoostOpen ? BoostMul : 1;

    /// <summary>Seconds that a speed boost started now would last, research included.</summary>
    public float BoostLength => BoostSeconds + extraBoostTime;

    /// <summary>Seconds that an auto-collect started now would last, research included.</summary>
    public float AutoCollectLength => AutoCollectSeconds + extraAutoTime;

    /// <summary>Whole seconds left of the speed boost.</summary>
    public int GetBoostTime() => (int)(BoostLength - boostTime);

    /// <summary>Whole seconds left of auto-collect.</summary>
    public int GetCollectTime() => (int)(AutoCollectLength - collectTime);

    public void UpdateBoost()
    {
        if (!BoostOpen)
            return;
        boostTime += Time.Delta;
        if (boostTime >= BoostLength)
            SetBoost(false);
    }

    public void UpdateAutoCollect()
    {
        if (!AutoCollect)
            return;
        collectTime += Time.Delta;
        if (collectTime - lastCollectTime >= CollectInterval)
        {
            lastCollectTime = collectTime;
            TotalCollect();
        }
        if (collectTime >= AutoCollectLength)
            SetAutoCollect(false);
    }

    void RefreshRewardTimes()
    {
        extraAutoTime = UpgradeMgr.Instance.GetProfit(ProfitType.AutoCollectTime) * 60;
        extraBoostTime = UpgradeMgr.Instance.GetProfit(ProfitType.BoostTime) * 60;
    }

    /// <summary>Takes up what the last run left of either reward; with no message, as nothing is listening yet.</summary>
    void ResumeRewards()
    {
        var boostLeft = LocalSave.GetFloat(BoostLeftKey, 0, 0, BoostLength);
        (BoostOpen, boostTime) = (boostLeft > 0, BoostLength - boostLeft);
        var collectLeft = LocalSave.GetFloat(AutoCollectLeftKey, 0, 0, AutoCollectLength);
        (AutoCollect, collectTime) = (collectLeft > 0, AutoCollectLength - collectLeft);
        lastCollectTime = collectTime;
    }

    void SaveRewardTimes()
    {
        LocalSave.SetFloat(BoostLeftKey, BoostOpen ? Math.Max(BoostLength - boostTime, 0) : 0);
        LocalSave.SetFloat(AutoCollectLeftKey, AutoCollect ? Math.Max(AutoCollectLength - collectTime, 0) : 0);
    }

    void OnOpenBoost(object[] args) => SetBoost(true);

    void OnOpenAutoCollect(object[] args) => SetAutoCollect(true);

    void SetBoost(bool on)
    {
        boostTime = 0;
        BoostOpen = on;
        SaveRewardTimes();
        Send.SendMsg(SendType.SpeedBoostOpen, on);
    }

    void SetAutoCollect(bool on)
    {
        collectTime = lastCollectTime = 0;
        AutoCollect = on;
        SaveRewardTimes();
        if (on)
            TotalCollect();
        Send.SendMsg(SendType.AutoCollectOpen, on);
    }
}
