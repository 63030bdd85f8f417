namespace Barnworks.Engine;

/// <summary>Clicked by a press and a release on any graphic at or below its node that takes the pointer.</summary>
public sealed class Button : Component
{
    public event Action? Clicked;

    public bool IsPressed { get; internal set; }

    /// <summary>How far it sinks while pressed.</summary>
    public float Travel { get; set; } = 5;

    /// <summary>What a press and a release on it do. Escape clicks a window's close button this way.</summary>
    public void Click() => Clicked?.Invoke();

    protected override void OnDisable() => IsPressed = false;
}
