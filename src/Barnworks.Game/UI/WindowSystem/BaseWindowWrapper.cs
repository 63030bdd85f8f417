namespace Barnworks.Game;

/// <summary>Lets others fill a window before they open it.</summary>
public abstract class BaseWindowWrapper<T> : BaseWindow
    where T : BaseWindowWrapper<T>
{
    /// <summary>Builds the window, hidden, if it was never built.</summary>
    public static T Instance => (T)WindowMgr.Instance.GetWindow(typeof(T).Name)!;
}
