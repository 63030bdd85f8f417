/*
 * Fills a gift from one table line, cell by cell; a cell that cannot be read becomes zero or the
 * enum's default instead of stopping the load.
 */
namespace Barnworks.Game;

/// <summary>A gift that turns up now and then.</summary>
public sealed class RefTipGift : RefById<RefTipGift>
{
    public int Index { get; private set; }
    public TipGiftType TipGiftType { get; private set; }
    public string Desc { get; private set; } = "";

    protected override string GetFirstKeyName() => "Index";

    protected override void LoadByLine(TableRow row)
    {
        Index = row.GetInt("Index");
        TipGiftType = row.GetEnum<TipGiftType>("TipGiftType");
        Desc = row.GetString("Desc");
    }
}
