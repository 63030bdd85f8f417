/*
 * Opens floors or maxes them, in the current factory or in the whole list, then sends
 * RefreshNewWorld.
 */
namespace Barnworks.Game;

// For trying out the late game; nothing the player can reach calls these.
public sealed partial class FactoryMgr
{
    public void UnlockCur()
    {
        // Floors already above level 0 are left as they are.
        GetCurrentFactory()?.UnlockAll();
        Send.SendMsg(SendType.RefreshNewWorld);
    }

    public void UnlockAll()
    {
        factories.ForEach(factory => factory.UnlockAll());
        Send.SendMsg(SendType.RefreshNewWorld);
    }

    public void UnlockCurAndMax()
    {
        GetCurrentFactory()?.UnlockAllAndMax();
        Send.SendMsg(SendType.RefreshNewWorld);
        // Maxed floors may finish the last world, which sends TryResetWorld.
        CheckAllComplete();
    }

    public void UnlockAllAndMax()
    {
        factories.ForEach(factory => factory.UnlockAllAndMax());
        Send.SendMsg(SendType.RefreshNewWorld);
        CheckAllComplete();
    }
}
