namespace Barnworks.Game;

/// <summary>An item of the shop.</summary>
public sealed class RefShop : RefById<RefShop>
{
    public int ItemId { get; private set; }
    public UnLockType UnLockType { get; private set; }
    public ItemType ItemType { get; private set; }

    /// <summary>The price, or the id of the task that unlocks it.</summary>
    public int Param { get; private set; }

    /// <summary>The seconds of income that a time warp pays, or the id of a boost.</summary>
    public int Value { get; private set; }
    public string Desc { get; private set; } = "";

    protected override string GetFirstKeyName() => "ItemId";

    protected override void LoadByLine(TableRow row)
    {
        ItemId = row.GetInt("ItemId");
        UnLockType = row.GetEnum<UnLockType>("UnLockType");
        ItemType = row.GetEnum<ItemType>("ItemType");
        Param = row.GetInt("Param");
        Value = row.GetInt("Value");
        Desc = row.GetString("Desc");
    }
}
