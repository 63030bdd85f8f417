namespace Barnworks.Game;

/// <summary>The bar that shows the current factory's raw material. A click goes to where it is made.</summary>
public sealed class RMEmptyTipProxy : Component
{
    const float FillTime = 0.25f;
    const float LowShare = 0.25f;
    static readonly Color Low = Color.Rgb(0xFFA400);
    static readonly Color Plenty = Color.Rgb(0x00F358);

    Node imgEmpty = null!;
    Node txtMax = null!;
    Image imgProgress = null!;
    Tween? tweenerFill;

    public static class Paths
    {
        /// <summary>The face of the bar, which takes the click.</summary>
        public const string BG = "BG";

        public const string Tip = BG + "/tip";
        public const string Max = BG + "/Max";
        public const string Bar = "Progress Bar";
        public const string Fill = Bar + "/Progress Bar (1)";
    }

    public void Refresh()
    {
        if (FactoryMgr.Instance.GetCurrentFactory() is not { RM: var stock })
            return;
        var empty = stock < FactoryInfo.PerProductRM;
        var share = empty ? 0 : MathF.Min(stock / FactoryInfo.MaxRM, 1);
        imgEmpty.SetActive(empty);
        txtMax.SetActive(stock >= FactoryInfo.MaxRM);
        tweenerFill?.Kill();
        tweenerFill = imgProgress.FillTo(share, FillTime).Linear();
        imgProgress.Color = share < LowShare ? Low : Plenty;
    }

    protected override void OnCreate()
    {
        imgEmpty = Node.Need(Paths.Tip);
        txtMax = Node.Need(Paths.Max);
        imgProgress = Node.Need<Image>(Paths.Fill);
        Node.Need<Button>(Paths.BG).Clicked += OnBtnClick;
        Send.RegisterMsg(SendType.FactoryRMChange, _ => Refresh());
        // A factory that stands still would otherwise go on showing the stock of the one before.
        Send.RegisterMsg(SendType.FactoryChange, _ => Refresh());
    }

    protected override void OnEnable() => Refresh();

    static void OnBtnClick()
    {
        SoundMgr.Instance.PlayClick();
        FactoryViewMgr.Instance.currentFactoryView?.RawMaterialView.OnClick();
    }
}
