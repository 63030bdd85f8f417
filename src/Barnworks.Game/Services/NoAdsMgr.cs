namespace Barnworks.Game;

/// <summary>Counts today's rewards for the placements that have a daily cap.</summary>
public sealed class NoAdsMgr : ListeningMgr<NoAdsMgr>
{
    readonly OrderedDictionary<AdType, int> limitRewardADDic = new()
    {
        [AdType.FreeUpgrade] = 15,
        [AdType.Spin] = 15,
        [AdType.CEO] = 10,
    };

    public void Init()
    {
        if (TimeMgr.Instance.DayInterval > 0)
            ResetRewardPlusCount();
        Messages.Add(SendType.RefreshDaily, OnRefreshDaily);
    }

    public bool IsMaxRewardPlusCount(AdType adType) =>
        limitRewardADDic.TryGetValue(adType, out var cap) && GetRewardPlusCount(adType) >= cap;

    // Past the cap only means no more today; below 0 would be more than the cap.
    public int GetRewardPlusCount(AdType adType) => LocalSave.GetInt(Key(adType), 0, 0, int.MaxValue);

    public int GetMaxLimitCount(AdType adType) => limitRewardADDic.GetValueOrDefault(adType);

    public void AddRewardPlusCount(AdType adType, int addCount)
    {
        if (!limitRewardADDic.ContainsKey(adType))
            return;
        LocalSave.SetInt(Key(adType), GetRewardPlusCount(adType) + addCount);
        Send.SendMsg(SendType.RewadPlusCountChange);
    }

    public void ResetRewardPlusCount()
    {
        foreach (var adType in limitRewardADDic.Keys)
            LocalSave.SetInt(Key(adType), 0);
        Send.SendMsg(SendType.RewadPlusCountChange);
    }

    /// <summary>What is left of today's rewards, as a button shows it.</summary>
    public string GetPlusDesc(AdType adType)
    {
        var cap = GetMaxLimitCount(adType);
        return $"{RefLanguage.GetValue("number of ad times")} {cap - GetRewardPlusCount(adType)}/{cap}";
    }

    static string Key(AdType adType) => $"Reward_Plus_{adType}";

    void OnRefreshDaily(object[] _) => ResetRewardPlusCount();
}
