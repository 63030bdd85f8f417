namespace Barnworks.Game;

/// <summary>A hint. Where it points at another window, its button goes there.</summary>
public sealed class TipGuideWindow : TipInfoWindow<TipGuideWindow>
{
    Label txtDesc = null!;

    TipGuideInfo? tipGuideInfo => tipInfo as TipGuideInfo;

    Action? Destination =>
        tipGuideInfo?.RefTipGuide.TipGuideType switch
        {
            TipGuideType.Research => WindowMgr.Instance.OpenWindow<UpgradeWindow>,
            TipGuideType.Shop => WindowMgr.Instance.OpenWindow<ShopWindow>,
            TipGuideType.Spin => WindowMgr.Instance.OpenWindow<SpinWindow>,
            _ => null,
        };

    public void SetData(TipInfo? tip)
    {
        tipInfo = tip;
        if (tipGuideInfo is null)
            Log.Error("tipGuideInfo cant be null");
    }

    public static class Paths
    {
        public const string TxtDesc = WindowPaths.Card + "/txtDesc";
    }

    protected override void InitCtrl()
    {
        base.InitCtrl();
        txtDesc = Node.Need<Label>(Paths.TxtDesc);
    }

    protected override void Refresh()
    {
        if (tipGuideInfo is not { } guide)
        {
            Log.Error("TipGuideInfo is null!");
            return;
        }
        Util.SetText(txtDesc, guide.RefTipGuide.Desc);
        Util.SetSprite(imgIcon, guide.GetIconStr(isBtnIcon: false));
        Util.SetText(txtBtn, Destination is null ? "OK" : "GO");
    }

    protected override void OnOKClick()
    {
        SoundMgr.Instance.PlayClick();
        Destination?.Invoke();
        CloseWindow();
    }
}
