namespace Barnworks.Game;

/// <summary>A touch reaches only the topmost graphic of a canvas, even one that does nothing with it.</summary>
public sealed class KzGraphicRaycaster : Raycaster
{
    readonly List<Graphic> m_RaycastResults = [];

    public override Graphic? Raycast(Vector2 pixel)
    {
        if (!new Area(Vector2.Zero, Display.Current.Size).Contains(pixel))
            return null;
        m_RaycastResults.Clear();
        Node.Need<Canvas>().GraphicsAt(pixel, m_RaycastResults);
        return m_RaycastResults.LastOrDefault();
    }
}
