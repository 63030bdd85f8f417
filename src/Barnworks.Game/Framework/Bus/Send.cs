namespace Barnworks.Game;

public delegate void BroadcastCallBack(object[] objs);

/// <summary>
/// The message bus. Handlers run at once, in the order they were registered; one added or removed while a message
/// is going round takes effect from the next.
/// </summary>
public sealed class Send : Singleton<Send>
{
    // Arrays are replaced, never changed, so a send needs no copy of its own.
    readonly Dictionary<SendType, BroadcastCallBack[]> broadcastTable = [];

    public static void RegisterMsg(SendType type, BroadcastCallBack callback)
    {
        var handlers = HandlersOf(type);
        if (!handlers.Contains(callback))
            Instance.broadcastTable[type] = [.. handlers, callback];
    }

    public static void UnregisterMsg(SendType type, BroadcastCallBack callback)
    {
        var handlers = HandlersOf(type);
        var index = Array.IndexOf(handlers, callback);
        if (index >= 0)
            Instance.broadcastTable[type] = [.. handlers.AsSpan(0, index), .. handlers.AsSpan(index + 1)];
    }

    public static void SendMsg(SendType type, params object[] objs)
    {
        foreach (var handler in HandlersOf(type))
            handler(objs);
    }

    static BroadcastCallBack[] HandlersOf(SendType type) => Instance.broadcastTable.GetValueOrDefault(type, []);
}
