/*
 * Describes one drone upgrade, found either by its number or by world and upgrade type through
 * RefByWorld.
 */
namespace Barnworks.Game;

/// <summary>An upgrade of the drones.</summary>
public sealed class RefConstruction : RefByWorld<RefConstruction, ConstructionUpgradeType>
{
    public int Index { get; private set; }
    public int MaxLv { get; private set; }
    public string Icon { get; private set; } = "";
    public string Title { get; private set; } = "";
    public string Desc { get; private set; } = "";

    protected override string GetFirstKeyName() => "Index";

    protected override void LoadByLine(TableRow row)
    {
        Index = row.GetInt("Index");
        // This and UpgradeType belong to the base class, whose Store groups by world right after
        // this method, so both must be set here.
        WorldID = row.GetInt("WorldID");
        UpgradeType = row.GetEnum<ConstructionUpgradeType>("ConstructionUpgradeType");
        MaxLv = row.GetInt("MaxLv");
        Icon = row.GetString("Icon");
        Title = row.GetString("Title");
        Desc = row.GetString("Desc");
    }
}
