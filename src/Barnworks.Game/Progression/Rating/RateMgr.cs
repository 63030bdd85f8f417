namespace Barnworks.Game;

/// <summary>Asks for a rating when the very first floor reaches level 15.</summary>
public sealed class RateMgr : Singleton<RateMgr>
{
    const int RatingFloorID = 1;
    const int RatingLevel = 15;

    public void Init() => Send.RegisterMsg(SendType.ShowRate, args => ShowRateWindow((int)args[0], (int)args[1]));

    public void ShowRateWindow(int floorID, int lv)
    {
        if (floorID == RatingFloorID && lv == RatingLevel)
            WindowMgr.Instance.OpenWindow<RateWindow>();
    }

    public void ShowRate() => Platform.Current.RatingPrompt.AskForRating();
}
