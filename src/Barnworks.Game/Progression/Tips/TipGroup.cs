/*
 * Holds one kind's tips and counts those on screen: Show adds one and sends ShowTip, and
 * ChangeShowCount(-1) frees the place.
 */
namespace Barnworks.Game;

/// <summary>Tips of one kind, of which two at most are on screen.</summary>
public abstract class TipGroup<T>
    where T : TipInfo
{
    public const int MaxShowCount = 2;

    public List<T> InfoList { get; } = [];
    public int CurShowCount { get; private set; }

    protected bool HasRoom => CurShowCount < MaxShowCount;

    public virtual void ChangeShowCount(int count) => CurShowCount += count;

    protected virtual void RandomTip()
    {
        // With no usable tip nothing is shown and the count stays.
        if (InfoList.FindAll(tip => tip.CanUse) is not [_, ..] usable)
            return;
        var drawn = Rng.Pick(usable);
        drawn.Use();
        Show(drawn);
    }

    /// <summary>
    /// Does not test HasRoom; callers do so beforehand.
    /// </summary>
    internal void Show(T tip)
    {
        ChangeShowCount(1);
        Send.SendMsg(SendType.ShowTip, tip);
    }
}
