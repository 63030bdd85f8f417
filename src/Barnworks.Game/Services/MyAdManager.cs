namespace Barnworks.Game;

/// <summary>The only way to an advert: it keeps the daily caps and tells the player why there is none.</summary>
public sealed class MyAdManager : Singleton<MyAdManager>
{
    Action? interADDoneCallback;

    static IAdverts Adverts =>
        Platform.Current.Adverts ?? throw new InvalidOperationException("No advert service has been set up.");

    public void Init() => Platform.Current.Adverts?.InterstitialClosed += OnInterClose;

    public bool IsRewardADReady() => Adverts.IsRewardedReady;

    public bool IsInterADReady() => Adverts.IsInterstitialReady;

    public bool IsInterADTimeReady() => Adverts.IsInterstitialReady;

    /// <summary>A placement that is used up for today calls neither callback.</summary>
    public void ShowRewardAD(AdType adType, Action? doneCallBack, Action? failedCallBack = null)
    {
        if (NoAdsMgr.Instance.IsMaxRewardPlusCount(adType))
        {
            KzMsgTipWindow.Instance.ShowTip("Waiting to refresh!");
            return;
        }

        if (!IsRewardADReady())
            KzMsgTipWindow.Instance.ShowNoAdTip();
        Adverts.ShowRewarded(adType.ToString(), Reward, failedCallBack);

        void Reward()
        {
            NoAdsMgr.Instance.AddRewardPlusCount(adType, 1);
            doneCallBack?.Invoke();
        }
    }

    /// <summary>The service may show nothing; the callback then waits for the next interstitial, or is replaced.</summary>
    public void ShowInterstitialAD(Action? doneCallBack = null)
    {
        interADDoneCallback = doneCallBack;
        Adverts.ShowInterstitial();
    }

    void OnInterClose()
    {
        var pending = interADDoneCallback;
        interADDoneCallback = null;
        pending?.Invoke();
    }
}
