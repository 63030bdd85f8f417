namespace Barnworks.Game;

/// <summary>One record for each factory: for those of the unlocked worlds at once, for later ones as they appear.</summary>
public sealed class PerFactory<T>(Func<int, T> make)
    where T : class
{
    readonly Dictionary<int, T> records = [];

    public T? this[int factoryID] => records.GetValueOrDefault(factoryID);

    public T? Current => this[FactoryMgr.Instance.CurFactoryID];

    public IEnumerable<T> All => records.Values;

    public void Init(Subscriptions messages)
    {
        for (var id = 1; id <= ResetWorldMgr.Instance.UnlockedFactoryCount; id++)
            Add(id);
        messages.Add(SendType.NewFactory, NewFactory);
    }

    void NewFactory(object[] args) => Add((int)args[0]);

    void Add(int factoryID)
    {
        if (!records.ContainsKey(factoryID))
            records[factoryID] = make(factoryID);
    }
}
