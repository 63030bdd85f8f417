using System.Globalization;

namespace Barnworks.Game;

/// <summary>The spine of the game: starts every manager in order, then drives them frame by frame.</summary>
public sealed class Launch : SingletonMonoBehavior<Launch>, IUpdate, IFocusListener
{
    static bool IsPlaying => BattleMgr.Instance.state == BattleState.Game;

    // Handlers hear a message in the order they registered, so this order is part of the rules.
    public static void InitManagers()
    {
        LanguageMgr.Instance.Init();
        SettingsMgr.Instance.Init();
        ObjectPool.Instance.Init();
        TimeMgr.Instance.Init();
        ResetWorldMgr.Instance.Init();
        GradeMgr.Instance.Init();
        CurrencyMgr.Instance.Init();
        MissionMgr.Instance.Init();
        CEOMgr.Instance.Init();
        UpgradeMgr.Instance.Init();
        AchievementMgr.Instance.Init();
        BoostMgr.Instance.Init();
        SpinMgr.Instance.Init();
        OfflineMgr.Instance.Init();
        FactoryMgr.Instance.Init();
        RateMgr.Instance.Init();
        TipMgr.Instance.Init();
        NoAdsMgr.Instance.Init();
        MyAdManager.Instance.Init();
        ShopMgr.Instance.Init();
        RawMaterialMgr.Instance.Init();
        FarmMgr.Instance.Init();
        ConstructionMgr.Instance.Init();
        TutorialMgr.Instance.Init();
    }

    public static void UpdateManagers()
    {
        FactoryMgr.Instance.Update();
        BoostMgr.Instance.Update();
        TipMgr.Instance.Update();
        // What waits for a save goes into the store with each new stamp, so a kill loses at most a second of play.
        if (OfflineMgr.Instance.StampPlay())
            SaveData();
    }

    public void Update()
    {
        TimeMgr.Instance.Update();
        if (!IsPlaying)
            return;
        UpdateManagers();
        UpdateView();
    }

    public void OnFocus(bool focus)
    {
        // Until play starts there is nothing to save, and a new stamp would lose the time away.
        if (!IsPlaying)
            return;
        OfflineMgr.Instance.OnPause(!focus);
        if (focus)
            Send.SendMsg(SendType.FocusOn);
        else
            SaveData();
    }

    public void OnQuit() => OnFocus(false);

    protected override void OnCreate()
    {
        Log.Info(" Launch Awake Begin......");
        Log.Info(" Factory Version:" + Platform.Current.Version);
        var culture = CultureInfo.CreateSpecificCulture("en-US");
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = culture;
        CultureInfo.CurrentCulture = culture;
        Util.AddMissingComponent<CoDelegator>(Node);
        Util.AddMissingComponent<SoundMgr>(Node);
        Display.Current.KeepAwake = true;
        Display.Current.VerticalSync = 1;
        ABTestMgr.Instance.Init();
    }

    protected override void OnStart() => CoDelegator.Coroutine(InitClient());

    static IEnumerator InitClient()
    {
        GameStateMgr.Instance.SwitchState(GameState.Loading);
        yield return CoDelegator.Coroutine(RefDataMgr.Instance.Init());
        InitLogic();
    }

    static void InitLogic()
    {
        InitManagers();
        InitView();
        GameStateMgr.Instance.SwitchState(GameState.Main);
        SoundMgr.Instance.PlayMusic(Sounds.Music);
    }

    static void InitView()
    {
        FactoryViewMgr.Instance.Init();
        ConstructionViewMgr.Instance.Init();
        CameraViewMgr.Instance.Init();
    }

    static void UpdateView()
    {
        FactoryViewMgr.Instance.Update();
        CameraViewMgr.Instance.Update();
    }

    static void SaveData() => Send.SendMsg(SendType.SaveGame);
}
