namespace Barnworks.Game;

/// <summary>A row of a table whose key is a number.</summary>
public abstract class RefById<TRow> : RefBase<int, TRow>
    where TRow : RefById<TRow>, new()
{
    protected virtual string NameInLog => typeof(TRow).Name;

    /// <summary>The row under a key. A miss is an error in the log.</summary>
    public static TRow? GetRef(int key) => cacheMap.TryGetValue(key, out var row) ? row : Miss(key);

    protected sealed override int ParseKey(string? cell) => TableRow.ParseInt(cell);

    private protected static TRow? Miss(object key)
    {
        Log.Error($"error {new TRow().NameInLog} key:{key}");
        return null;
    }
}
