/*
 * Describes one dairy or truck upgrade, with its level range, cost and gains, found by number or
 * by world and type.
 */
namespace Barnworks.Game;

/// <summary>An upgrade of the carousel or the trucks.</summary>
public sealed class RefRMUpgrade : RefByWorld<RefRMUpgrade, RMUpgradeType>
{
    public int Index { get; private set; }
    public int StartLv { get; private set; }
    public int MaxLv { get; private set; }
    public int BaseCost { get; private set; }
    public float Profit { get; private set; }
    public float GrindRate { get; private set; }
    public string Icon { get; private set; } = "";
    public string Title { get; private set; } = "";
    public string Desc { get; private set; } = "";

    /// <summary>
    /// Changes only the text logged for a failed lookup: asking for Cow in a missing world 2 logs
    /// "error RefRawMaterialUpgarde key:2_Cow". The resource name still comes from the class, as
    /// "rmupgrade".
    /// </summary>
    protected override string NameInLog => "RefRawMaterialUpgarde";

    protected override string GetFirstKeyName() => "Index";

    protected override void LoadByLine(TableRow row)
    {
        Index = row.GetInt("Index");
        WorldID = row.GetInt("WorldID");
        UpgradeType = row.GetEnum<RMUpgradeType>("RMUpgradeType");
        StartLv = row.GetInt("StartLv");
        MaxLv = row.GetInt("MaxLv");
        BaseCost = row.GetInt("BaseCost");
        Profit = row.GetFloat("Profit");
        GrindRate = row.GetFloat("GrindRate");
        Icon = row.GetString("Icon");
        Title = row.GetString("Title");
        Desc = row.GetString("Desc");
    }
}
