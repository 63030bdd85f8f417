/*
 * Builds the calendar's days and signs the next one when at least a day has passed since the last.
 * TrySign raises the count, records today, refreshes the days and pays the reward in gold. The
 * count is also the SignInDay task counter, so TaskMgr saves it.
 */
namespace Barnworks.Game;

/// <summary>A calendar that pays for one signing a day, always of the next day in order. The game does not start it.</summary>
public sealed class SignMgr : Singleton<SignMgr>
{
    const string LastSignedKey = "LastSignedTime";

    public List<SignInfo> SignInfoList { get; private set; } = [];

    /// <summary>Whole days since the last signing.</summary>
    public int DayInterval { get; private set; }

    /// <summary>Days signed so far.</summary>
    public int SignDay
    {
        // The same key that TaskMgr.TaskValueChange writes, which is how the setter's value gets
        // back here.
        get => LocalSave.GetInt(nameof(TaskType.SignInDay), 0);
        set
        {
            TaskMgr.Instance.TaskValueChange(TaskType.SignInDay, value);
            Send.SendMsg(SendType.SignDayChange, value);
        }
    }

    public DateTime LastSignedTime
    {
        // Yesterday as the default gives a player who has never signed an interval of 1, so day 1
        // can be signed at once.
        get => LocalSave.GetDate(LastSignedKey, Today.AddDays(-1));
        set => LocalSave.SetDate(LastSignedKey, value);
    }

    static DateTime Today => Time.LocalNow.Date;

    public void Init()
    {
        SignInfoList = [.. RefSign.cacheMap.Values.Select(row => new SignInfo(row))];
        RefreshList();
    }

    public void RefreshList()
    {
        // Set before the days refresh, since each of them reads it.
        DayInterval = (Today - LastSignedTime).Days;
        SignInfoList.ForEach(day => day.Refresh());
    }

    public bool HasCanSign()
    {
        RefreshList();
        return SignInfoList.Exists(day => day.SignState == SignState.CanSign);
    }

    public SignInfo? GetSignInfo(int day) => SignInfoList.Find(info => info.RefSign.Day == day);

    public void TrySign(int day)
    {
        if (GetSignInfo(day) is not { } info)
        {
            Log.Error("signInfo is null:" + day);
            return;
        }
        if (info.SignState != SignState.CanSign)
            return;
        SignDay++;
        // Brings the interval down to 0, so the refresh below leaves the next day locked until the
        // date changes.
        LastSignedTime = Today;
        RefreshList();
        CurrencyMgr.Instance.Gold += info.RefSign.RewardNum;
    }
}
