namespace Barnworks.Game;

/// <summary>An integer that is read from the save once and written back whenever it is set.</summary>
public sealed class SavedInt(string key, int fallback = 0)
{
    public int Value
    {
        get;
        set => LocalSave.SetInt(key, field = value);
    } = LocalSave.GetInt(key, fallback);

    public void Reload() => Value = LocalSave.GetInt(key, fallback);
}
