/*
 * Pairs a mission row with its saved state: Idle until a slot takes it, Doing while held, then
 * Complete. MissionMgr picks only Idle rows, which keeps a row from being used twice before Reset.
 */
namespace Barnworks.Game;

public enum MissionState
{
    Idle,
    Doing,
    Complete,
}

/// <summary>A row of the mission table, used once in each play-through.</summary>
public sealed class MissionData(RefMission row)
{
    readonly SavedInt state = new(
        $"MissionState_{row.MissionId}",
        (int)MissionState.Idle,
        (int)MissionState.Idle,
        (int)MissionState.Complete
    );

    public RefMission RefMission => row;

    public MissionState MissionState
    {
        get => (MissionState)state.Value;
        set => state.Value = (int)value;
    }

    /// <summary>
    /// Made anew on each read, as it is only a key into the save and holds no tally itself.
    /// </summary>
    internal MissionCounter Counter => new(row.MissionType, row.FactorId);

    public void Complete() => MissionState = MissionState.Complete;

    public void Reset() => MissionState = MissionState.Idle;
}
