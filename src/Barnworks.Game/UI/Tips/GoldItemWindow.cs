namespace Barnworks.Game;

/// <summary>A treasure chest. Selling it is the only way out.</summary>
public sealed class GoldItemWindow : BaseWindowWrapper<GoldItemWindow>
{
    const int FlyingCoins = 10;

    Button btnSell = null!;
    Label txtCount = null!;
    Image imgIcon = null!;
    TipGiftInfo? tipGiftInfo;
    int factoryID;
    double reward;

    public void OpenWindow(TipGiftInfo? chest, int factory)
    {
        (tipGiftInfo, factoryID) = (chest, factory);
        if (chest is null)
        {
            Log.Error("tipGiftInfo cant be null");
            return;
        }
        reward = chest.GetRewardCount();
        WindowMgr.Instance.OpenWindow<GoldItemWindow>();
    }

    public static class Paths
    {
        public const string BtnOK = WindowPaths.Root + "/btnOK";
        public const string TxtCount = WindowPaths.Root + "/" + WindowPaths.Count;
        public const string IconGold = WindowPaths.Root + "/iconGold";
    }

    protected override void InitCtrl()
    {
        btnSell = Node.Need<Button>(Paths.BtnOK);
        txtCount = Node.Need<Label>(Paths.TxtCount);
        imgIcon = Node.Need<Image>(Paths.IconGold);
    }

    protected override void OnPreOpen() => Refresh();

    protected override void InitMsg() => Listen(btnSell, OnSellClick);

    protected override void OnPreClose()
    {
        tipGiftInfo?.Recycle();
        tipGiftInfo = null;
    }

    void Refresh()
    {
        if (tipGiftInfo is not { } chest)
            return;
        Util.SetSprite(imgIcon, chest.GetIconStr(isBtnIcon: false, factoryID));
        txtCount.Text = ToolMgr.Instance.ACNum(reward);
    }

    void OnSellClick()
    {
        SoundMgr.Instance.PlayClick();
        Send.SendMsg(SendType.ShowFlyCoin, CurrencyType.Cash, Node.Position, FlyingCoins);
        CurrencyMgr.Instance.AddCoin(reward);
        CloseWindow();
        MyAdManager.Instance.ShowInterstitialAD();
    }
}
