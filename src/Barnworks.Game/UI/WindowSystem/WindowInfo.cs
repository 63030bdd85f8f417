namespace Barnworks.Game;

/// <summary>The canvas that a window is drawn on, from back to front.</summary>
public enum WindowType
{
    Normal,
    Modal,
    Tips,
    System,
}

public enum OpenAnimType
{
    None,
    Position,
    Scale,
    Alpha,
    ScaleAndAlpha,
    Custom,
}

/// <summary>What a window's template chooses for it.</summary>
public sealed class WindowInfo : Component
{
    public WindowType windowType { get; set; }
    public OpenAnimType openAnimType { get; set; }
    public OpenAnimType closeAnimType { get; set; }
    public float animTime { get; set; } = 0.3f;

    /// <summary>A tap outside the window's own controls closes it.</summary>
    public bool closeOnEmpty { get; set; }

    /// <summary>What lies behind is dimmed and out of reach.</summary>
    public bool mask { get; set; }

    /// <summary>Where <see cref="OpenAnimType.Position"/> slides from and back to.</summary>
    public Vector3 defaultPos { get; set; }
    public Vector3 openPos { get; set; }

    /// <summary>Opening a window closes the others of its group; 0 is no group.</summary>
    public int group { get; set; }
}
