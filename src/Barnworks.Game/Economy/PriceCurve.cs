namespace Barnworks.Game;

/// <summary>The cash prices of research and of the raw-material chain, which rise by powers of ten.</summary>
static class PriceCurve
{
    public const float DecadesPerLevel = 0.43f;

    /// <summary>Each floor earns ten times the one below, so a factory's prices start ten floors above the last one's.</summary>
    public static double Base(int factoryID, int baseCost) =>
        Math.Pow(10, FactoryInfo.MAX_FLOOR_COUNT * (factoryID - 1)) * baseCost;

    /// <summary>Ten times the price for each whole decade. The fraction is the caller's to add.</summary>
    public static double Raise(double price, float decades) => Math.Pow(10, (int)decades) * price;
}
