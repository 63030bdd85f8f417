namespace Barnworks.Engine;

/// <summary>The scene's light: a sun that shines along its node's forward, and the sky and ground that fill in.</summary>
public sealed class Sunlight : Component
{
    /// <summary>The angles for its node: from behind the camera's left shoulder, so that shadows fall in view.</summary>
    public static readonly Vector3 Morning = new(52, 58, 0);

    public Color Sun { get; set; } = new(0.50f, 0.46f, 0.36f);
    public Color Sky { get; set; } = new(0.62f, 0.66f, 0.76f);
    public Color Ground { get; set; } = new(0.56f, 0.54f, 0.50f);
}
