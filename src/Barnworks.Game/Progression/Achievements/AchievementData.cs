/*
 * Counts one factory's progress towards one row's goal, and saves count and state under keys made
 * of the row's index and the factory's id. AddValue raises the count while the goal is open, and
 * Complete closes the goal once the count has reached GetCondition. Completing then makes the
 * owner sum its profit again.
 */
namespace Barnworks.Game;

public enum AchievementState
{
    Doing = 1,
    Skip,
    Complete,
}

/// <summary>One production goal of one factory.</summary>
public sealed class AchievementData(AchievementInfo owner, RefAchievement row)
{
    const float DifficultyPerFactory = 0.1f;

    readonly SavedInt state = new(
        $"AchievementState_{row.Index}_{owner.FactoryID}",
        (int)AchievementState.Doing,
        (int)AchievementState.Doing,
        (int)AchievementState.Complete
    );

    // Saved as it moves: the store writes only what changed, once a frame, and a kill then loses none of it.
    readonly SavedInt progress = new($"AchievementCurValue_{row.Index}_{owner.FactoryID}", 0, 0, int.MaxValue);

    public AchievementInfo AchInfo => owner;
    public RefAchievement RefAchievement => row;

    public int CurValue => progress.Value;

    public AchievementState State
    {
        get => (AchievementState)state.Value;
        internal set => state.Value = (int)value;
    }

    /// <summary>
    /// With a difficulty of 1 and a condition of 100, factory 1 needs 100 and factory 3 needs (1 +
    /// 2 * 0.1) * 100 = 120.
    /// </summary>
    public int GetCondition() =>
        (int)MathF.Round((row.Difficulty + (owner.FactoryID - 1) * DifficultyPerFactory) * row.Condition);

    public float GetProgress() => (float)CurValue / GetCondition();

    public bool CanComplete() => State == AchievementState.Doing && CurValue >= GetCondition();

    public void AddValue(AchievementType type, int productID, int value)
    {
        var counts = row.AchievementType == type && (row.ProductID == 0 || row.ProductID == productID);
        // A goal that can already be completed takes no more, so the message below goes out on the
        // call that reaches the condition and not on later ones.
        if (!counts || State != AchievementState.Doing || CanComplete())
            return;
        progress.Value += value;
        if (CanComplete())
            Send.SendMsg(SendType.AchievementCanComplete);
    }

    public void Complete()
    {
        if (!CanComplete())
            return;
        // Must come before CheckProfit, which sums only goals whose state is already Complete.
        State = AchievementState.Complete;
        owner.CheckProfit();
        Send.SendMsg(SendType.RefreshAllFloorGain);
    }

    internal void SetValue(int value) => progress.Value = value;
}
