/*
 * Loads a table into a cache kept for its row class. Load names the resource after the class and
 * has D2TableMgr split it; Convert then makes each record by parsing the key, calling LoadByLine
 * and calling Store. Subclasses supply the key column, the key parser and the cells to read.
 * Loading does not clear the cache first.
 */
namespace Barnworks.Game;

/// <summary>A row of a reference table. The class <c>RefFloor</c> reads the resource "refdata/floor".</summary>
public abstract class RefBase<TKey, TRow>
    where TKey : notnull
    where TRow : RefBase<TKey, TRow>, new()
{
    /// <summary>The rows by key, in the order of the file. Only the loader changes it.</summary>
    public static OrderedDictionary<TKey, TRow> cacheMap => Stage.Current.Shared<OrderedDictionary<TKey, TRow>>();

    static string TableName => typeof(TRow).Name["Ref".Length..].ToLowerInvariant();

    public static void Load()
    {
        foreach (var row in D2TableMgr.LoadTable(LocalAssetMgr.Instance.Load_RefData(TableName)))
        {
            // A cell that cannot be parsed costs only its own row; other kinds of exception stop
            // the load.
            try
            {
                Convert(row with { Reader = typeof(TRow).Name });
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                Log.Error(failure.Message);
                Log.Error($"{TableName}表第{row.Line}行解析错误 字段填写错误或是枚举不存在或是存在空行");
            }
        }
        Log.Info($"LoadTable:<{TableName}> end !!! cnt:{cacheMap.Count}");
    }

    public static void LoadGeneric()
    {
        Log.Info($"LoadTable:<{TableName}> start ...");
        Load();
    }

    protected abstract string GetFirstKeyName();

    protected abstract TKey ParseKey(string? cell);

    protected abstract void LoadByLine(TableRow row);

    private protected virtual void Store(TKey key) => cacheMap[key] = (TRow)this;

    static void Convert(TableRow row)
    {
        var record = new TRow();
        var key = record.ParseKey(row.Find(record.GetFirstKeyName()));
        record.LoadByLine(row);
        // Stored last, so a row that fails halfway never reaches the cache, and RefByWorld finds
        // WorldID already filled.
        record.Store(key);
    }
}
