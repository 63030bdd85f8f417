/*
 * Builds a goal from each table row for one factory and caches the summed Profit of the completed
 * ones in TotalProfit. Progress is offered to every goal through AddAchievement. A goal that
 * completes calls CheckProfit, which renews the cache and sends a message if the sum has moved.
 */
namespace Barnworks.Game;

/// <summary>A factory's goals, and the factor that the completed ones give its floors.</summary>
public sealed class AchievementInfo
{
    public AchievementInfo(int factoryID)
    {
        FactoryID = factoryID;
        DataList = [.. RefAchievement.cacheMap.Values.Select(row => new AchievementData(this, row))];
        // Needs DataList in place; the goals' states are saved, so those completed in an earlier
        // session count at once.
        TotalProfit = SumProfit();
    }

    public int FactoryID { get; }
    public AchievementData[] DataList { get; }
    public float TotalProfit { get; private set; }

    public void AddAchievement(AchievementType type, int productID, int value)
    {
        foreach (var goal in DataList)
            goal.AddValue(type, productID, value);
    }

    public void CheckProfit()
    {
        var total = SumProfit();
        if (total == TotalProfit)
            return;
        TotalProfit = total;
        Send.SendMsg(SendType.AchievementProfitChange);
    }

    public void Reset()
    {
        foreach (var goal in DataList)
        {
            goal.SetValue(0);
            goal.State = AchievementState.Doing;
        }
        TotalProfit = 0;
    }

    float SumProfit() =>
        DataList
            .Where(goal => goal.State == AchievementState.Complete)
            .Aggregate(0f, (sum, goal) => sum + goal.RefAchievement.Profit);
}
