namespace Barnworks.Game;

/// <summary>The chain beside each factory that milks the cows, cans the milk and drives it over.</summary>
public sealed class RawMaterialMgr : ListeningMgr<RawMaterialMgr>
{
    readonly PerFactory<RawMaterialInfo> chains = new(factoryID =>
        new(factoryID, RefRMUpgrade.typeDic.Values.SelectMany(rows => rows))
    );

    public void Init() => chains.Init(Messages);

    public RawMaterialInfo? GetInfo(int factoryID) => chains[factoryID];

    public RawMaterialInfo? GetCurInfo() => chains.Current;

    public void Reset()
    {
        foreach (var chain in chains.All)
            chain.Reset();
    }
}
