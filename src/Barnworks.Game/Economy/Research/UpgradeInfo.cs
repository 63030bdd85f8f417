namespace Barnworks.Game;

/// <summary>A line of research: common (cash, for one factory) or epic (diamonds, for all, with factory id 0).</summary>
public sealed class UpgradeInfo(RefUpgrade row, int factoryID)
{
    readonly SavedInt lv = new($"{row.Index}_{factoryID}_UpgradeLv", 0, 0, row.Max);

    public RefUpgrade RefUpgrade => row;
    public int FactoryID => factoryID;
    public int Lv => lv.Value;

    public bool IsMax() => Lv >= row.Max;

    public float GetLvProgress() => (float)Lv / row.Max;

    public double GetCost() =>
        row.UpgradeType switch
        {
            UpgradeType.Common => CashCost(),
            UpgradeType.Epic => row.BaseCost + row.GrindRate * Lv,
            _ => 0,
        };

    public bool CanUpgrade() =>
        !IsMax()
        && row.UpgradeType switch
        {
            UpgradeType.Common => GetCost() <= CurrencyMgr.Instance.Gold,
            UpgradeType.Epic => GetCost() <= CurrencyMgr.Instance.Diamond,
            _ => false,
        };

    /// <summary>1 when an advert may pay for a level that the player cannot, else 0.</summary>
    public int CanFreeUpgradeCount() =>
        !NoAdsMgr.Instance.IsMaxRewardPlusCount(AdType.FreeUpgrade) && !IsMax() && !CanUpgrade() ? 1 : 0;

    /// <summary>The caller has already asked <see cref="CanUpgrade"/>, or shown an advert.</summary>
    public void Upgrade(bool isFree)
    {
        if (!isFree && row.UpgradeType == UpgradeType.Common)
            CurrencyMgr.Instance.MinusCoin(GetCost());
        else if (!isFree && row.UpgradeType == UpgradeType.Epic)
            CurrencyMgr.Instance.MinusDiamond(GetCost());
        lv.Value++;
        Send.SendMsg(SendType.ResearchRefresh);
    }

    /// <param name="level">A level, or 0 for the one reached.</param>
    public float GetProfit(int level = 0) => row.Profit * (level == 0 ? Lv : level);

    /// <summary>The bonus as the player reads it, such as "+15%".</summary>
    public string GetProfitStr(int level)
    {
        var profit = GetProfit(level);
        return row.ProfitType switch
        {
            ProfitType.ConveyorSpeed
            or ProfitType.ProductPrice
            or ProfitType.Efficiency
            or ProfitType.Revenue
            or ProfitType.GoldProduct => $"+{profit * 100:0}%",
            ProfitType.AutoCollectTime or ProfitType.BoostTime =>
                $"+{ToolMgr.FloatText(profit)} {RefLanguage.GetValue("min")}",
            ProfitType.ResearchCost => $"-{ToolMgr.FloatText(profit * 100)}%",
            ProfitType.FreeCash => $"+{ToolMgr.FloatText(profit * 100)}%",
            _ => "",
        };
    }

    public void InitData() => lv.Reload();

    public void Reset() => lv.Value = 0;

    double CashCost()
    {
        var decades = (Lv + 1) * PriceCurve.DecadesPerLevel * row.GrindRate * 2;
        var share = 1 - UpgradeMgr.Instance.GetProfit(ProfitType.ResearchCost);
        return PriceCurve.Raise(PriceCurve.Base(factoryID, row.BaseCost), decades) * (1f + decades % 1) * share;
    }
}
