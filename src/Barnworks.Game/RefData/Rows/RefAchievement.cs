/*
 * Holds one achievement: RefBase.Load creates the object, asks it for the key column, fills it
 * through LoadByLine and stores it in cacheMap under the parsed number.
 */
namespace Barnworks.Game;

/// <summary>A goal that each factory can reach.</summary>
public sealed class RefAchievement : RefById<RefAchievement>
{
    public int Index { get; private set; }
    public int WorldID { get; private set; }
    public AchievementType AchievementType { get; private set; }
    public string Desc { get; private set; } = "";

    /// <summary>0 counts every product.</summary>
    public int ProductID { get; private set; }
    public int Condition { get; private set; }
    public float Profit { get; private set; }
    public float Difficulty { get; private set; }

    protected override string GetFirstKeyName() => "Index";

    /// <summary>
    /// Runs before the row is stored, so a FormatException or OverflowException here keeps the
    /// whole achievement out of cacheMap.
    /// </summary>
    protected override void LoadByLine(TableRow row)
    {
        Index = row.GetInt("Index");
        WorldID = row.GetInt("WorldID");
        AchievementType = row.GetEnum<AchievementType>("AchievementType");
        Desc = row.GetString("Desc");
        ProductID = row.GetInt("ProductID");
        Condition = row.GetInt("Condition");
        Profit = row.GetFloat("Profit");
        Difficulty = row.GetFloat("Difficulty");
    }
}
