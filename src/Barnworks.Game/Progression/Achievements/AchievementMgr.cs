namespace Barnworks.Game;

/// <summary>Every row of the achievement table is a goal in every factory, a little harder in each.</summary>
public sealed class AchievementMgr : ListeningMgr<AchievementMgr>
{
    readonly PerFactory<AchievementInfo> records = new(factoryID => new(factoryID));

    AchievementData[] CurrentGoals => records.Current?.DataList ?? [];
    IEnumerable<AchievementData> AllGoals => records.All.SelectMany(record => record.DataList);

    public void Init()
    {
        records.Init(Messages);
        Messages.Add(SendType.AddAchievement, OnAddAchievement);
    }

    public float GetProfit(int factoryID) => records[factoryID]?.TotalProfit ?? 0;

    /// <summary>A new list of the current factory's goals, in table order.</summary>
    public List<AchievementData> GetDataList() => [.. CurrentGoals];

    public int GetCanCompleteCount() => CurrentGoals.Count(goal => goal.CanComplete());

    public void Reset()
    {
        foreach (var record in records.All)
            record.Reset();
    }

    /// <summary>Gives up the open goals of the factories before this one.</summary>
    public void Skip(int factoryID)
    {
        foreach (
            var goal in AllGoals.Where(goal =>
                goal.AchInfo.FactoryID < factoryID && goal.State == AchievementState.Doing
            )
        )
            goal.State = AchievementState.Skip;
    }

    /// <summary>A cheat: fills the current factory's first unfinished goal.</summary>
    public void CompleteAchievement()
    {
        if (Array.Find(CurrentGoals, goal => goal.CurValue < goal.GetCondition()) is not { } open)
            return;
        open.SetValue(open.GetCondition());
        Send.SendMsg(SendType.AchievementCanComplete);
    }

    void OnAddAchievement(object[] args) =>
        records[(int)args[3]]?.AddAchievement((AchievementType)args[0], (int)args[1], (int)args[2]);
}
