namespace Barnworks.Game;

/// <summary>Bus handlers and button listeners that end together, so that none can be forgotten.</summary>
public sealed class Subscriptions
{
    Action? undo;

    public void Add(SendType type, BroadcastCallBack handler)
    {
        Send.RegisterMsg(type, handler);
        undo += () => Send.UnregisterMsg(type, handler);
    }

    /// <summary>For a handler that does not read the payload.</summary>
    public void Add(SendType type, Action handler)
    {
        Send.RegisterMsg(type, handler);
        undo += () => Send.UnregisterMsg(type, handler);
    }

    public void Add(Button button, Action handler)
    {
        button.Clicked += handler;
        undo += () => button.Clicked -= handler;
    }

    public void Clear()
    {
        undo?.Invoke();
        undo = null;
    }
}
