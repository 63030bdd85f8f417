namespace Barnworks.Game;

/// <summary>Offers a floor at its top level the next stage, for an advert.</summary>
public sealed class ResetFloorWindow : BaseWindowWrapper<ResetFloorWindow>
{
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
        if (floorInfo is not { PrestigeLv: var stage })
            return;
        Util.SetSprite(imgIcon, $"ranking{stage + 1}");
        Util.SetTextFormat(txtCurStage, "Stage {0} - {1}", stage, new LangWord("MAX"));
        Util.SetTextFormat(txtNextStage, "Stage {0}", stage + 1);
        Util.SetTextFormat(txtProfit, "Profit x {0}", ProfitPerStage);
    }

    protected override void InitCtrl()
    {
        txtCurStage = Node.Need<Label>("Root/BG/txtCurStage");
        txtNextStage = Node.Need<Label>("Root/BG/BG/txtNextStage");
        txtProfit = Node.Need<Label>("Root/BG/BG/txtProfit");
        imgIcon = Node.Need<Image>("Root/BG/BG/imgIcon");
    }

    protected override void InitMsg()
    {
        Listen(Node.Need<Button>("Root/BG/btnClose"), ClickAndClose);
        Listen(Node.Need<Button>("Root/BG/Buttons/btnAD"), OnResetClick);
    }

    void OnResetClick()
    {
        SoundMgr.Instance.PlayClick();
        if (floorInfo is not null)
            MyAdManager.Instance.ShowRewardAD(AdType.Prestige, SuccessAD);
    }

    void SuccessAD()
    {
        SoundMgr.Instance.PlaySound(Sounds.Upgrade);
        floorInfo?.PrestigeUpgrade();
        CloseWindow();
    }
}
