using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>
/// Stands in for an advertising network: a labelled card that covers the game for a moment, in return for a reward.
/// A desktop has no network of adverts, so nothing comes between the player and the game unasked.
/// </summary>
public sealed class AdvertCard : Component, IAdverts, IUpdate
{
    public const float RewardedSeconds = 3;

    Node card = null!;
    Image progress = null!;
    Action? finished;
    Action? closedEarly;

    // No interstitial is ever shown, so none ever closes.
    public event Action? InterstitialClosed
    {
        add { }
        remove { }
    }

    public bool IsShowing => card.Active;
    public bool IsRewardedReady => !IsShowing;
    public bool IsInterstitialReady => false;

    public static Node Build() =>
        Veil("Card", Theme.Ink)
            .With(
                Rays(900).Tinted(Theme.Purple.Face.WithAlpha(0.5f)).At(0, 90),
                Icon("Picture", "art_advert", 420).At(0, 90),
                Text("Title", "Advert break", 640, 90, 60).Outlined(Theme.Gold).At(0, 390),
                Text("Note", "No real adverts here. The cows are just taking five.", 600, 120, 32)
                    .Tinted(Theme.Cream)
                    .At(0, -200),
                Bar("Progress", "Fill", 460, 36, Theme.Green.Face).Tinted(Theme.Ink.Darker(0.4f)).At(0, -320),
                CloseButton().Pin(Edge.TopRight, -64, -64)
            )
            .Hidden();

    public void ShowRewarded(string placement, Action rewarded, Action? failed)
    {
        if (IsShowing)
            failed?.Invoke();
        else
            Show(rewarded, failed);
    }

    public void ShowInterstitial() { }

    // Escape is the close button's key, and takes the reward away as the button does.
    public void Update()
    {
        if (IsShowing && Input.Current.TakeEscape())
            End(closedEarly);
        else if (IsShowing && (progress.Fill += Time.Delta / RewardedSeconds) >= 1)
            End(finished);
    }

    protected override void OnCreate()
    {
        card = Node.Need("Card");
        progress = card.Need<Image>("Progress/Fill");
        card.Need<Button>("btnClose").Clicked += () => End(closedEarly);
        Platform.Current.Adverts ??= this;
    }

    void Show(Action? whenFinished, Action? whenClosedEarly)
    {
        (finished, closedEarly, progress.Fill) = (whenFinished, whenClosedEarly, 0);
        card.SetActive(true);
    }

    void End(Action? callback)
    {
        card.SetActive(false);
        callback?.Invoke();
    }
}
