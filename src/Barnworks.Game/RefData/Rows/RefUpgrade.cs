/*
 * Fills a piece of research from one table line by way of TableRow, whose fallbacks let a line
 * with bad cells load with zeros in their place.
 */
namespace Barnworks.Game;

/// <summary>A piece of research.</summary>
public sealed class RefUpgrade : RefById<RefUpgrade>
{
    public int Index { get; private set; }
    public int WorldID { get; private set; }
    public UpgradeType UpgradeType { get; private set; }
    public string Name { get; private set; } = "";
    public string Icon { get; private set; } = "";
    public string Desc { get; private set; } = "";
    public int BaseCost { get; private set; }
    public float Profit { get; private set; }
    public ProfitType ProfitType { get; private set; }
    public int Max { get; private set; }
    public float GrindRate { get; private set; }

    protected override string GetFirstKeyName() => "Index";

    protected override void LoadByLine(TableRow row)
    {
        Index = row.GetInt("Index");
        WorldID = row.GetInt("WorldID");
        // A cell with a comma, or an unknown name, logs an error and gives the enum's default; a
        // blank one gives the default too.
        UpgradeType = row.GetEnum<UpgradeType>("UpgradeType");
        Name = row.GetString("Name");
        Icon = row.GetString("Icon");
        Desc = row.GetString("Desc");
        // Whole digits only: "1500" is read, while "1,500" or "15.5" gives 0, and only a missing
        // column is logged.
        BaseCost = row.GetInt("BaseCost");
        Profit = row.GetFloat("Profit");
        ProfitType = row.GetEnum<ProfitType>("ProfitType");
        Max = row.GetInt("Max");
        GrindRate = row.GetFloat("GrindRate");
    }
}
