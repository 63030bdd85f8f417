namespace Barnworks.Game;

/// <summary>Asks for a rating. The answer is not kept.</summary>
public sealed class RateWindow : BaseWindowWrapper<RateWindow>
{
    Button btnYes = null!;
    Button btnNo = null!;

    protected override void InitCtrl()
    {
        btnYes = Node.Need<Button>("Root/BG/btnYes");
        btnNo = Node.Need<Button>("Root/BG/btnNo");
    }

    protected override void InitMsg()
    {
        Listen(btnYes, OnYesClick);
        Listen(btnNo, ClickAndClose);
    }

    void OnYesClick()
    {
        SoundMgr.Instance.PlayClick();
        RateMgr.Instance.ShowRate();
        CloseWindow();
    }
}
