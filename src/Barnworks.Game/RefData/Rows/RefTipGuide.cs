/*
 * Fills a hint from one table line, keyed by its Index column; the two enums are parsed by name,
 * in any case, or by number.
 */
namespace Barnworks.Game;

/// <summary>A hint about a part of the game.</summary>
public sealed class RefTipGuide : RefById<RefTipGuide>
{
    public int Index { get; private set; }
    public TipGuideType TipGuideType { get; private set; }
    public string IconStr { get; private set; } = "";
    public string Desc { get; private set; } = "";
    public TipGuildShowType TipGuildShowType { get; private set; }

    /// <summary>Seconds before it may be offered. 0 never offers it.</summary>
    public float Time { get; private set; }

    protected override string GetFirstKeyName() => "Index";

    protected override void LoadByLine(TableRow row)
    {
        Index = row.GetInt("Index");
        TipGuideType = row.GetEnum<TipGuideType>("TipGuideType");
        IconStr = row.GetString("IconStr");
        Desc = row.GetString("Desc");
        TipGuildShowType = row.GetEnum<TipGuildShowType>("TipGuildShowType");
        // A blank or malformed cell gives 0 without a log entry, and so a hint that is never
        // offered. The decimal sign is a dot in any locale: "2.5" is 2.5, but "2,5" reads as 25.
        Time = row.GetFloat("Time");
    }
}
