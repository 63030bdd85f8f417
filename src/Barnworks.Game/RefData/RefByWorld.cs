namespace Barnworks.Game;

/// <summary>A row of a table of upgrades, which is also grouped by world.</summary>
public abstract class RefByWorld<TRow, TKind> : RefById<TRow>
    where TRow : RefByWorld<TRow, TKind>, new()
    where TKind : struct, Enum
{
    /// <summary>Every row that was read, by world, in the order of the file.</summary>
    public static OrderedDictionary<int, List<TRow>> typeDic =>
        Stage.Current.Shared<OrderedDictionary<int, List<TRow>>>();

    public int WorldID { get; protected set; }
    public TKind UpgradeType { get; protected set; }

    public static TRow? GetRef(int worldID, TKind type) =>
        typeDic.GetValueOrDefault(worldID)?.Find(row => row.UpgradeType.Equals(type)) ?? Miss($"{worldID}_{type}");

    private protected override void Store(int key)
    {
        base.Store(key);
        typeDic.TryAdd(WorldID, []);
        typeDic[WorldID].Add((TRow)this);
    }
}
