namespace Barnworks.Game;

/// <summary>Asks for a rating when the very first floor reaches level 15.</summary>
public sealed class RateMgr : ListeningMgr<RateMgr>
{
    const int RatingFloorID = 1;
    const int RatingLevel = 15;

    public void Init() => Messages.Add(SendType.ShowRate, OnShowRate);

    public void ShowRateWindow(int floorID, int lv)
    {
        if (floorID == RatingFloorID && lv == RatingLevel)
            WindowMgr.Instance.OpenWindow<RateWindow>();
    }

    public void ShowRate() => Platform.Current.RatingPrompt.AskForRating();

    void OnShowRate(object[] args) => ShowRateWindow((int)args[0], (int)args[1]);
}
