namespace Barnworks.Game;

/// <summary>
/// An integer that is read from the save once and written back whenever it is set. A saved value outside
/// <paramref name="least"/> to <paramref name="most"/> is damage, and the nearest of the two takes its place.
/// </summary>
public sealed class SavedInt(string key, int fallback = 0, int least = int.MinValue, int most = int.MaxValue)
{
    int current = LocalSave.GetInt(key, fallback, least, most);

    public int Value
    {
        get => current;
        set => LocalSave.SetInt(key, current = value);
    }

    public void Reload() => current = LocalSave.GetInt(key, fallback, least, most);
}
