namespace Barnworks.Game;

/// <summary>How much of one material has reached a factory's building site.</summary>
public sealed class ConstructionNeedData(int factoryID, ConstructionDemandType type)
{
    readonly SavedInt count = new($"ConstructionNeed_{type}_Count_{factoryID}", 0, 0);

    public ConstructionDemandType Type => type;

    public int Count
    {
        get => count.Value;
        set => count.Value = value;
    }
}
