namespace Barnworks.Game;

/// <summary>The reward wheel. An advert pays for each turn.</summary>
public sealed class SpinWindow : BaseWindowWrapper<SpinWindow>
{
    const float TurnSeconds = 3;
    const int FullTurns = 3;
    const int FlyingCoins = 20;

    Tween? tweener;
    Button btnSpin = null!;
    Button btnClose = null!;
    Node spinParent = null!;
    SpinView[] viewList = [];
    float curAngle;

    public bool IsTurning => tweener is not null;

    protected override bool IsBusy => IsTurning;

    float WheelAngle => spinParent.LocalEuler.Z;

    public void RefreshList()
    {
        var rows = SpinMgr.Instance.InfoList;
        foreach (var (i, view) in viewList.Index())
        {
            if (i < rows.Count)
                view.SetData(rows[i], -360f / rows.Count * i);
            else
                view.Clear();
        }
    }

    public void StartSpin()
    {
        var index = SpinMgr.Instance.GetSpinIndex();
        Log.Info("Get Spin: " + index);
        var target = -viewList.LastOrDefault(view => view.spinInfo?.RefSpin.Index == index)?.angle ?? 0;
        curAngle = WheelAngle;
        tweener = spinParent
            .RotateLocalBy(new(0, 0, target - curAngle + FullTurns * 360), TurnSeconds)
            .Eased(Ease.InOutSine)
            .EachStep(Tick)
            .Then(() => Grant(index));
    }

    public static class Paths
    {
        public const string BtnSpin = WindowPaths.Card + "/btnHire";

        /// <summary>The wheel, whose children are its segments.</summary>
        public const string SpinBg = WindowPaths.Card + "/spinBg";
    }

    protected override void InitCtrl()
    {
        btnSpin = Node.Need<Button>(Paths.BtnSpin);
        btnClose = Node.Need<Button>(WindowPaths.Close);
        spinParent = Node.Need(Paths.SpinBg);
        viewList = [.. spinParent.Children.Select(slot => new SpinView(slot))];
    }

    protected override void OnPreOpen() => RefreshList();

    protected override void InitMsg()
    {
        Listen(btnClose, ClickAndClose);
        Listen(btnSpin, OnSpinClick);
    }

    void OnSpinClick()
    {
        // A cash slot would pay nothing, and the turn would cost one of the day's adverts.
        if (IsTurning || KzMsgTipWindow.RefuseWhileNothingEarns())
            return;
        SoundMgr.Instance.PlayClick();
        MyAdManager.Instance.ShowRewardAD(AdType.Spin, StartSpin);
    }

    void Tick()
    {
        if (MathF.Abs(Angles.Between(WheelAngle, curAngle)) < 360f / viewList.Length)
            return;
        curAngle = WheelAngle;
        SoundMgr.Instance.PlaySound(Sounds.WheelTick);
    }

    void Grant(int index)
    {
        tweener = null;
        if (SpinMgr.Instance.GetSpinInfo(index) is not { } prize)
            return;
        prize.GetReward();
        if (prize.RefSpin.RewardType == RewardType.Diamond)
            Send.SendMsg(SendType.ShowFlyCoin, CurrencyType.Diamond, Node.Position, (int)prize.GetRewardValue());
        else
            Send.SendMsg(SendType.ShowFlyCoin, CurrencyType.Cash, Node.Position, FlyingCoins);
        SoundMgr.Instance.PlaySound(Sounds.Prize);
    }
}
