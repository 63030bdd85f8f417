namespace Barnworks.Game;

/// <summary>What a floor under construction needs: of each material, as many units as it takes minutes to build.</summary>
public sealed class ConstructionNeedInfo(FloorInfo floor)
{
    public FloorInfo Floor => floor;
    public int FactoryID => floor.FactoryInfo.FactoryID;

    /// <summary>One for each material, in the order of their enumeration.</summary>
    public ConstructionNeedData[] Data { get; } =
    [
        .. Enum.GetValues<ConstructionDemandType>()
            .Select(type => new ConstructionNeedData(floor.FactoryInfo.FactoryID, type)),
    ];

    /// <summary>Units wanted of each material.</summary>
    public int GetNeedTarget() => (int)floor.TotalUnlockTime;

    /// <summary>The materials that are still short, and by how much.</summary>
    public Dictionary<ConstructionDemandType, int> GetResidueTarget() =>
        Data.Where(data => data.Count < GetNeedTarget())
            .ToDictionary(data => data.Type, data => GetNeedTarget() - data.Count);

    public float GetDeliveredShare()
    {
        var delivered = 0f;
        foreach (var data in Data)
            delivered += data.Count;
        return delivered / Math.Max(GetNeedTarget() * Data.Length, 1);
    }

    public void AddData(ConstructionDemandType type, int count)
    {
        if (Array.Find(Data, data => data.Type == type) is not { } material)
            return;
        material.Count += count;
        var minutes = (float)count / (GetNeedTarget() * Data.Length) * GetNeedTarget();
        Send.SendMsg(SendType.AddConstruction, FactoryID, minutes);
    }

    public void Skip() => SetAll(GetNeedTarget());

    public void ClearData() => SetAll(0);

    void SetAll(int count) => Array.ForEach(Data, data => data.Count = count);
}
