/*
 * Describes one wheel segment, its reward and its chance, kept by number in the order of the file.
 */
namespace Barnworks.Game;

/// <summary>A segment of the wheel.</summary>
public sealed class RefSpin : RefById<RefSpin>
{
    public int Index { get; private set; }
    public RewardType RewardType { get; private set; }

    /// <summary>Diamonds, or seconds of income.</summary>
    public int Value { get; private set; }
    public int Probability { get; private set; }

    protected override string GetFirstKeyName() => "Index";

    protected override void LoadByLine(TableRow row)
    {
        Index = row.GetInt("Index");
        RewardType = row.GetEnum<RewardType>("RewardType");
        Value = row.GetInt("Value");
        // Stored as read; nothing here checks that the segments add up to a given total.
        Probability = row.GetInt("Probability");
    }
}
