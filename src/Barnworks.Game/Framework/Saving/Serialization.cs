using System.Text.Json.Serialization;

namespace Barnworks.Game;

/// <summary>A list in the shape in which it is stored as JSON.</summary>
public sealed record Serialization<T>(List<T>? target)
{
    public List<T> ToList() => target ?? [];
}

/// <summary>A map in the shape in which it is stored as JSON: a list of keys beside a list of values.</summary>
[method: JsonConstructor]
public sealed record Serialization<TKey, TValue>(List<TKey>? keys, List<TValue>? values)
    where TKey : notnull
{
    public Serialization(Dictionary<TKey, TValue> target)
        : this([.. target.Keys], [.. target.Values]) { }

    /// <summary>Whatever one list holds beyond the end of the other is dropped.</summary>
    public Dictionary<TKey, TValue> ToDictionary() => (keys ?? []).Zip(values ?? []).ToDictionary();
}
