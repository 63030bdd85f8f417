/*
 * Offers a floor its next stage in return for watching an advert. SetData stores the floor and
 * Refresh writes the present and next stage into the controls from InitCtrl, which therefore has
 * to run first. The button only starts the advert; the floor moves up in SuccessAD, which the
 * advert manager is given to call.
 */
namespace Barnworks.Game;

/// <summary>Offers a floor at its top level the next stage, for an advert.</summary>
public sealed class ResetFloorWindow : BaseWindowWrapper<ResetFloorWindow>
{
    /// <summary>
    /// Only the text of this window uses this number. Changing it does not change what
    /// PrestigeUpgrade gives, so the two have to be kept in step.
    /// </summary>
    const int ProfitPerStage = 4;

    Label txtCurStage = null!;
    Label txtNextStage = null!;
    Label txtProfit = null!;
    Image imgIcon = null!;
    FloorInfo? floorInfo;

    public void SetData(FloorInfo? floor)
    {
        floorInfo = floor;
        Refresh();
    }

    public void Refresh()
    {
        // The pattern also fails on a null floor, in which case the controls keep what they showed
        // before.
        if (floorInfo is not { PrestigeLv: var stage })
            return;
        // A floor at stage 2 shows the icon ranking3, "Stage 2" with the word for MAX, and "Stage
        // 3" as the next.
        Util.SetSprite(imgIcon, $"ranking{stage + 1}");
        Util.SetTextFormat(txtCurStage, "Stage {0} - {1}", stage, new LangWord("MAX"));
        Util.SetTextFormat(txtNextStage, "Stage {0}", stage + 1);
        Util.SetTextFormat(txtProfit, "Profit x {0}", ProfitPerStage);
    }

    public static class Paths
    {
        const string Showcase = WindowPaths.Card + "/" + WindowPaths.Showcase;
        public const string TxtCurStage = WindowPaths.Card + "/txtCurStage";
        public const string TxtNextStage = Showcase + "/txtNextStage";
        public const string TxtProfit = Showcase + "/txtProfit";
        public const string ImgIcon = WindowPaths.Card + "/" + WindowPaths.Prize;
        public const string Buttons = WindowPaths.Card + "/Buttons";
        public const string BtnAD = Buttons + "/btnAD";
    }

    protected override void InitCtrl()
    {
        txtCurStage = Node.Need<Label>(Paths.TxtCurStage);
        txtNextStage = Node.Need<Label>(Paths.TxtNextStage);
        txtProfit = Node.Need<Label>(Paths.TxtProfit);
        imgIcon = Node.Need<Image>(Paths.ImgIcon);
    }

    protected override void InitMsg()
    {
        Listen(Node.Need<Button>(WindowPaths.Close), ClickAndClose);
        Listen(Node.Need<Button>(Paths.BtnAD), OnResetClick);
    }

    void OnResetClick()
    {
        SoundMgr.Instance.PlayClick();
        // Without a floor there is nothing to reward, so no advert is started.
        if (floorInfo is not null)
            MyAdManager.Instance.ShowRewardAD(AdType.Prestige, SuccessAD);
    }

    void SuccessAD()
    {
        SoundMgr.Instance.PlaySound(Sounds.Upgrade);
        floorInfo?.PrestigeUpgrade();
        // The window stays open until the reward has been given, so a player who gets none can try
        // again or close it.
        CloseWindow();
    }
}
