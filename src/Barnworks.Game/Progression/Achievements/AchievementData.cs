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

    public AchievementInfo AchInfo => owner;
    public RefAchievement RefAchievement => row;

    /// <summary>It moves with every product, so it is saved only with the game.</summary>
    public int CurValue { get; private set; } = LocalSave.GetInt(ValueKey(owner, row), 0, 0, int.MaxValue);

    public AchievementState State
    {
        get => (AchievementState)state.Value;
        internal set => state.Value = (int)value;
    }

    public int GetCondition() =>
        (int)MathF.Round((row.Difficulty + (owner.FactoryID - 1) * DifficultyPerFactory) * row.Condition);

    public float GetProgress() => (float)CurValue / GetCondition();

    public bool CanComplete() => State == AchievementState.Doing && CurValue >= GetCondition();

    public void AddValue(AchievementType type, int productID, int value)
    {
        var counts = row.AchievementType == type && (row.ProductID == 0 || row.ProductID == productID);
        if (!counts || State != AchievementState.Doing || CanComplete())
            return;
        CurValue += value;
        if (CanComplete())
            Send.SendMsg(SendType.AchievementCanComplete);
    }

    public void Complete()
    {
        if (!CanComplete())
            return;
        State = AchievementState.Complete;
        owner.CheckProfit();
        Send.SendMsg(SendType.RefreshAllFloorGain);
    }

    internal void SaveData() => SetValue(CurValue);

    internal void SetValue(int value) => LocalSave.SetInt(ValueKey(owner, row), CurValue = value);

    static string ValueKey(AchievementInfo owner, RefAchievement row) =>
        $"AchievementCurValue_{row.Index}_{owner.FactoryID}";
}
