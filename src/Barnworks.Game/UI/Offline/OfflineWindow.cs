/*
 * Works out the cash earned while the player was away, offers it and pays it out. OpenWindow adds
 * the new earnings to OfflineMgr's Offer, copies the sum to reward and fills the labels before it
 * opens the window, so InitCtrl must have run by then. The three buttons all end in Collect with
 * their own multiplier, and Collect clears both the offer and the copy. An offer that is not
 * collected stays in OfflineMgr and is added to the next one.
 */
namespace Barnworks.Game;

/// <summary>Greets a returning player with cash: once for nothing, twice for an advert, three times for diamonds.</summary>
public sealed class OfflineWindow : BaseWindowWrapper<OfflineWindow>
{
    public const int AdvertMul = 2;
    public const int DiamondMul = 3;
    /// <summary>
    /// InitCtrl writes this on the button and OnDiamondClick charges it, so the price shown is the
    /// price paid.
    /// </summary>
    const int diamondCost = 50;
    const int FlyingCoins = 20;

    Button btnClose = null!;
    Button btnAD = null!;
    Button btnDiamond = null!;
    Label txtCount = null!;
    Label txtADReward = null!;
    Label txtDiamondReward = null!;
    double reward;

    /// <summary>Offers the pay for a time away, on top of any that was offered before and not taken.</summary>
    public void OpenWindow(long offlineSeconds)
    {
        // At 10 a second, 3600 seconds earn 36000. With 4000 still waiting the offer is 40000, and
        // the labels show 40000, 80000 and 120000.
        var earned = FactoryMgr.Instance.FactorysPerSecondIncome * offlineSeconds;
        var waiting = OfflineMgr.Instance.Offer;
        // "is not > 0" is also true of NaN, which "<= 0" would let through. With nothing newly
        // earned the window still opens if an older offer is waiting.
        if (earned is not > 0 && waiting is not > 0)
            return;
        // Negative or NaN earnings count as zero here, so they cannot eat into or spoil what is
        // waiting.
        OfflineMgr.Instance.Offer = waiting + (earned > 0 ? earned : 0);
        reward = OfflineMgr.Instance.Offer;
        Log.Info($"Offered {LocalSave.MoneyText(reward)} for the time away");
        txtCount.Text = ToolMgr.Instance.ACNum(reward);
        txtADReward.Text = ToolMgr.Instance.ACNum(reward * AdvertMul);
        txtDiamondReward.Text = ToolMgr.Instance.ACNum(reward * DiamondMul);
        WindowMgr.Instance.OpenWindow<OfflineWindow>();
    }

    public static class Paths
    {
        public const string BtnClose = WindowPaths.Close;
        public const string BtnAD = WindowPaths.Card + "/btnAD";
        public const string BtnDiamond = WindowPaths.Card + "/btnDiamond";
        public const string DiamondCost = BtnDiamond + "/" + WindowPaths.Count;
        public const string MissionsBg = WindowPaths.Card + "/missionsBg";
        public const string TxtCount = MissionsBg + "/" + WindowPaths.Count;
        public const string AdOffer = WindowPaths.Card + "/adOffer";
        public const string DiamondOffer = WindowPaths.Card + "/diamondOffer";

        /// <summary>In either offer.</summary>
        public const string OfferTotal = "total";

        /// <summary>In either offer.</summary>
        public const string OfferCount = OfferTotal + "/txtCount";
    }

    protected override void InitCtrl()
    {
        btnClose = Node.Need<Button>(Paths.BtnClose);
        btnAD = Node.Need<Button>(Paths.BtnAD);
        btnDiamond = Node.Need<Button>(Paths.BtnDiamond);
        txtCount = Node.Need<Label>(Paths.TxtCount);
        txtADReward = Node.Need<Label>(Paths.AdOffer + "/" + Paths.OfferCount);
        txtDiamondReward = Node.Need<Label>(Paths.DiamondOffer + "/" + Paths.OfferCount);
        Node.Need<Label>(Paths.DiamondCost).Text = $"{diamondCost}";
    }

    protected override void InitMsg()
    {
        Listen(btnClose, OnCloseClick);
        Listen(btnAD, OnADClick);
        Listen(btnDiamond, OnDiamondClick);
    }

    /// <summary>
    /// Closing the window takes the plain reward; it does not turn the offer down.
    /// </summary>
    void OnCloseClick() => Collect(1);

    void OnADClick()
    {
        SoundMgr.Instance.PlayClick();
        MyAdManager.Instance.ShowRewardAD(AdType.Offline, SuccessAD);
    }

    void SuccessAD() => Collect(AdvertMul);

    void OnDiamondClick()
    {
        // A balance of exactly the price is enough. The check comes before the charge, so a
        // refused click costs nothing and leaves the offer standing.
        if (CurrencyMgr.Instance.Diamond < diamondCost)
        {
            KzMsgTipWindow.ClickAndRefuse("Not much diamonds");
            return;
        }
        CurrencyMgr.Instance.AddDiamond(-diamondCost);
        Collect(DiamondMul);
    }

    void Collect(int mul)
    {
        SoundMgr.Instance.PlaySound(Sounds.Coins);
        // Both in the one commit at the end of the frame, so that a crash can neither pay it twice nor lose it.
        CurrencyMgr.Instance.AddCoin(reward * mul);
        // Clearing reward as well means that another Collect before the next offer adds zero
        // coins.
        OfflineMgr.Instance.Offer = reward = 0;
        Send.SendMsg(SendType.ShowFlyCoin, CurrencyType.Cash, Node.Position, FlyingCoins);
        CloseWindow();
    }
}
