namespace Barnworks.Game;

/// <summary>The suffix of a power of 1000; row 0 is for thousands.</summary>
public sealed class RefUnits : RefById<RefUnits>
{
    public int UnitsID { get; private set; }
    public string Part { get; private set; } = "";

    protected override string GetFirstKeyName() => "UnitsID";

    protected override void LoadByLine(TableRow row)
    {
        UnitsID = row.GetInt("UnitsID");
        Part = row.GetString("Part");
    }
}
