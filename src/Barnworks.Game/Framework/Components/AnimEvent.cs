namespace Barnworks.Game;

/// <summary>Passes on the events of the animator on its node.</summary>
public sealed class AnimEvent : Component, IAnimationListener
{
    Action<string>? stringAction;

    public void AddMsg(Action<string> action) => stringAction += action;

    public void ClearMsg(Action<string> action) => stringAction -= action;

    public void StringEvent(string eventString) => stringAction?.Invoke(eventString);

    void IAnimationListener.OnAnimationEvent(string name) => StringEvent(name);
}
