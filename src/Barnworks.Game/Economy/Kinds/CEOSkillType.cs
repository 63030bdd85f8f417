namespace Barnworks.Game;

/// <summary>What a manager's skill improves. The two price skills cover floors 1 to 5 and 6 to 10.</summary>
public enum CEOSkillType
{
    AwayTime,
    AwayProfit,
    UpgradePrice1,
    UpgradePrice2,
    Profits,
    FactorTime,
    FloorTime,
}
