namespace Barnworks.Playing;

/// <summary>
/// Plays the game after the tutorial, attentively and at a person's pace. It reads the game's state to decide, and acts
/// by pointer alone.
/// </summary>
/// <param name="watchesAdverts">Takes a reward for an advert every few minutes, or else never.</param>
public sealed partial class Player(Play game, bool watchesAdverts)
{
    const double RestSeconds = 6;

    readonly PointerGuide pointer = new(game);

    // Seen on a visit to the next factory, which is the only way to learn it.
    (int Factory, double Price) nextFactory;

    /// <summary>Cash or diamonds have gone on something that lasts: anything but the shop's wares.</summary>
    public event Action? Bought;

    /// <summary>How often the player has used each feature.</summary>
    public SortedDictionary<string, int> Uses { get; } = [];

    static FactoryInfo Factory => FactoryMgr.Instance.GetCurrentFactory()!;
    static FactoryView Scene => FactoryViewMgr.Instance.currentFactoryView!;
    static CurrencyMgr Wallet => CurrencyMgr.Instance;
    static bool InLastFactory => Factory.IsCompleted() && !FactoryMgr.Instance.IsShowNextWorld();

    bool IsCleared => game.IsOpen<GameClearWindow>();

    /// <summary>Looks round once and does what there is to do. It leaves the game-clear window open.</summary>
    public void TakeTurn()
    {
        pointer.ClosePopups();
        Collect();
        ClaimGoals();
        ClaimMissions();
        OpenTips();
        if (watchesAdverts)
            WatchAdverts();
        SpendDiamonds();
        MoveOn();
        SpendCash();
        if (IsCleared)
            return;
        pointer.ClosePopups();
        game.Wait(RestSeconds);
    }

    void Collect()
    {
        var before = Wallet.Gold;
        // Next to a full wallet, a few coins are lost in the rounding.
        pointer.Until(
            () => before + Factory.Coin == before || Wallet.Gold > before,
            () => TapMain("Bottom/btnCollect")
        );
    }

    void MoveOn()
    {
        var here = Factory.FactoryID;
        if (!Factory.IsCompleted() || InLastFactory || (nextFactory.Factory > here && Wallet.Gold < nextFactory.Price))
            return;
        pointer.Until(() => Factory.FactoryID > here, () => TapMain("Bottom/btnNext"));
        nextFactory = (Factory.FactoryID, Factory.Floors[0].GetUnlockCost());
        if (Wallet.Gold < nextFactory.Price)
            pointer.Until(() => Factory.FactoryID == here, () => TapMain("Bottom/btnPre"));
    }

    void Buy(string feature, Offer offer)
    {
        var level = offer.Level();
        // The last floor of the game may clear it as it opens, and so be back where it was.
        Do(feature, () => offer.Level() != level || IsCleared, offer.Step);
        Bought?.Invoke();
    }

    void Do(string feature, Func<bool> done, Action step)
    {
        pointer.Until(done, step);
        Uses[feature] = Uses.GetValueOrDefault(feature) + 1;
    }

    void TapMain(string path) => pointer.Tap(game.In<MainWindow>("Root/" + path));

    /// <summary>A step in a window if it is open, and else a step toward the button that opens it.</summary>
    Action Within<T>(Action open, Action step)
        where T : BaseWindow => () => (game.IsOpen<T>() ? step : open)();

    Action Within<T>(string mainButton, Action step)
        where T : BaseWindow => Within<T>(() => TapMain(mainButton), step);

    void TapIn<T>(string path)
        where T : BaseWindow => pointer.Tap(game.In<T>(path));

    static Node Row(Node list, int index) => list.Children.Where(row => row.Active).ElementAt(index);
}
