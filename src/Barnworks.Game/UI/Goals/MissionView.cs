namespace Barnworks.Game;

/// <summary>One row of the mission window.</summary>
public sealed class MissionView
{
    const float offsetBgX = 750;
    const float SlideTime = 0.5f;

    readonly Node ItemGO;
    readonly Node bg;
    readonly Image imgIcon;
    readonly Label txtDesc;
    readonly Image imgFill;
    readonly Label txtFill;
    readonly Label txtReward;
    readonly Node imgBtnLock;
    readonly Button btnComplete;
    MissionInfo missionInfo = null!;
    (MissionData? Row, MissionType Type, double Value, double Target, int Reward) shown;
    Tween? tweener;
    bool refreshX;

    public MissionView(Node row)
    {
        ItemGO = row;
        bg = row.Need("BG");
        imgIcon = row.Need<Image>("BG/icon");
        txtDesc = row.Need<Label>("BG/Text");
        imgFill = row.Need<Image>("BG/fillBg/fill");
        txtFill = row.Need<Label>("BG/fillBg/Text");
        txtReward = row.Need<Label>("BG/btnCollect/txtCount");
        imgBtnLock = row.Need("BG/btnCollect/btnCollectUnactive");
        btnComplete = row.Need<Button>("BG/btnCollect");
        btnComplete.Clicked += OnCompleteClick;
    }

    public bool IsSlidingOut => refreshX && tweener is not null;

    public void SetData(MissionInfo slot)
    {
        missionInfo = slot;
        if (refreshX)
        {
            refreshX = false;
            bg.LocalPosition = new(-offsetBgX, 0, 0);
            Slide(0);
        }
        ItemGO.SetActive(slot.MissionType != MissionType.Null);
        Refresh();
    }

    public void SlideOut(Action then)
    {
        refreshX = true;
        Slide(offsetBgX, then);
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

    void Refresh()
    {
        var slot = missionInfo;
        var done = Math.Min(slot.CurValue, slot.TargetValue);
        var now = (slot.MissionData, slot.MissionType, done, slot.TargetValue, slot.Reward);
        if (now == shown || !ItemGO.Active)
            return;
        shown = now;

        var target = ToolMgr.Instance.ACNum(slot.TargetValue);
        var factory = slot.MissionData?.RefMission.FactorId ?? 0;
        Util.SetTextFormat(txtDesc, slot.GetDesc(), factory == 0 ? [target] : [factory, target]);
        Util.SetSprite(imgIcon, IconOf(slot.MissionType));
        imgFill.Fill = (float)(done / slot.TargetValue);
        txtFill.Text = $"{ToolMgr.Instance.ACNum(done)}/{target}";
        txtReward.Text = $"{slot.Reward}";
        imgBtnLock.SetActive(!slot.CanComplete());
    }

    void Slide(float x, Action? then = null)
    {
        tweener?.Kill();
        tweener = bg.MoveLocalXTo(x, SlideTime)
            .Then(() =>
            {
                tweener = null;
                then?.Invoke();
            });
    }

    void OnCompleteClick()
    {
        if (tweener is not null || !missionInfo.CanComplete())
            return;
        SoundMgr.Instance.PlaySound(Sounds.Prize);
        Send.SendMsg(SendType.ShowFlyCoin, CurrencyType.Diamond, btnComplete.Node.Position, missionInfo.Reward);
        missionInfo.CompleteMission();
    }
}
