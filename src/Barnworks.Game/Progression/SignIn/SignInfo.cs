/*
 * Derives a calendar day's state from SignMgr's count and interval, as they stand when Refresh
 * runs.
 */
namespace Barnworks.Game;

public enum SignState
{
    CanSign,
    Signed,
    SignLock,
}

/// <summary>One day of the sign-in calendar.</summary>
public sealed class SignInfo(RefSign row)
{
    public RefSign RefSign => row;
    public SignState SignState { get; private set; }

    public void Refresh()
    {
        var calendar = SignMgr.Instance;
        // With 3 days signed, day 3 is Signed, day 4 CanSign after a day's wait, day 5 SignLock.
        SignState =
            calendar.SignDay >= row.Day ? SignState.Signed
            : row.Day == calendar.SignDay + 1 && calendar.DayInterval >= 1 ? SignState.CanSign
            : SignState.SignLock;
    }
}
