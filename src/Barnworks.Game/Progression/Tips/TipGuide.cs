/*
 * Keeps the guide tips and decides when one comes up. Init makes a TipGuideInfo for each row but
 * the farm ones; Update then ages them and, once the timer is full, RandomTip picks a ready one.
 * The first click on a guide sends TryResetTipGuide, which this class handles.
 */
namespace Barnworks.Game;

/// <summary>Offers a guide every two minutes. When the player has seen them all, each comes round once more.</summary>
public sealed class TipGuide : TipGroup<TipGuideInfo>
{
    const float RandomTime = 120;

    float curRandomTime;
    TipGuideInfo? lastGuideInfo;

    public void Init()
    {
        foreach (var row in RefTipGuide.cacheMap.Values.Where(row => row.TipGuideType != TipGuideType.Farm))
            InfoList.Add(new(this, row));
        Send.RegisterMsg(SendType.TryResetTipGuide, OnTryResetTipGuide);
    }

    public void Clear() => Send.UnregisterMsg(SendType.TryResetTipGuide, OnTryResetTipGuide);

    public bool IsCanShow() => InfoList.Exists(guide => guide.IsShowTip());

    public void Update()
    {
        // With no room, or nothing left on offer, the timer and the guides' cooldowns both stand
        // still.
        if (!HasRoom || !IsCanShow())
            return;
        InfoList.ForEach(guide => guide.Update());
        curRandomTime += Time.Delta;
        if (curRandomTime >= RandomTime)
            RandomTip();
    }

    protected override void RandomTip()
    {
        // The timer restarts even when no guide qualifies, so Update tries again only after
        // another 120 seconds.
        curRandomTime = 0;
        var candidates = InfoList.FindAll(guide =>
            guide != lastGuideInfo && guide.CanUse && guide.CheckCanUse() && guide.IsShowTip()
        );
        if (candidates is [])
            return;
        lastGuideInfo = Rng.Pick(candidates);
        lastGuideInfo.Use();
    }

    void OnTryResetTipGuide(object[] args)
    {
        if (IsCanShow())
            return;
        foreach (var guide in InfoList.Where(guide => guide.IsCanReset()))
            guide.Reset();
    }
}
