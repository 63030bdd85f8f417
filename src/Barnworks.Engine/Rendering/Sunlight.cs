namespace Barnworks.Engine;

/// <summary>The scene's light: a sun that shines along its node's forward, and the sky and ground that fill in.</summary>
public sealed class Sunlight : Component
{
    /// <summary>The angles for its node: from behind the camera's left shoulder, so that shadows fall in view.</summary>
    public static readonly Vector3 Morning = new(50, 48, 0);

    public Color Sun { get; set; } = new(0.42f, 0.35f, 0.20f);
    public Color Sky { get; set; } = new(0.67f, 0.73f, 0.86f);
    public Color Ground { get; set; } = new(0.70f, 0.66f, 0.64f);
}
