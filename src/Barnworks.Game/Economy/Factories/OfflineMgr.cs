namespace Barnworks.Game;

/// <summary>Measures the time the player was away and turns it into earnings.</summary>
public sealed class OfflineMgr : Singleton<OfflineMgr>
{
    const string OfflineDateKey = "OfflineDate";
    const string OfferKey = "OfflineReward";
    const int BaseMaxOffTime = 300;
    const int ShowWindowTime = 300;
    const float RewardMul = 0.1f;

    bool hasInit;
    double offer;

    // From the start of play, or a return, until the game goes to the background.
    bool playing;

    /// <summary>When the player left, or was last seen playing, in seconds since 1970; 0 on the first run.</summary>
    public long OfflineDate { get; private set; }

    /// <summary>
    /// The cash that the welcome-back window offers and the player has not taken yet. It waits in the save over a
    /// close or a crash, and the next return offers it again.
    /// </summary>
    public double Offer
    {
        get => offer;
        set => LocalSave.SetMoney(OfferKey, offer = Amount.Bounded(value));
    }

    public void Init()
    {
        OfflineDate = LocalSave.GetStamp(OfflineDateKey);
        offer = LocalSave.GetDouble(OfferKey, 0, least: 0);
        hasInit = true;
    }

    public void OnPause(bool pause)
    {
        if (!hasInit)
            return;
        playing = !pause;
        if (pause)
            Stamp();
        else
            Resume();
    }

    /// <summary>
    /// Moves the stamp on to each new second of play, so that the next start after a kill measures the time away
    /// from the last second played, and pays none of the time played. True when it moved.
    /// </summary>
    public bool StampPlay()
    {
        if (!playing || TimeMgr.Instance.GetTimeStamp(true) == OfflineDate)
            return false;
        Stamp();
        return true;
    }

    /// <summary>Seconds away, up to the cap; negative when the clock was set back.</summary>
    public long CountOffTime()
    {
        var cap = (long)(BaseMaxOffTime + 60 * CEOMgr.Instance.GetTypeAddition(CEOSkillType.AwayTime));
        return Math.Min(OfflineDate == 0 ? 0 : TimeMgr.Instance.GetTimeStamp(true) - OfflineDate, cap);
    }

    public float GetOffTimeRewardMul() => RewardMul * (1 + CEOMgr.Instance.GetTypeAddition(CEOSkillType.AwayProfit));

    /// <summary>Income over a time away: each stretch at the sum of the boosts still running, the rest at the plain rate.</summary>
    public double CountBoostReward(double income, long time)
    {
        var spans = BoostMgr.Instance.GetUseTimeDic();
        var (reward, counted) = (0.0, 0L);
        for (var i = 0; i < spans.Count; i++)
        {
            var until = Math.Min(spans[i].Seconds, time);
            reward += spans.Skip(i).Sum(span => span.Multiple) * income * (until - counted);
            counted = until;
        }
        return reward + income * (time - counted);
    }

    void Resume()
    {
        var offTime = CountOffTime();
        Log.Info("OffTime :" + offTime);
        Stamp();
        Send.SendMsg(SendType.OfflineTimeGain, offTime);
        // Or a start after a crash would pay the same stretch of boost again, however long ago it ended.
        BoostMgr.Instance.QuitGame();
        if (offTime >= ShowWindowTime)
            OfflineWindow.Instance.OpenWindow(offTime);
        else if (Offer > 0 && !WindowMgr.Instance.HasOpenWin<OfflineWindow>())
            OfflineWindow.Instance.OpenWindow(0);
    }

    void Stamp() => LocalSave.SetStamp(OfflineDateKey, OfflineDate = TimeMgr.Instance.GetTimeStamp(true));
}
