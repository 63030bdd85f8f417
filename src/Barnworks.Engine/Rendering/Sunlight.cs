namespace Barnworks.Engine;

/// <summary>The scene's light: a sun that shines along its node's forward, and the sky and ground that fill in.</summary>
public sealed class Sunlight : Component
{
    /// <summary>The angles for its node: from the camera's left, so that shadows fall beside things and in view.</summary>
    public static readonly Vector3 Morning = new(46, 66, 0);

    public Color Sun { get; set; } = new(0.46f, 0.38f, 0.21f);
    public Color Sky { get; set; } = new(0.67f, 0.73f, 0.86f);
    public Color Ground { get; set; } = new(0.75f, 0.71f, 0.68f);
}
