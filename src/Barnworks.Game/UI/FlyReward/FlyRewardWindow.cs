/*
 * Offers the reward of a clicked bonus in return for an advert. OpenWindow stores the type and the
 * cash, fills the controls from the matching entry in Offers and then opens the window. A click on
 * the advert button asks MyAdManager for that entry's placement, and SuccessAD grants the stored
 * reward and closes the window. The two stored fields link these steps, so they must stay
 * unchanged while an advert runs.
 */
namespace Barnworks.Game;

/// <summary>What the flying bonus carried. It is granted only for an advert; closing the window loses it.</summary>
public sealed class FlyRewardWindow : BaseWindowWrapper<FlyRewardWindow>
{
    const float PopTime = 0.3f;

    /// <summary>
    /// Needs an entry for each FlyRewardType, as OpenWindow and OnAdClick index it without a check.
    /// A null Body marks the reward that shows an amount of cash in place of a text.
    /// </summary>
    static readonly Dictionary<FlyRewardType, Offer> Offers = new()
    {
        [FlyRewardType.Coin] = new("Free Cash", "coin_34", Paths.BtnCollect, AdType.fly_coin),
        [FlyRewardType.Boost] = new("Boost", "energy", Paths.BtnBoost, AdType.fly_boost)
        {
            Body = ("SPEED UP YOUR PRODUCTION FOR {0} MIN!", () => FactoryMgr.Instance.BoostLength),
        },
        [FlyRewardType.AutoCollect] = new("Auto Collect", "Bonus_5B", Paths.BtnAutoCollect, AdType.fly_collect)
        {
            Body = ("AUTO COLLECT IN ALL FACTORIES FOR {0} MIN!", () => FactoryMgr.Instance.AutoCollectLength),
        },
    };

    public static class Paths
    {
        public const string TxtTitle = WindowPaths.Title;
        public const string ImgIcon = WindowPaths.Card + "/" + WindowPaths.Prize;
        public const string TxtDesc = WindowPaths.Card + "/Text (1)";
        public const string TxtCount = WindowPaths.Card + "/" + WindowPaths.Showcase + "/" + WindowPaths.Count;
        public const string BtnClose = WindowPaths.Close;

        /// <summary>One button for each reward, of which the one that the bonus carried shows.</summary>
        public const string BtnCollect = WindowPaths.Card + "/btnCollect";

        public const string BtnBoost = WindowPaths.Card + "/btnBoost";
        public const string BtnAutoCollect = WindowPaths.Card + "/btnAutoCollect";
    }

    Node bg = null!;
    Label txtTitle = null!;
    Image imgIcon = null!;
    Label txtDesc = null!;
    Label txtReward = null!;
    FlyRewardType curRewardType;
    double reward;

    /// <summary>
    /// Writes to controls that InitCtrl looks up, so that must have run first. The cash is used
    /// only for Coin; the flying bonus passes 0 with the other types.
    /// </summary>
    public void OpenWindow(FlyRewardType type, double cash)
    {
        (curRewardType, reward) = (type, cash);
        var offer = Offers[type];
        Util.SetText(txtTitle, offer.Title);
        Util.SetSprite(imgIcon, offer.Icon);
        txtReward.Node.SetActive(offer.Body is null);
        txtDesc.Node.SetActive(offer.Body is not null);
        // The pattern doesn't match a null Body, which leads to the cash branch. The length is
        // asked for at each opening, so a change in it shows: 600 seconds fill the text with 10
        // minutes.
        if (offer.Body is var (format, seconds))
            Util.SetTextFormat(txtDesc, format, ToolMgr.FloatText(seconds() / 60));
        else
            txtReward.Text = ToolMgr.Instance.ACNum(cash);
        // Hides the buttons of the other offers too, since an earlier opening may have left one of
        // them showing.
        foreach (var other in Offers.Values)
            Node.Need(other.Button).SetActive(other == offer);
        WindowMgr.Instance.OpenWindow<FlyRewardWindow>();
    }

    protected override void InitCtrl()
    {
        bg = Node.Need(WindowPaths.Card);
        txtTitle = Node.Need<Label>(Paths.TxtTitle);
        imgIcon = Node.Need<Image>(Paths.ImgIcon);
        txtDesc = Node.Need<Label>(Paths.TxtDesc);
        txtReward = Node.Need<Label>(Paths.TxtCount);
    }

    /// <summary>
    /// Starts the card at nothing, so that OnOpen can pop it up to full size; OutBack overshoots a
    /// little before it settles.
    /// </summary>
    protected override void OnPreOpen() => bg.SetScale(0);

    protected override void InitMsg()
    {
        Listen(Node.Need<Button>(Paths.BtnClose), ClickAndClose);
        // The three buttons share one handler, which tells the rewards apart by curRewardType and
        // not by the button.
        foreach (var offer in Offers.Values)
            Listen(Node.Need<Button>(offer.Button), OnAdClick);
    }

    protected override void OnOpen() => bg.ScaleTo(1, PopTime).Eased(Ease.OutBack);

    void OnAdClick()
    {
        SoundMgr.Instance.PlayClick();
        // There is no callback for failure: without a reward the window stays open and the player
        // can try again or close it. None of these placements has a daily cap in NoAdsMgr.
        MyAdManager.Instance.ShowRewardAD(Offers[curRewardType].Placement, SuccessAD);
    }

    /// <summary>
    /// Runs only when the advert service reports a reward. Cash is added here directly, while the
    /// timed rewards are only announced by a message for others to act on.
    /// </summary>
    void SuccessAD()
    {
        SoundMgr.Instance.PlaySound(curRewardType == FlyRewardType.Coin ? Sounds.Coins : Sounds.Prize);
        if (curRewardType == FlyRewardType.Coin)
            CurrencyMgr.Instance.AddCoin(reward);
        else
            Send.SendMsg(curRewardType == FlyRewardType.Boost ? SendType.OpenBoost : SendType.OpenAutoCollect);
        CloseWindow();
    }

    sealed record Offer(string Title, string Icon, string Button, AdType Placement)
    {
        /// <summary>The text of a timed reward, and how long it lasts: research lengthens it.</summary>
        public (string Format, Func<float> Seconds)? Body { get; init; }
    }
}
