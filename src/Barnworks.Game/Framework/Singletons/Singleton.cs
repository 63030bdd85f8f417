namespace Barnworks.Game;

/// <summary>A manager: made on first use and kept for the whole run.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    public static T Instance => Stage.Current.Shared<T>();
}
