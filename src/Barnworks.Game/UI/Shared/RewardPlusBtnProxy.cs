namespace Barnworks.Game;

/// <summary>On an advert button: what is left of today's adverts, or the time to midnight once they are used up.</summary>
public sealed class RewardPlusBtnProxy : Component
{
    readonly Subscriptions subscriptions = new();
    Image? imgAD;
    Label? txtDes;
    Label? txtTime;
    Vector2 originPos;
    bool firstSkip;

    public AdType AdType { get; init; }
    public Label? txtPlus { get; init; }

    /// <summary>Freezes what the button shows, until it is next hidden.</summary>
    public void SetSkip(bool skip) => firstSkip = skip;

    public void Refresh(string timeLeft)
    {
        if (firstSkip)
            return;
        var usedUp = txtTime is not null && NoAdsMgr.Instance.IsMaxRewardPlusCount(AdType);
        imgAD?.Node.SetActive(!usedUp);
        txtDes?.Node.SetActive(!usedUp);
        txtTime?.Node.SetActive(usedUp);
        if (usedUp)
            txtTime!.Text = timeLeft;
        else
            txtDes?.Rect.Offset = originPos;
        RefreshPlus();
    }

    public void RefreshPlus() => txtPlus?.Text = NoAdsMgr.Instance.GetPlusDesc(AdType);

    public static class Paths
    {
        public const string TxtTime = "txtTime";
        public const string ImgAD = "Image";
        public const string TxtDes = WindowPaths.Caption;
    }

    protected override void OnCreate()
    {
        txtTime = Util.GetChildControl<Label>(Node, Paths.TxtTime);
        imgAD = Util.GetChildControl<Image>(Node, Paths.ImgAD) ?? Util.GetChildControl<Image>(Node, "Text/Image");
        txtDes = Util.GetChildControl<Label>(Node, Paths.TxtDes);
        originPos = txtDes?.Rect.Offset ?? default;
        if (imgAD is null || txtDes is null)
            Log.Error("RewardPlusBtnProxy  is null : " + AdType);
    }

    protected override void OnEnable()
    {
        RefreshNow();
        subscriptions.Add(SendType.RewadPlusCountChange, RefreshNow);
        subscriptions.Add(SendType.RefreshSecondTime, RefreshNow);
        subscriptions.Add(SendType.LangChange, RefreshPlus);
    }

    protected override void OnDisable()
    {
        firstSkip = false;
        subscriptions.Clear();
    }

    void RefreshNow() => Refresh(TimeMgr.Instance.GetNexDayIntervalDes());
}
