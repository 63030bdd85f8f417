/*
 * Runs two timers that put chests on screen, one for gold and one for the other gifts. Update
 * moves both only while there is room, and a timer that reaches its limit starts over and shows
 * its chest. When the last place is taken, ChangeShowCount sets both back to 0.
 */
namespace Barnworks.Game;

/// <summary>Sends cash chests and gold chests, each on a timer of its own.</summary>
public sealed class TipGift : TipGroup<TipGiftInfo>
{
    const float FirstGiftTime = 130;
    const float BaseGiftTime = 120;
    const float BaseGoldTime = 180;
    const float CashChance = 0.5f;
    const float ProfitPerSecondSooner = 0.02f;

    float curTime;
    float giftTime = FirstGiftTime;
    float curGoldTime;
    float goldTime = BaseGoldTime;
    bool firstGift = true;

    public void Init() => InfoList.AddRange(RefTipGift.cacheMap.Values.Select(row => new TipGiftInfo(this, row)));

    public void Update()
    {
        if (!HasRoom)
            return;
        curTime += Time.Delta;
        if (curTime >= giftTime)
            RandomTip();
        // If the gift above took the last place, this timer has just been zeroed and counts from
        // the start.
        curGoldTime += Time.Delta;
        if (curGoldTime >= goldTime)
            RandomGold();
    }

    public TipGiftInfo? GetGiftTip(TipGiftType type) => InfoList.Find(gift => gift.RefTipGift.TipGiftType == type);

    public override void ChangeShowCount(int count)
    {
        base.ChangeShowCount(count);
        if (!HasRoom)
            curTime = curGoldTime = 0;
    }

    protected override void RandomTip()
    {
        (curTime, giftTime) = (0, BaseGiftTime);
        // The chance is 1 until a gift has been shown, so the first is cash; after that it is one
        // half.
        var isCash = Rng.Range(0f, 1f) <= (firstGift ? 1 : CashChance);
        if (GetGiftTip(isCash ? TipGiftType.Cash : TipGiftType.None) is not { } gift)
            return;
        firstGift = false;
        Show(gift);
    }

    void RandomGold()
    {
        curGoldTime = 0;
        // A profit of 0.2 shortens the wait by 0.2 / 0.02 = 10 seconds, from 180 to 170.
        goldTime = BaseGoldTime - UpgradeMgr.Instance.GetProfit(ProfitType.GoldProduct) / ProfitPerSecondSooner;
        if (GetGiftTip(TipGiftType.GoldProduct) is { } chest)
            Show(chest);
    }
}
