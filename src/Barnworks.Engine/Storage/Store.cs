namespace Barnworks.Engine;

/// <summary>
/// Integers, floats and strings by key. A missing key, or one of another kind, reads as the fallback. This class
/// keeps them in memory; a subclass makes <see cref="Commit"/> last.
/// </summary>
public class Store
{
    protected Dictionary<string, object> Values { get; } = [];

    readonly HashSet<string> damagedValues = [];
    Dictionary<string, object>? backup;

    /// <summary>Keys written or deleted since the last successful commit.</summary>
    protected HashSet<string> Changed { get; } = [];

    /// <summary>Keys whose values the game could not use, and has replaced.</summary>
    public IReadOnlyCollection<string> DamagedValues => damagedValues;

    public bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// The value under a key, of whatever kind it is: an int, a float or a string as the game wrote them, or what else
    /// a file held: a long or a double where these cannot hold the number, a byte array for a BLOB, and
    /// <see cref="DBNull"/> for a NULL. Null when there is none.
    /// </summary>
    public object? Find(string key) => Values.GetValueOrDefault(key);

    /// <summary>
    /// The value under a key in the last copy of the save that the game found sound, of whatever kind it is. It is
    /// read when first asked for, which is when the game finds a value damaged.
    /// </summary>
    public object? FindInBackup(string key) => (backup ??= ReadBackup()).GetValueOrDefault(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    /// <summary>Everything in the backup; this store, in memory only, has none.</summary>
    protected virtual Dictionary<string, object> ReadBackup() => [];

    /// <summary>The game calls this when it replaces a value that it found damaged.</summary>
    public void ReportDamage(string key) => damagedValues.Add(key);

    public void DeleteAll()
    {
        Changed.UnionWith(Values.Keys);
        Values.Clear();
    }

    /// <summary>Makes everything written since the last commit permanent, all or nothing.</summary>
    public virtual void Commit() => Changed.Clear();

    T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    // Records often write what is there already, which must not cost a commit.
    void Put<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T known && known.Equals(value))
            return;
        Values[key] = value;
        Changed.Add(key);
    }
}
