namespace Barnworks.Engine;

/// <summary>The scene's light: a sun that shines along its node's forward, and the sky and ground that fill in.</summary>
public sealed class Sunlight : Component
{
    public Color Sun { get; set; } = new(0.50f, 0.46f, 0.36f);
    public Color Sky { get; set; } = new(0.62f, 0.66f, 0.76f);
    public Color Ground { get; set; } = new(0.56f, 0.54f, 0.50f);
}
