/*
 * Drives rewarded and interstitial adverts through MyAdManager and checks daily caps, callbacks
 * and overlapping requests. xUnit builds a new instance for each test case, so the game and
 * outcomes start afresh, and Dispose ends that game. Request passes callbacks that append a word
 * to outcomes, so one string shows both which callbacks ran and in what order.
 */
namespace Barnworks.Tests;

public sealed class AdvertTests : IDisposable
{
    readonly Play game = Play.From();
    string outcomes = "";

    public void Dispose() => game.Dispose();

    [Theory, InlineData(AdType.FreeUpgrade, 15), InlineData(AdType.Spin, 15), InlineData(AdType.CEO, 10)]
    public void Only_watched_adverts_count_and_the_last_one_closes_the_placement_until_tomorrow(
        AdType placement,
        int cap
    )
    {
        // Leaves one advert for the day: with a cap of 15, 14 are counted and the text ends in "
        // 1/15".
        NoAdsMgr.Instance.AddRewardPlusCount(placement, cap - 1);
        Request(placement);
        game.Step();
        // An advert closed early runs the failed callback and must not use up the one that is
        // left.
        game.CloseAdvert();
        Assert.EndsWith($" 1/{cap}", NoAdsMgr.Instance.GetPlusDesc(placement));

        Request(placement);
        game.WatchAdvert();
        // This request is refused by a toast alone: neither callback runs, so outcomes gains no
        // third word.
        game.Restart(60);
        Request(placement);
        Assert.Equal(("failed paid ", false, "Waiting to refresh!"), (outcomes, game.Advert.IsShowing, game.Toast));

        // A full day crosses midnight whatever the hour, so the count must start again.
        game.Restart(24 * 3600);
        Request(placement);
        Assert.True(game.Advert.IsShowing);
    }

    [Fact]
    public void A_second_request_during_an_advert_fails_and_leaves_the_first_to_pay()
    {
        Request(AdType.Offline);
        // Fails at once, while the first is still showing, hence "failed " comes before "paid ".
        Request(AdType.Offline);
        Assert.Equal("No Ad Ready!", game.Toast);

        game.WatchAdvert();
        Assert.Equal("failed paid ", outcomes);
        Assert.False(game.Store.Has("Reward_Plus_Offline"));
    }

    // The desktop's own service never shows one, but another may.
    [Fact]
    public void Only_the_last_interstitial_request_hears_of_the_close_and_only_once()
    {
        var network = new Interstitials();
        // The service is swapped before Init, so that the manager starts with this one.
        game.Stage.Platform.Adverts = network;
        MyAdManager.Instance.Init();
        MyAdManager.Instance.ShowInterstitialAD(() => outcomes += "first ");
        MyAdManager.Instance.ShowInterstitialAD(() => outcomes += "second ");
        network.Close();
        // The callback was used up by the first close, so "second " appears once although two
        // interstitials were shown.
        network.Close();

        Assert.Equal((2, "second "), (network.Shown, outcomes));
    }

    /// <summary>
    /// Reports an interstitial as ready at any time and leaves the closing to the test, so two
    /// requests can overlap.
    /// </summary>
    sealed class Interstitials : IAdverts
    {
        public event Action? InterstitialClosed;

        public int Shown { get; private set; }
        public bool IsShowing => false;
        public bool IsRewardedReady => false;
        public bool IsInterstitialReady => true;

        public void ShowRewarded(string placement, Action rewarded, Action? failed) => failed?.Invoke();

        public void ShowInterstitial() => Shown++;

        public void Close() => InterstitialClosed?.Invoke();
    }

    void Request(AdType placement) =>
        MyAdManager.Instance.ShowRewardAD(placement, () => outcomes += "paid ", () => outcomes += "failed ");
}
