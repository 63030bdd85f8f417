namespace Barnworks.Game;

/// <summary>An integer that is read from the save once and written back whenever it is set.</summary>
public sealed class SavedInt(string key, int fallback = 0)
{
    int current = LocalSave.GetInt(key, fallback);

    public int Value
    {
        get => current;
        set => LocalSave.SetInt(key, current = value);
    }

    public void Reload() => current = LocalSave.GetInt(key, fallback);
}
