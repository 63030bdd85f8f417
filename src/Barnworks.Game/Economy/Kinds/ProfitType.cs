namespace Barnworks.Game;

/// <summary>What a piece of research improves.</summary>
public enum ProfitType
{
    ConveyorSpeed,
    ProductPrice,
    Efficiency,
    Revenue,
    AutoCollectTime,
    BoostTime,
    ResearchCost,
    GoldProduct,
    FreeCash,
}
