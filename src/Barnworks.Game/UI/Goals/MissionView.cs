/*
 * Shows a mission slot's progress and reward, and slides the row out and in when it is collected.
 * A click calls CompleteMission; CheckComplete then slides out the row with the matching slot and
 * has MissionWindow refresh its list. The next SetData brings the row in from the left with its
 * new content. The fields refreshX and tweener carry this sequence from one call to the next.
 */
namespace Barnworks.Game;

/// <summary>One row of the mission window.</summary>
public sealed class MissionView : RowView<MissionInfo>
{
    const float offsetBgX = 750;
    const float SlideTime = 0.5f;

    readonly Node bg;
    readonly Image imgIcon;
    readonly Label txtDesc;
    readonly Image imgFill;
    readonly Label txtFill;
    readonly Label txtReward;
    readonly Node imgBtnLock;
    readonly Button btnComplete;
    (MissionData? Row, MissionType Type, double Value, double Target, int Reward) shown;
    Tween? tweener;
    /// <summary>
    /// Set when the row starts to slide out, and cleared by the next SetData, which takes it as the
    /// sign to slide in.
    /// </summary>
    bool refreshX;

    public static class Paths
    {
        public const string Bg = "BG";
        public const string ImgIcon = Bg + "/icon";
        public const string TxtDesc = Bg + "/Text";
        public const string FillBg = Bg + "/fillBg";
        public const string ImgFill = FillBg + "/fill";
        public const string TxtFill = FillBg + "/" + WindowPaths.BarCount;
        public const string BtnComplete = Bg + "/btnCollect";
        public const string TxtReward = BtnComplete + "/txtCount";
        public const string ImgBtnLock = BtnComplete + "/btnCollectUnactive";
    }

    public MissionView(Node row)
        : base(row)
    {
        bg = row.Need(Paths.Bg);
        imgIcon = row.Need<Image>(Paths.ImgIcon);
        txtDesc = row.Need<Label>(Paths.TxtDesc);
        imgFill = row.Need<Image>(Paths.ImgFill);
        txtFill = row.Need<Label>(Paths.TxtFill);
        txtReward = row.Need<Label>(Paths.TxtReward);
        imgBtnLock = row.Need(Paths.ImgBtnLock);
        btnComplete = row.Need<Button>(Paths.BtnComplete);
        btnComplete.Clicked += OnCompleteClick;
    }

    /// <summary>
    /// Both are needed: refreshX stays set after the slide has ended, and tweener is also set while
    /// the row slides in.
    /// </summary>
    public bool IsSlidingOut => refreshX && tweener is not null;

    protected override bool IsBlank => info.MissionType == MissionType.Null;

    public override void SetData(MissionInfo record)
    {
        base.SetData(record);
        if (!refreshX)
            return;
        refreshX = false;
        // Jumps from the right, where the slide out ended, to the left, so that the row travels on
        // in the same direction.
        bg.LocalPosition = new(-offsetBgX, 0, 0);
        Slide(0);
    }

    public override void Refresh()
    {
        // Progress beyond the target isn't shown: 12 of 10 reads 10/10 with a full bar, and 7 of
        // 10 fills 0.7.
        var done = Math.Min(info.CurValue, info.TargetValue);
        var now = (info.MissionData, info.MissionType, done, info.TargetValue, info.Reward);
        // Skips the redraw if these values are as they were last time. Anything new that the row
        // is to show must join the tuple, or its changes alone won't appear.
        if (now == shown)
            return;
        shown = now;

        var target = ToolMgr.Instance.ACNum(info.TargetValue);
        var factory = info.MissionData?.RefMission.FactorId ?? 0;
        // A FactorId of 0, or no mission data, means a text with the target as its only argument;
        // otherwise the factory comes first.
        Util.SetTextFormat(txtDesc, info.GetDesc(), factory == 0 ? [target] : [factory, target]);
        Util.SetSprite(imgIcon, IconOf(info.MissionType));
        imgFill.Fill = (float)(done / info.TargetValue);
        txtFill.Text = $"{ToolMgr.Instance.ACNum(done)}/{target}";
        txtReward.Text = $"{info.Reward}";
        imgBtnLock.SetActive(!info.CanComplete());
    }

    /// <summary>Slides out if it shows the slot that was collected.</summary>
    public void CheckComplete(int slot)
    {
        // Rows that show another slot stay where they are.
        if (info.MissionIndex != slot)
            return;
        refreshX = true;
        Slide(offsetBgX, then: MissionWindow.Instance.RefreshList);
    }

    static string IconOf(MissionType type) =>
        type switch
        {
            MissionType.UnlockFactory => "logo_cow",
            MissionType.ReachFloor => "icon_new_floor",
            MissionType.ReachFloorAny => "icon_hammer",
            MissionType.PlayTime => "icon_clock",
            MissionType.Earn => "coin_34",
            _ => "icon_shop",
        };

    void Slide(float x, Action? then = null)
    {
        // Two slides at once would pull bg in different directions.
        tweener?.Kill();
        tweener = bg.MoveLocalXTo(x, SlideTime)
            .Then(() =>
            {
                // Cleared before the callback runs, so that a refresh from there finds no slide
                // under way and IsSlidingOut is false.
                tweener = null;
                then?.Invoke();
            });
    }

    void OnCompleteClick()
    {
        // Ignores clicks during either slide, so a row on its way out can't be collected a second
        // time.
        if (tweener is not null || !info.CanComplete())
            return;
        SoundMgr.Instance.PlaySound(Sounds.Prize);
        // Sent before CompleteMission, so that the reward and the position are those of the
        // mission being collected, whatever the completion does to the record.
        Send.SendMsg(SendType.ShowFlyCoin, CurrencyType.Diamond, btnComplete.Node.Position, info.Reward);
        info.CompleteMission();
    }
}
