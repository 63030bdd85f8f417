/*
 * Tracks one guide: a flag for whether it is on offer, a count of clicks, and a cooldown to run
 * out before it may be picked. Update, driven by TipGuide, counts down to CanUse, and Use then
 * shows the guide. Click takes it off offer, and Recycle restarts the cooldown.
 */
namespace Barnworks.Game;

/// <summary>Points the player at a feature, until it has been opened twice.</summary>
public sealed class TipGuideInfo : TipInfo
{
    const int MaxClicks = 2;

    readonly TipGuide group;
    readonly SavedInt showCount;
    readonly SavedInt offered;
    float coolDown;

    public TipGuideInfo(TipGuide group, RefTipGuide row)
        : base(TipType.Guide)
    {
        (this.group, RefTipGuide) = (group, row);
        showCount = new($"TIP_GUIDE_KEY_{row.Index}", 0, 0);
        offered = new($"SHOW_TIP_GUIDE_KEY_{row.Index}", 1);
        CanUse = false;
        coolDown = row.Time;
    }

    public RefTipGuide RefTipGuide { get; }

    /// <summary>How often the player has opened it.</summary>
    public int ShowCount => showCount.Value;

    public override bool IsShowTip() => offered.Value == 1;

    public bool IsCanReset() => ShowCount < MaxClicks;

    /// <summary>Whether there is anything to do where it points.</summary>
    public bool CheckCanUse() =>
        RefTipGuide.TipGuideType switch
        {
            TipGuideType.Upgrade => FactoryMgr.Instance.GetCurrentFactory()?.GetCanUpgradeCount() > 0,
            TipGuideType.Research => UpgradeMgr.Instance.GetCanUpgradeCount() > 0,
            TipGuideType.Farm => false,
            _ => true,
        };

    public override string GetIconStr(bool isBtnIcon, int factoryID = 0) =>
        isBtnIcon ? ButtonIcon : RefTipGuide.IconStr;

    public void Update()
    {
        // After Use the cooldown is still 0, so this return keeps the guide unready until Recycle
        // sets it again.
        if (!IsShowTip() || CanUse || coolDown <= 0)
            return;
        coolDown = Math.Max(0, coolDown - Time.Delta);
        CanUse = coolDown == 0;
    }

    public override void Use()
    {
        CanUse = false;
        group.Show(this);
    }

    public override void Click()
    {
        // Cleared before the message goes out, because the handler does nothing while any guide is
        // on offer, this one included.
        offered.Value = 0;
        // Only the first click asks for a reset; the second brings the count to 2, and IsCanReset
        // turns false.
        if (++showCount.Value == 1)
            Send.SendMsg(SendType.TryResetTipGuide);
    }

    public override void Recycle()
    {
        coolDown = RefTipGuide.Time;
        group.ChangeShowCount(-1);
    }

    public void Reset()
    {
        CanUse = true;
        offered.Value = 1;
    }
}
