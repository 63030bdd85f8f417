using System.Collections.Concurrent;

namespace Barnworks.Content;

/// <summary>One <see cref="Model"/> for each level, size or theme: <c>Barns[level].Show("barn")</c>.</summary>
public sealed class ModelSet<TKey>(Func<TKey, Shape> build)
    where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, Model> models = [];

    public Model this[TKey key] => models.GetOrAdd(key, _ => new Model(() => build(key)));
}
