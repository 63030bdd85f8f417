/*
 * Describes one floor, kept in cacheMap under its FloorID, which is both the lookup key and a
 * property of the row.
 */
namespace Barnworks.Game;

/// <summary>One of the thirty floors of a world, ten to a factory.</summary>
public sealed class RefFloor : RefById<RefFloor>
{
    public int FloorID { get; private set; }
    public int Factory { get; private set; }
    public int GrindRate { get; private set; }

    /// <summary>Whole minutes.</summary>
    public float UnlockTime { get; private set; }
    public FactoryType FactoryType { get; private set; }
    public int ProductID { get; private set; }
    public LineProductType ProductType { get; private set; }
    public int TipModel { get; private set; }

    protected override string GetFirstKeyName() => "FloorID";

    protected override void LoadByLine(TableRow row)
    {
        FloorID = row.GetInt("FloorID");
        Factory = row.GetInt("Factory");
        GrindRate = row.GetInt("GrindRate");
        // Read as an integer and widened to float, so a cell of 5 becomes 5.0 and no fraction can
        // reach the property.
        UnlockTime = row.GetInt("UnlockTime");
        FactoryType = row.GetEnum<FactoryType>("FactoryType");
        ProductID = row.GetInt("ProductID");
        ProductType = row.GetEnum<LineProductType>("ProductType");
        TipModel = row.GetInt("TipModel");
    }
}
