/*
 * Describes one manager as read from the table, kept by number in cacheMap. The cache keeps the
 * order of the file, so moving rows in the table changes which manager comes first.
 */
namespace Barnworks.Game;

/// <summary>A manager. The first row is the free first hire.</summary>
public sealed class RefCEO : RefById<RefCEO>
{
    public int Index { get; private set; }
    public string Name { get; private set; } = "";

    /// <summary>Skill ids, separated by commas.</summary>
    public string Skills { get; private set; } = "";
    public int Probability { get; private set; }
    public int Cost { get; private set; }
    public string Icon { get; private set; } = "";
    public string Desc { get; private set; } = "";
    public int BuildingID { get; private set; }
    public string BuildingName { get; private set; } = "";

    protected override string GetFirstKeyName() => "Index";

    protected override void LoadByLine(TableRow row)
    {
        Index = row.GetInt("Index");
        Name = row.GetString("Name");
        // Kept as plain text and not split here, so loading does not notice an id that matches no
        // skill.
        Skills = row.GetString("Skills");
        Probability = row.GetInt("Probability");
        Cost = row.GetInt("Cost");
        Icon = row.GetString("Icon");
        Desc = row.GetString("Desc");
        BuildingID = row.GetInt("BuildingID");
        BuildingName = row.GetString("BuildingName");
    }
}
