namespace Barnworks.Game;

/// <summary>A day of the sign-in calendar. The feature is off, so the table is not loaded.</summary>
public sealed class RefSign : RefById<RefSign>
{
    public int Day { get; private set; }
    public RewardType RewardType { get; private set; }
    public int RewardNum { get; private set; }

    protected override string GetFirstKeyName() => "Day";

    protected override void LoadByLine(TableRow row)
    {
        Day = row.GetInt("Day");
        RewardType = row.GetEnum<RewardType>("RewardType");
        RewardNum = row.GetInt("RewardNum");
    }
}
