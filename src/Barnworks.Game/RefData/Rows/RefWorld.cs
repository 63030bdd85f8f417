/*
 * Fills a world from one table line; the cells are found by column name, so the order of the
 * columns does not matter.
 */
namespace Barnworks.Game;

/// <summary>A world. The first row is the one a new game starts in.</summary>
public sealed class RefWorld : RefById<RefWorld>
{
    public int Index { get; private set; }
    public int WorldID { get; private set; }
    public string WorldName { get; private set; } = "";
    public int StartFactory { get; private set; }
    public int EndFactory { get; private set; }

    /// <summary>
    /// The key is Index, not WorldID, which is read as an ordinary value.
    /// </summary>
    protected override string GetFirstKeyName() => "Index";

    protected override void LoadByLine(TableRow row)
    {
        Index = row.GetInt("Index");
        WorldID = row.GetInt("WorldID");
        // The column is called MapName, unlike the property; asking for WorldName would need that
        // column in the table.
        WorldName = row.GetString("MapName");
        StartFactory = row.GetInt("StartFactory");
        EndFactory = row.GetInt("EndFactory");
    }
}
