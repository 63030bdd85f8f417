/*
 * Asks the player for a rating: yes hands over to RateMgr and closes the window, while no just
 * closes it. Nothing is recorded here, so the window itself cannot tell whether it has asked
 * before.
 */
namespace Barnworks.Game;

/// <summary>Asks for a rating. The answer is not kept.</summary>
public sealed class RateWindow : BaseWindowWrapper<RateWindow>
{
    Button btnYes = null!;
    Button btnNo = null!;

    public static class Paths
    {
        public const string BtnYes = WindowPaths.Card + "/btnYes";
        public const string BtnNo = WindowPaths.Card + "/btnNo";
    }

    protected override void InitCtrl()
    {
        btnYes = Node.Need<Button>(Paths.BtnYes);
        btnNo = Node.Need<Button>(Paths.BtnNo);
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
