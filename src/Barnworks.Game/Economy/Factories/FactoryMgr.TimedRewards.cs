namespace Barnworks.Game;

// The speed boost and auto-collect, which the flying reward starts. Neither is saved: quitting ends them.
public sealed partial class FactoryMgr
{
    public const float BoostMul = 3;
    const float BoostSeconds = 300;
    const float AutoCollectSeconds = 600;
    const float CollectInterval = 1;

    float boostTime;
    float extraBoostTime;
    float collectTime;
    float lastCollectTime;
    float extraAutoTime;

    public bool BoostOpen { get; private set; }
    public bool AutoCollect { get; private set; }

    public float GetBoostSpeedMul() => BoostOpen ? BoostMul : 1;

    /// <summary>Whole seconds left of the speed boost.</summary>
    public int GetBoostTime() => (int)(BoostSeconds + extraBoostTime - boostTime);

    /// <summary>Whole seconds left of auto-collect.</summary>
    public int GetCollectTime() => (int)(AutoCollectSeconds + extraAutoTime - collectTime);

    public void UpdateBoost()
    {
        if (!BoostOpen)
            return;
        boostTime += Time.Delta;
        if (boostTime >= BoostSeconds + extraBoostTime)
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
        if (collectTime >= AutoCollectSeconds + extraAutoTime)
            SetAutoCollect(false);
    }

    void RefreshRewardTimes()
    {
        extraAutoTime = UpgradeMgr.Instance.GetProfit(ProfitType.AutoCollectTime) * 60;
        extraBoostTime = UpgradeMgr.Instance.GetProfit(ProfitType.BoostTime) * 60;
    }

    void OnOpenBoost(object[] args) => SetBoost(true);

    void OnOpenAutoCollect(object[] args) => SetAutoCollect(true);

    void SetBoost(bool on)
    {
        boostTime = 0;
        BoostOpen = on;
        Send.SendMsg(SendType.SpeedBoostOpen, on);
    }

    void SetAutoCollect(bool on)
    {
        collectTime = lastCollectTime = 0;
        AutoCollect = on;
        if (on)
            TotalCollect();
        Send.SendMsg(SendType.AutoCollectOpen, on);
    }
}
