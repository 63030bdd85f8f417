/*
 * Keeps one mission slot in the save, under keys that end in the slot's index. A table mission
 * takes its figures from its row and its count from a shared MissionCounter, while a random one
 * saves all of them itself. MissionMgr fills the slot through SetData and passes progress to
 * Advance. CompleteMission empties the slot, pays the diamonds and hands the slot back to be
 * filled again. MissionMgr must have built its table list before a slot is constructed, because
 * the constructor looks its row up there.
 */
namespace Barnworks.Game;

/// <summary>A mission slot. It holds a row of the table, a random mission, or nothing.</summary>
public sealed class MissionInfo
{
    readonly string dataIDKey;
    readonly string curKey;
    readonly string targetKey;
    readonly string rewardKey;
    readonly string typeKey;

    public MissionInfo(int index)
    {
        MissionIndex = index;
        dataIDKey = $"MissionDataID_{index}";
        curKey = $"MissionCur_{index}";
        targetKey = $"MissionTarget_{index}";
        rewardKey = $"MissionReward_{index}";
        typeKey = $"MissionType_{index}";
        // Hold saves 0 when there is no row, so this relies on the table having no mission with id
        // 0.
        MissionData = MissionMgr.Instance.GetMissionData(LocalSave.GetInt(dataIDKey, 0));
        RefreshData();
    }

    public int MissionIndex { get; }

    /// <summary>Null for a random mission and for an empty slot.</summary>
    public MissionData? MissionData { get; private set; }
    public MissionType MissionType { get; private set; }
    public double CurValue { get; private set; }
    public double TargetValue { get; private set; }

    /// <summary>In diamonds.</summary>
    public int Reward { get; private set; }

    /// <summary>
    /// An empty slot has a target of 0 and a count of 0, so without the first test it would pass as
    /// complete.
    /// </summary>
    public bool CanComplete() => TargetValue > 0 && CurValue >= TargetValue;

    /// <summary>The language key of the mission's text.</summary>
    public string GetDesc() =>
        MissionData?.RefMission.Desc
        ?? MissionType switch
        {
            MissionType.PlayTime => "Play for {0}m",
            MissionType.Earn => "Earn {0} cash",
            MissionType.Spend => "Spend {0} cash",
            _ => "",
        };

    public void RefreshData()
    {
        if (MissionData is { RefMission: var row })
        {
            (MissionType, TargetValue, Reward) = (row.MissionType, row.Condition, row.RewardValue);
            CurValue = MissionData.Counter.Value;
            return;
        }
        MissionType = (MissionType)LocalSave.GetInt(typeKey, 0);
        TargetValue = LocalSave.GetDouble(targetKey, 0, least: 0);
        Reward = LocalSave.GetInt(rewardKey, 0, 0, int.MaxValue);
        CurValue = LocalSave.GetDouble(curKey, 0, least: 0);
    }

    public void SetData(MissionData row)
    {
        // Taking the row out of Idle keeps MissionMgr from giving it to another slot.
        row.MissionState = MissionState.Doing;
        Hold(row);
        RefreshData();
    }

    public void SetData(MissionType type, double target, int reward)
    {
        // The row has to go first, or RefreshData would read the table's figures instead of those
        // saved here.
        Hold(null);
        LocalSave.SetInt(typeKey, (int)type);
        LocalSave.SetMoney(targetKey, Math.Round(target));
        LocalSave.SetInt(rewardKey, reward);
        LocalSave.SetMoney(curKey, 0);
        RefreshData();
    }

    public void CompleteMission()
    {
        if (!CanComplete())
            return;
        // Kept aside because Empty sets Reward to 0.
        var reward = Reward;
        MissionData?.Complete();
        // Emptied before MissionComplete looks for a successor, so that the finished mission's
        // kind no longer counts as shown and may be drawn again.
        Empty();
        CurrencyMgr.Instance.AddDiamond(reward);
        MissionMgr.Instance.MissionComplete(this);
        Send.SendMsg(SendType.MissionComplete, MissionIndex);
    }

    public void Reset()
    {
        // Must precede Empty, which drops the row and with it the way to its counter.
        MissionData?.Counter.Set(0);
        Empty();
    }

    /// <summary>A table mission reads its counter again; a random one counts for itself.</summary>
    internal void Advance(double value)
    {
        if (MissionData is null)
            LocalSave.SetMoney(curKey, CurValue = Math.Round(Amount.Bounded(CurValue + value)));
        else
            RefreshData();
    }

    /// <summary>
    /// A target of 0 is what MissionMgr.BuildSlots takes as a slot to be filled.
    /// </summary>
    void Empty() => SetData(MissionType.Null, target: 0, reward: 0);

    void Hold(MissionData? row)
    {
        MissionData = row;
        LocalSave.SetInt(dataIDKey, row?.RefMission.MissionId ?? 0);
    }
}
