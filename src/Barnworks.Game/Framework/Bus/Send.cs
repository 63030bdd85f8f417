namespace Barnworks.Game;

public delegate void BroadcastCallBack(object[] objs);

/// <summary>
/// The message bus. Handlers run at once, in the order they were registered; one added or removed while a message
/// is going round takes effect from the next.
/// </summary>
public sealed class Send : Singleton<Send>
{
    // Arrays are replaced, never changed, so a send needs no copy of its own. Each handler is a BroadcastCallBack or,
    // for one that does not read the values, an Action: held as it was given, so that a second registration of the
    // same method on the same object is seen for what it is.
    readonly Dictionary<SendType, Delegate[]> broadcastTable = [];

    public static void RegisterMsg(SendType type, BroadcastCallBack callback) => Register(type, callback);

    public static void RegisterMsg(SendType type, Action callback) => Register(type, callback);

    public static void UnregisterMsg(SendType type, BroadcastCallBack callback) => Unregister(type, callback);

    public static void UnregisterMsg(SendType type, Action callback) => Unregister(type, callback);

    public static void SendMsg(SendType type, params object[] objs)
    {
        foreach (var handler in HandlersOf(type))
        {
            if (handler is BroadcastCallBack callback)
                callback(objs);
            else
                ((Action)handler)();
        }
    }

    static void Register(SendType type, Delegate callback)
    {
        var handlers = HandlersOf(type);
        if (!handlers.Contains(callback))
            Instance.broadcastTable[type] = [.. handlers, callback];
    }

    static void Unregister(SendType type, Delegate callback)
    {
        var handlers = HandlersOf(type);
        var index = Array.IndexOf(handlers, callback);
        if (index >= 0)
            Instance.broadcastTable[type] = [.. handlers.AsSpan(0, index), .. handlers.AsSpan(index + 1)];
    }

    static Delegate[] HandlersOf(SendType type) => Instance.broadcastTable.GetValueOrDefault(type, []);
}
