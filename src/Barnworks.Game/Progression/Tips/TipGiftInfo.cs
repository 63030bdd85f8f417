namespace Barnworks.Game;

/// <summary>A chest of cash. It never runs out, so the same one may fill both places.</summary>
public sealed class TipGiftInfo(TipGift group, RefTipGift row) : TipInfo(TipType.Gift)
{
    const int MinSeconds = 10;
    const int MaxSeconds = 29;
    const float CashMul = 0.3f;
    const float GoldMul = 3;

    public RefTipGift RefTipGift => row;

    bool IsGold => row.TipGiftType == TipGiftType.GoldProduct;

    public override void Use() { }

    public override void Recycle() => group.ChangeShowCount(-1);

    public override string GetIconStr(bool isBtnIcon, int factoryID = 0) => IsGold ? "Upgrade_Treasure" : "chest_16";

    /// <summary>Drawn anew on every call.</summary>
    public double GetRewardCount() =>
        FactoryMgr.Instance.FactorysPerSecondIncome
        * Rng.Range(MinSeconds, MaxSeconds + 1)
        * (IsGold ? GoldMul : CashMul);
}
