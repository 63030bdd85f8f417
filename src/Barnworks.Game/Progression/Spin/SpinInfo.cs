namespace Barnworks.Game;

/// <summary>A segment of the wheel.</summary>
public sealed class SpinInfo(RefSpin row)
{
    public RefSpin RefSpin => row;

    /// <summary>A cash segment is worth so many seconds of the income as it is now.</summary>
    public double GetRewardValue() =>
        row.RewardType switch
        {
            RewardType.Coin => FactoryMgr.Instance.FactorysPerSecondIncome * row.Value,
            RewardType.Diamond => row.Value,
            _ => 1,
        };

    public void GetReward()
    {
        if (row.RewardType == RewardType.Coin)
            CurrencyMgr.Instance.AddCoin(GetRewardValue());
        else if (row.RewardType == RewardType.Diamond)
            CurrencyMgr.Instance.AddDiamond(GetRewardValue());
    }
}
