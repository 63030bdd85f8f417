namespace Barnworks.Game;

/// <summary>Puts each installation into one of three groups for life. The group scales the price of drones.</summary>
public sealed class ABTestMgr : Singleton<ABTestMgr>
{
    const string GroupKey = "ABGroupID";
    const int GroupCount = 3;

    public int ABGroupID { get; private set; }

    /// <summary>The build tag: the game's version followed by the group.</summary>
    public string Version => $"{Platform.Current.Version}{ABGroupID:00}";

    public void Init()
    {
        // 0 is no group yet.
        ABGroupID = LocalSave.GetInt(GroupKey, 0, 0, GroupCount);
        if (ABGroupID == 0)
            LocalSave.SetInt(GroupKey, ABGroupID = Rng.Range(1, GroupCount + 1));
        Platform.Current.Analytics.SetBuild(Version);
    }

    public float GetDroneCostMul() =>
        ABGroupID switch
        {
            2 => 0.5f,
            3 => 2,
            _ => 1,
        };
}
