/*
 * Fills one boost from its table row, for RefById.GetRef to find by number.
 */
namespace Barnworks.Game;

/// <summary>An item that multiplies earnings for a while.</summary>
public sealed class RefBoost : RefById<RefBoost>
{
    public int Index { get; private set; }
    public BoostType BoostType { get; private set; }
    public float Multiple { get; private set; }

    /// <summary>Seconds.</summary>
    public int Time { get; private set; }
    public string IconStr { get; private set; } = "";

    protected override string GetFirstKeyName() => "Index";

    /// <summary>
    /// Cells are found by column name, so columns can move, except that D2TableMgr checks the first
    /// one for duplicates.
    /// </summary>
    protected override void LoadByLine(TableRow row)
    {
        Index = row.GetInt("Index");
        BoostType = row.GetEnum<BoostType>("BoostType");
        Multiple = row.GetFloat("Multiple");
        Time = row.GetInt("Time");
        IconStr = row.GetString("IconStr");
    }
}
