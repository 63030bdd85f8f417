namespace Barnworks.Game;

/// <summary>Tells the player that every world is done, and starts them over.</summary>
public sealed class GameClearWindow : BaseWindowWrapper<GameClearWindow>
{
    public static class Paths
    {
        public const string BtnYes = WindowPaths.Card + "/btnYes";
    }

    protected override void InitMsg() => Listen(Node.Need<Button>(Paths.BtnYes), OnBtnGOClick);

    void OnBtnGOClick()
    {
        ClickAndClose();
        FactoryMgr.Instance.EnterResetWorld();
        Send.SendMsg(SendType.NewWorld);
    }
}
