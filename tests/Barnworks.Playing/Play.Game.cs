namespace Barnworks.Playing;

// The whole game, scene and windows included.
public sealed partial class Play
{
    public AdvertCard Advert => (AdvertCard)Stage.Platform.Adverts!;

    /// <summary>Starts the real game, and plays until the loading window is gone.</summary>
    public static Play From(
        Action<Store>? save = null,
        int seed = 1,
        Resources? resources = null,
        Store? store = null
    ) => new(resources, save, StartupScene.Build, seed, store);

    /// <summary>Starts a game on a save and opens a window on it, settled, as the tests and the pictures want it.</summary>
    public static Play Opening<T>(Action<Store> save, Resources? resources = null)
        where T : BaseWindow
    {
        var game = From(save, resources: resources);
        game.Open<T>();
        return game;
    }

    /// <summary>Opens a window as the game does, and waits until it has come to rest.</summary>
    public void Open<T>()
        where T : BaseWindow
    {
        WindowMgr.Instance.OpenWindow<T>();
        Settle();
    }

    public bool IsOpen<T>()
        where T : BaseWindow => WindowMgr.Instance.HasOpenWin<T>();

    /// <summary>A control of a window, by its path.</summary>
    public Node In<T>(string path = "")
        where T : BaseWindow => WindowMgr.Instance.GetWindow(typeof(T).Name)!.Node.Need(path);

    public string TextIn<T>(string path)
        where T : BaseWindow => In<T>(path).Need<Label>().Text;

    /// <summary>What the toast says, while it shows.</summary>
    public string? Toast => IsOpen<KzMsgTipWindow>() ? TextIn<KzMsgTipWindow>("Root/imgBG/txtTitle") : null;

    /// <summary>Clicks a control of a window, and gives whatever that opens or closes time to do so.</summary>
    public void Click<T>(string path)
        where T : BaseWindow
    {
        Click(In<T>(path));
        Settle();
    }

    /// <summary>Takes the camera to a place on the ground, and waits until it is there.</summary>
    public void LookAt(Vector3 place, float fieldOfView = CameraViewMgr.CAMERA_DEFAULT_ORTHSIZE)
    {
        CameraViewMgr.Instance.LookAtTarget(null, fieldOfView);
        CameraViewMgr.Instance.SetCameraLookPos(place);
        Wait(1);
    }

    /// <summary>Long enough for a window to open or close.</summary>
    public void Settle() => Wait(0.4);

    /// <summary>Changes the language, and lays the texts out anew while nothing moves.</summary>
    public void SwitchTo(SystemLanguage language)
    {
        const float Instant = 1e-4f;
        LanguageMgr.Instance.SwitchLanguage(language);
        Stage.Step(Instant);
    }

    public void WatchAdvert()
    {
        ExpectAdvert();
        WaitUntil(() => !Advert.IsShowing);
    }

    public void CloseAdvert()
    {
        ExpectAdvert();
        Click(Advert.Node.Need("Card/btnClose"));
    }

    void ExpectAdvert()
    {
        if (!Advert.IsShowing)
            throw new InvalidOperationException("No advert is showing.");
    }

    void FinishLoading()
    {
        if (Stage.Live<Launch>().Count > 0)
            WaitUntil(() => BattleMgr.Instance.state == BattleState.Game && !In<LoadingWindow>().Active);
    }
}
