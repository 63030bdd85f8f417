namespace Barnworks.Game;

/// <summary>The gifts and the guides that turn up at the side of the screen.</summary>
public sealed class TipMgr : Singleton<TipMgr>
{
    /// <summary>Tips on screen at once, at the most: the most of each of its two kinds.</summary>
    public const int MostShown = 2 * TipGroup<TipInfo>.MaxShowCount;

    public TipGift TipGift { get; } = new();
    public TipGuide TipGuide { get; } = new();

    public void Init()
    {
        TipGift.Init();
        TipGuide.Init();
    }

    public void Clear() => TipGuide.Clear();

    public void Update()
    {
        TipGift.Update();
        TipGuide.Update();
    }

    public bool CanShowNews() => TipGift.CurShowCount == 0 && TipGuide.CurShowCount == 0;
}
