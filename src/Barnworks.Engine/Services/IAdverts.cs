namespace Barnworks.Engine;

public interface IAdverts
{
    event Action? InterstitialClosed;

    bool IsShowing { get; }
    bool IsRewardedReady { get; }
    bool IsInterstitialReady { get; }

    /// <summary>Calls back exactly once.</summary>
    void ShowRewarded(string placement, Action rewarded, Action? failed);

    /// <summary>May show nothing: the service sets the pace.</summary>
    void ShowInterstitial();
}
