namespace Barnworks.Game;

/// <summary>Tells the player that every world is done, and starts them over.</summary>
public sealed class GameClearWindow : BaseWindowWrapper<GameClearWindow>
{
    protected override void InitMsg() => Listen(Node.Need<Button>("Root/BG/btnYes"), OnBtnGOClick);

    void OnBtnGOClick()
    {
        ClickAndClose();
        FactoryMgr.Instance.EnterResetWorld();
        Send.SendMsg(SendType.NewWorld);
    }
}
