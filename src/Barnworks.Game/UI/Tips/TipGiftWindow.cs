namespace Barnworks.Game;

/// <summary>A gift of cash: tenfold for an advert, or as it is after a moment's wait.</summary>
public sealed class TipGiftWindow : TipInfoWindow<TipGiftWindow>
{
    const float adMul = 10;
    const float OKDelay = 2;
    const int FlyingCoins = 10;

    Label txtDesc = null!;
    Label txtRewardCount = null!;
    Label txtADReward = null!;
    Button btnAD = null!;
    double reward;
    Routine? coDelay;

    TipGiftInfo? tipGiftInfo => tipInfo as TipGiftInfo;

    public void OpenWindow(TipInfo? tip)
    {
        tipInfo = tip;
        if (tipGiftInfo is null)
        {
            Log.Error("tipGiftInfo cant be null");
            return;
        }
        reward = tipGiftInfo.GetRewardCount();
        WindowMgr.Instance.OpenWindow<TipGiftWindow>();
    }

    public static class Paths
    {
        public const string TxtDesc = WindowPaths.Card + "/txtDesc";
        public const string TxtRewardCount = WindowPaths.Card + "/" + WindowPaths.Count;
        public const string BtnAD = WindowPaths.Card + "/btnAD";
        public const string TxtADReward = BtnAD + "/txtCount";
        public const string ADLayout = BtnAD + "/layout";
        public const string TxtADMul = ADLayout + "/Text";
    }

    protected override void InitCtrl()
    {
        base.InitCtrl();
        txtDesc = Node.Need<Label>(Paths.TxtDesc);
        txtRewardCount = Node.Need<Label>(Paths.TxtRewardCount);
        btnAD = Node.Need<Button>(Paths.BtnAD);
        txtADReward = Node.Need<Label>(Paths.TxtADReward);
        Node.Need<Label>(Paths.TxtADMul).Text = "x" + ToolMgr.FloatText(adMul);
    }

    protected override void OnPreOpen()
    {
        base.OnPreOpen();
        btnOK.Node.SetActive(false);
        CoDelegator.StopCoroutineEx(coDelay);
        coDelay = ToolMgr.Instance.DelayCallBack(() => btnOK.Node.SetActive(true), OKDelay);
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        Listen(btnAD, OnADClick);
    }

    protected override void Refresh()
    {
        if (tipGiftInfo is not { } gift)
            return;
        Util.SetText(txtTitle, "RANDOM GIFT");
        Util.SetSprite(imgIcon, gift.GetIconStr(isBtnIcon: true));
        Util.SetText(txtDesc, gift.RefTipGift.Desc);
        txtRewardCount.Text = ToolMgr.Instance.ACNum(reward);
        txtADReward.Text = ToolMgr.Instance.ACNum(reward * adMul);
    }

    protected override void OnOKClick()
    {
        SoundMgr.Instance.PlayClick();
        CollectReward(1);
    }

    void OnADClick()
    {
        SoundMgr.Instance.PlayClick();
        MyAdManager.Instance.ShowRewardAD(AdType.TipGift, SuccessAD);
    }

    void SuccessAD()
    {
        SoundMgr.Instance.PlaySound(Sounds.Coins);
        CollectReward(adMul);
    }

    void CollectReward(float mul)
    {
        Send.SendMsg(SendType.ShowFlyCoin, CurrencyType.Cash, btnAD.Node.Position, FlyingCoins);
        CurrencyMgr.Instance.AddCoin(reward * mul);
        CloseWindow();
    }
}
