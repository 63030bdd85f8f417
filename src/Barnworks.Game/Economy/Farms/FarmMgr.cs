namespace Barnworks.Game;

/// <summary>The farm beside each factory, where cows are born, graze and shower.</summary>
public sealed class FarmMgr : ListeningMgr<FarmMgr>
{
    readonly PerFactory<FarmInfo> farms = new(factoryID =>
        new(factoryID, RefFarm.typeDic.Values.SelectMany(rows => rows))
    );

    public void Init() => farms.Init(Messages);

    public FarmInfo? GetInfo(int factoryID) => farms[factoryID];

    public void Reset()
    {
        foreach (var farm in farms.All)
            farm.Reset();
    }
}
