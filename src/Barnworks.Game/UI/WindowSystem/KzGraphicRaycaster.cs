namespace Barnworks.Game;

/// <summary>A touch reaches only the topmost graphic of a canvas, even one that does nothing with it.</summary>
public sealed class KzGraphicRaycaster : Raycaster
{
    readonly List<Graphic> m_RaycastResults = [];

    public override Graphic? Raycast(Vector2 pixel)
    {
        if (!new Area(Vector2.Zero, Display.Current.Size).Contains(pixel))
            return null;
        // A panel in the scene takes no click while the camera turns from a card that shut itself, as the scene takes
        // none: the clicks are meant for the card, and the turn brings other panels under them.
        var canvas = Node.Need<Canvas>();
        if (!canvas.OnScreen && CameraViewMgr.Instance.IsTurningFromShutCard)
            return null;
        m_RaycastResults.Clear();
        canvas.GraphicsAt(pixel, m_RaycastResults);
        return m_RaycastResults.LastOrDefault();
    }
}
