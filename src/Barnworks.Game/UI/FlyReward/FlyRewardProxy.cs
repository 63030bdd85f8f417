namespace Barnworks.Game;

/// <summary>The bonus that flies about the screen for half a minute. A click on it offers a reward for an advert.</summary>
public sealed class FlyRewardProxy(Node bonus)
{
    const float REWARD_DISAPPEAR_TIME = 30;
    const float SecondsOfIncome = 300;
    const float LessPerFloor = 0.03f;

    readonly Subscriptions subscriptions = new();
    readonly Button btnReward = bonus.Hidden().Need<Button>(Paths.Button);
    readonly Node models = bonus.Need(Paths.Fly);
    readonly BonusFlight flight = new(bonus);
    double startTime;
    bool isRecycle;
    double reward;
    FlyRewardType curRewardType;

    public static class Paths
    {
        public const string Button = "Button";

        /// <summary>The models, of which the one of the reward shows.</summary>
        public const string Fly = Button + "/fly";

        /// <summary>The models in <see cref="Fly"/>.</summary>
        public const string AutoCollectModel = "Bonus_1";

        public const string BoostModel = "Bonus_2";
        public const string CoinModel = "Bonus_3";
    }

    public void OnOpen()
    {
        bonus.SetActive(false);
        subscriptions.Add(btnReward, OnRewardClick);
        subscriptions.Add(SendType.ShowFlyReward, Show);
        // One that is under way holds cash at the finished run's income.
        subscriptions.Add(SendType.ResetWorldLevelChange, Hide);
    }

    public void OnClose()
    {
        bonus.SetActive(false);
        subscriptions.Clear();
    }

    public void Update()
    {
        if (BoostMgr.Instance.IsShowFly && !bonus.Active)
            Show();
        // It flies on out of sight while it would be over a window or a card in the scene, which are the player's
        // business then, and comes back where it has got to when they go. Its half minute waits meanwhile, or a
        // player who keeps a card open to upgrade would seldom see it.
        var hidden = SomethingInFront();
        btnReward.Node.SetActive(!hidden);
        if (hidden && !isRecycle)
            startTime += Time.Delta;
        if (bonus.Active && !isRecycle && Time.Elapsed - startTime >= REWARD_DISAPPEAR_TIME)
            Recycle();
    }

    public void Show()
    {
        var factories = FactoryMgr.Instance;
        if (!factories.HasIncome())
            return;
        (isRecycle, startTime) = (false, Time.Elapsed);
        flight.Enter();

        List<FlyRewardType> candidates = [FlyRewardType.Coin];
        if (!factories.BoostOpen)
            candidates.Add(FlyRewardType.Boost);
        if (!factories.AutoCollect)
            candidates.Add(FlyRewardType.AutoCollect);
        curRewardType = Rng.Pick(candidates);
        reward = curRewardType == FlyRewardType.Coin ? FreeCash() : 0;

        foreach (var model in models.Children)
            model.SetActive(model.Name == ModelOf(curRewardType));
        bonus.SetActive(true);
    }

    public void Hide()
    {
        Send.SendMsg(SendType.HideFlyReward);
        StopAnim();
        bonus.SetActive(false);
    }

    public void StopAnim() => flight.Stop();

    public void Recycle()
    {
        isRecycle = true;
        flight.Leave(Hide);
    }

    static bool SomethingInFront() =>
        WindowMgr.Instance.FrontWindow is not null || FactoryViewMgr.Instance.currentFactoryView?.OpenCard is not null;

    static double FreeCash() =>
        FactoryMgr.Instance.FactorysPerSecondIncome
        * SecondsOfIncome
        * (1 + UpgradeMgr.Instance.GetProfit(ProfitType.FreeCash))
        * (1 - LessPerFloor * (FactoryMgr.Instance.GetLastFactoryFloorCount() - 1));

    static string ModelOf(FlyRewardType type) =>
        type switch
        {
            FlyRewardType.AutoCollect => Paths.AutoCollectModel,
            FlyRewardType.Boost => Paths.BoostModel,
            _ => Paths.CoinModel,
        };

    void OnRewardClick()
    {
        SoundMgr.Instance.PlayClick();
        Hide();
        FlyRewardWindow.Instance.OpenWindow(curRewardType, reward);
    }
}
