namespace Barnworks.Game;

/// <summary>Keeps three missions going, no two of a kind: the table's next row where it fits, else a random one.</summary>
public sealed class MissionMgr : ListeningMgr<MissionMgr>
{
    const int SlotCount = 3;

    // A random mission is drawn in one of four sizes, which sets its target and its reward.
    const int SizeCount = 4;
    const int BasePlayMinutes = 4;
    const int IncomeMinutesPerSize = 10;
    const int SecondsPerMinute = 60;
    const int BaseReward = 2;
    static readonly MissionType[] RandomTypes = [MissionType.PlayTime, MissionType.Earn, MissionType.Spend];

    readonly List<MissionInfo> missionList = [];
    MissionData[] missionDataList = [];

    public IReadOnlyList<MissionInfo> CurMissionList => missionList;

    /// <summary>How many slots are ready to be completed.</summary>
    public int CompleteCount { get; private set; }

    public void Init()
    {
        missionDataList = [.. RefMission.cacheMap.Values.Select(row => new MissionData(row))];
        BuildSlots();
        Messages.Add(SendType.MissionValueAdd, MissionValueAdd);
    }

    public MissionData? GetMissionData(int missionID) =>
        Array.Find(missionDataList, data => data.RefMission.MissionId == missionID);

    /// <summary>Leaves the slot as it is when every kind that could be drawn is already shown.</summary>
    public void SetMissionInfo(MissionInfo slot)
    {
        var next = Array.Find(missionDataList, data => data.MissionState == MissionState.Idle);
        if (next is not null && !IsShown(next.RefMission.MissionType))
            slot.SetData(next);
        else
            DrawRandom(slot);
    }

    public void MissionComplete(MissionInfo slot)
    {
        SetMissionInfo(slot);
        foreach (var empty in missionList.Where(other => other.MissionType == MissionType.Null))
            SetMissionInfo(empty);
        RefreshMissionTip();
    }

    public void RefreshMissionTip()
    {
        var count = missionList.Count(slot => slot.CanComplete());
        if (count == CompleteCount)
            return;
        CompleteCount = count;
        Send.SendMsg(SendType.MissionTip);
    }

    public void Reset()
    {
        new MissionCounter(MissionType.UnlockFactory).Set(0);
        // The whole game's counters, then every factory's: one left over would finish a mission of the next run as
        // soon as it is drawn.
        for (var factoryID = 0; factoryID <= Worlds.LastFactory; factoryID++)
        {
            new MissionCounter(MissionType.ReachFloor, factoryID).Set(0);
            new MissionCounter(MissionType.ReachFloorAny, factoryID).Set(0);
        }
        Array.ForEach(missionDataList, data => data.Reset());
        missionList.ForEach(slot => slot.Reset());
        BuildSlots();
    }

    bool IsShown(MissionType type) => missionList.Exists(slot => slot.MissionType == type);

    void BuildSlots()
    {
        missionList.Clear();
        for (var index = 0; index < SlotCount; index++)
        {
            var slot = new MissionInfo(index);
            if (slot.TargetValue == 0)
                SetMissionInfo(slot);
            missionList.Add(slot);
        }
        RefreshMissionTip();
    }

    void DrawRandom(MissionInfo slot)
    {
        var income = FactoryMgr.Instance.FactorysPerSecondIncome;
        var candidates = Array.FindAll(
            RandomTypes,
            type => !IsShown(type) && (type == MissionType.PlayTime || income != 0)
        );
        if (candidates is [])
            return;
        var drawn = Rng.Pick(candidates);
        var size = Rng.Range(1, SizeCount + 1);
        var target =
            drawn == MissionType.PlayTime
                ? size + BasePlayMinutes
                : income * (size + 1) * IncomeMinutesPerSize * SecondsPerMinute;
        slot.SetData(drawn, target, size + BaseReward);
    }

    void MissionValueAdd(object[] args)
    {
        var (type, value, factoryID) = ((MissionType)args[0], (double)args[1], (int)args[2]);
        if (type == MissionType.UnlockFactory)
        {
            var opened = new MissionCounter(type);
            opened.Set(opened.Value + 1);
        }
        else if (type is MissionType.ReachFloor or MissionType.ReachFloorAny)
            new MissionCounter(type, factoryID).RaiseTo(value);

        foreach (var slot in missionList)
        {
            if (slot.MissionType == type)
                slot.Advance(value);
        }
        Send.SendMsg(SendType.MissionValueChange);
        RefreshMissionTip();
    }
}
