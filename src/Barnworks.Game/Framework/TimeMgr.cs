using System.Globalization;

namespace Barnworks.Game;

/// <summary>Time stamps, the change of the local day, and the count of minutes played.</summary>
public sealed class TimeMgr : Singleton<TimeMgr>
{
    const string CountMinuteKey = "CountMinute";
    const string LastDateKey = "LAST_DATE_TIME";

    bool initialised;
    float secondTime = 1;
    float countTime;

    public int CountMinute { get; private set; }
    public DateTime LastDateTime { get; private set; }

    /// <summary>Days since the last run, from <see cref="Init"/> until the first day test.</summary>
    public int DayInterval { get; private set; }

    static DateTime Today => Time.LocalNow.Date;

    public void Init()
    {
        CountMinute = LocalSave.GetInt(CountMinuteKey, 0, 0, int.MaxValue);
        LastDateTime = LocalSave.GetDate(LastDateKey, Today.AddDays(-1)).Date;
        DayInterval = DaysSinceLastDate();
        // Nobody listens yet: the managers that start after this one read DayInterval instead.
        if (DayInterval > 0)
            RememberToday();
        initialised = true;
    }

    public void Update()
    {
        if (!initialised)
            return;

        secondTime += Time.Delta;
        if (secondTime >= 1)
        {
            secondTime = 0;
            Send.SendMsg(SendType.RefreshSecondTime, GetNexDayIntervalDes());
        }
        if (FactoryMgr.Instance.HasIncome())
            CountPlayTime();
    }

    /// <summary>The time left until midnight, or zeros at the moment a new day is found.</summary>
    public string GetNexDayIntervalDes() =>
        (!initialised || IsDayInterval() ? TimeSpan.Zero : LastDateTime - Time.LocalNow.AddDays(-1)).ToString(
            @"hh\:mm\:ss",
            CultureInfo.InvariantCulture
        );

    /// <summary>The day test: announces a new local date, once.</summary>
    public bool IsDayInterval()
    {
        if (!initialised)
            return false;
        DayInterval = DaysSinceLastDate();
        if (DayInterval <= 0)
            return false;

        // Settled before it is announced, since a handler may well ask for the countdown.
        RememberToday();
        DayInterval = 0;
        Send.SendMsg(SendType.RefreshDaily);
        return true;
    }

    /// <summary>Seconds, or else milliseconds, since 1970 UTC.</summary>
    public long GetTimeStamp(bool inSeconds = true) => GetTimeStamp(Time.UtcNow, inSeconds);

    public long GetTimeStamp(DateTime date, bool inSeconds = true)
    {
        var span = date - DateTime.UnixEpoch;
        return (long)Math.Round(inSeconds ? span.TotalSeconds : span.TotalMilliseconds);
    }

    public string GetTimeDesc() => LocalSave.DateText(Time.LocalNow);

    public DateTime TimeSpanToDateTime(long span) => DateTime.UnixEpoch.AddSeconds(span);

    // A saved day after today was written under a clock set ahead. Taken as it stands, it would hold the daily caps
    // until that day came round, behind a countdown that never ran out, so it counts as a new day instead.
    int DaysSinceLastDate()
    {
        var days = (Today - LastDateTime).Days;
        return days < 0 ? 1 : days;
    }

    void RememberToday() => LocalSave.SetDate(LastDateKey, LastDateTime = Today);

    void CountPlayTime()
    {
        countTime += Time.Delta;
        if (countTime < 60)
            return;
        countTime = 0;
        LocalSave.SetInt(CountMinuteKey, ++CountMinute);
        Send.SendMsg(SendType.MissionValueAdd, MissionType.PlayTime, 1.0, 0);
    }
}
