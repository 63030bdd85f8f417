namespace Barnworks.Engine;

/// <summary>Lets the pointer reach the canvas on its node. A canvas without one is only looked at.</summary>
public abstract class Raycaster : Component
{
    public abstract Graphic? Raycast(Vector2 pixel);
}
