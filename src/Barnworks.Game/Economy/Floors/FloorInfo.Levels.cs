namespace Barnworks.Game;

public sealed partial class FloorInfo
{
    // Kept as two factors, multiplied in this order, so that every price comes out to the same last digit.
    const int UpgradeCostMul = 4;
    const int UpgradeCostSteps = 3;
    const int CheaperHalf = 5;

    // A star takes five levels, but the last one ten.
    const int StepLevels = 5;
    const int LastStepStart = 15;
    const int LastStepLevels = 10;

    public int CurStepLevel => Level % StepLevels + 1;

    public bool IsMax() => Level >= FactoryInfo.MAX_FLOOR_LEVEL;

    public bool IsPrestigeMax() => PrestigeLv >= GetFloorID();

    public int GetShowStep() =>
        1 + Math.Min(Level, LastStepStart) / StepLevels + Math.Max(0, Level - LastStepStart) / LastStepLevels;

    public float GetStepProgress() =>
        Level <= LastStepStart ? (CurStepLevel - 1f) / StepLevels : (float)(Level - LastStepStart) / LastStepLevels;

    /// <summary>The price of leaving a level, without prestige or managers.</summary>
    public double GetBaseUpgradeCost(int lv) =>
        Math.Pow(10, FloorDataID) * UpgradeCostMul * RefFloor.GrindRate * UpgradeCostSteps * lv;

    public double GetUpgradeCost()
    {
        var skill = GetFloorID() <= CheaperHalf ? CEOSkillType.UpgradePrice1 : CEOSkillType.UpgradePrice2;
        return GetBaseUpgradeCost(Level) * (1 + CEOMgr.Instance.GetTypeAddition(skill)) * CurPrestigeProfit;
    }

    public bool CanUpgrade() => !IsMax() && CurrencyMgr.Instance.Gold >= GetUpgradeCost();

    public bool TryUpgrade()
    {
        if (!CanUpgrade() || State != FloorState.Unlock)
            return false;
        CurrencyMgr.Instance.MinusCoin(GetUpgradeCost());
        UpgradeSuccess();
        return true;
    }

    public void UpgradeSuccess()
    {
        SetLevel(Level + 1);
        if (InCurrentFactory)
            Send.SendMsg(SendType.FloorUpgrade, FactoryID, GetFloorIndex());
        if (Level == 1)
            ReportOpening();
        // After every level, not only one that finishes this floor: opening the last floor can finish the world too.
        FactoryMgr.Instance.CheckAllComplete();
        if (FactoryID == 1 && PrestigeLv == 0 && FactoryInfo.GetFloorInfoFromID(2) is { Level: 0 })
            Send.SendMsg(SendType.ShowRate, RefFloor.FloorID, Level);
    }

    /// <summary>Back to level 1, with four times the gain and four times the prices.</summary>
    public void PrestigeUpgrade()
    {
        prestigeLv.Value++;
        SetLevel(1);
        Send.SendMsg(SendType.FloorPrestigeUpgrade);
        MyEventManager.Instance.TrackCustomEvent("PrestigeUp", GetFloorIndex(), PrestigeLv);
    }

    public void CheatMax()
    {
        prestigeLv.Value = GetFloorID();
        SetLevel(FactoryInfo.MAX_FLOOR_LEVEL);
    }

    void SetLevel(int value)
    {
        State = FloorState.Unlock;
        level.Value = value;
        RefreshData();
    }

    void ReportOpening()
    {
        Send.SendMsg(SendType.UnlockFloorSuccess, GetFloorIndex(), State);
        if (IsFreeFloor())
        {
            Send.SendMsg(SendType.MissionValueAdd, MissionType.UnlockFactory, (double)FactoryID, FactoryID);
            MyEventManager.Instance.TrackCustomEvent("FactoryUnlock", FactoryID);
        }
        Send.SendMsg(SendType.ShowNewFloor, this);
        Send.SendMsg(SendType.MissionValueAdd, MissionType.ReachFloorAny, (double)FloorDataID, 0);
        Send.SendMsg(SendType.MissionValueAdd, MissionType.ReachFloor, (double)GetFloorID(), FactoryID);
        MyEventManager.Instance.TrackCustomEvent("production", FloorDataID);
        Platform.Current.Attribution.Attribute("level_Total_Count");
    }
}
