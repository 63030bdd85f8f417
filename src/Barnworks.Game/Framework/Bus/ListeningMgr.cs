namespace Barnworks.Game;

/// <summary>A manager that hears messages. Play never ends its subscriptions: it lives for the whole run.</summary>
public abstract class ListeningMgr<T> : Singleton<T>
    where T : ListeningMgr<T>, new()
{
    protected Subscriptions Messages { get; } = new();

    public void Clear() => ClearMsg();

    public void ClearMsg() => Messages.Clear();
}
