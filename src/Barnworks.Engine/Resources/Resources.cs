namespace Barnworks.Engine;

/// <summary>What each resource path resolves to. Once filled it is only read, so games may share it.</summary>
/// <param name="fallback">Answers for the paths that this one does not hold.</param>
public sealed class Resources(Resources? fallback = null)
{
    readonly Dictionary<string, Lazy<object>> entries = [];

    public IEnumerable<string> Paths => entries.Keys.Union(fallback?.Paths ?? []);

    /// <summary>Registers a resource that is made when it is first asked for.</summary>
    public void Add(string path, Func<object> make) => entries.Add(path, new(make));

    public void AddTemplate(string path, Func<Node> build) => Add(path, () => new Template(build));

    public T? Load<T>(string path)
        where T : class => entries.TryGetValue(path, out var entry) ? entry.Value as T : fallback?.Load<T>(path);
}
