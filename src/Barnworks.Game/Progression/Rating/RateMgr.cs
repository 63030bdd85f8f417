namespace Barnworks.Game;

/// <summary>Asks for a rating when the very first floor reaches level 15.</summary>
public sealed class RateMgr : Singleton<RateMgr>
{
    const int RatingFloorID = 1;
    const int RatingLevel = 15;

    public static bool IsRatingMoment(int floorID, int lv) => floorID == RatingFloorID && lv == RatingLevel;

    public void ShowRate() => Platform.Current.RatingPrompt.AskForRating();
}
