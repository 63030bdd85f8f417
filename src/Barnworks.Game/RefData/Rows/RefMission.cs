/*
 * Describes one mission: what is counted, for which factory, the target and the reward.
 * RefBase.Load fills it through LoadByLine and keeps it under its MissionId for GetRef.
 */
namespace Barnworks.Game;

/// <summary>A mission. Whatever its reward type says, it pays diamonds.</summary>
public sealed class RefMission : RefById<RefMission>
{
    public int MissionId { get; private set; }
    public MissionType MissionType { get; private set; }
    public MissionMethod MissionMethod { get; private set; }

    /// <summary>The factory whose counter is watched, or 0 for the global one.</summary>
    public int FactorId { get; private set; }
    public int Condition { get; private set; }
    public string Desc { get; private set; } = "";
    public RewardType RewardType { get; private set; }
    public int RewardValue { get; private set; }

    protected override string GetFirstKeyName() => "MissionId";

    protected override void LoadByLine(TableRow row)
    {
        MissionId = row.GetInt("MissionId");
        MissionType = row.GetEnum<MissionType>("MissionType");
        MissionMethod = row.GetEnum<MissionMethod>("MissionMethod");
        FactorId = row.GetInt("FactorId");
        Condition = row.GetInt("Condition");
        Desc = row.GetString("Desc");
        // Still parsed although the payout ignores it, so a FormatException from this cell would
        // leave the whole mission out.
        RewardType = row.GetEnum<RewardType>("RewardType");
        RewardValue = row.GetInt("RewardValue");
    }
}
