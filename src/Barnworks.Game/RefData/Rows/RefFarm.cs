/*
 * Describes one farm area, found by its number or by world and type.
 */
namespace Barnworks.Game;

/// <summary>An area of the farm.</summary>
public sealed class RefFarm : RefByWorld<RefFarm, FarmUpgradeType>
{
    public int Index { get; private set; }
    public string Icon { get; private set; } = "";
    public string Title { get; private set; } = "";

    protected override string GetFirstKeyName() => "Index";

    protected override void LoadByLine(TableRow row)
    {
        Index = row.GetInt("Index");
        // Needed before Store runs: left at 0, the row would be grouped under world 0.
        WorldID = row.GetInt("WorldID");
        UpgradeType = row.GetEnum<FarmUpgradeType>("FarmUpgradeType");
        Icon = row.GetString("Icon");
        Title = row.GetString("Title");
    }
}
