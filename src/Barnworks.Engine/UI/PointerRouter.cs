namespace Barnworks.Engine;

/// <summary>Hands the pointer to whatever is under it: a button, a list, or else the scene.</summary>
public sealed class PointerRouter
{
    readonly List<Canvas> canvases = [];
    Button? pressed;
    ScrollView? grabbed;
    Collider? touched;
    bool pressBeganOnInterface;

    /// <summary>The foremost graphic that takes the pointer at a pixel.</summary>
    public Graphic? GraphicAt(Vector2 pixel)
    {
        Canvas.Sorted(canvases);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Node.Get<Raycaster>()?.Raycast(pixel) is { } hit)
                return hit;
        }
        return null;
    }

    internal void Step(Input input)
    {
        if (!input.Held && !input.Released)
            LetGo();
        if (!input.Held && !input.Released && input.Wheel == 0)
            return;

        var under = GraphicAt(input.Position)?.Node;
        var button = under?.GetAbove<Button>();
        if (input.Pressed)
        {
            pressBeganOnInterface = under is not null;
            pressed = button;
            grabbed = under?.GetAbove<ScrollView>();
            grabbed?.Grab(input.Position);
            touched = under is null ? ColliderAt(input.Position) : null;
        }
        input.OverInterface = under is not null || pressBeganOnInterface;

        if (input.Wheel != 0)
            under?.GetAbove<ScrollView>()?.Roll(input.Wheel);
        if (input.Dragged && grabbed is { IsLive: true, CanScroll: true })
        {
            grabbed.Drag(input.Position);
            CancelClick();
        }

        // A button in the world travels with the dragged view, so it would still be under the pointer at the release.
        if (input.Dragged && pressed?.Node.GetAbove<Canvas>() is { OnScreen: false })
            CancelClick();

        pressed?.IsPressed = pressed == button;
        if (input.Released)
        {
            var clicked = pressed == button ? pressed : null;
            var tapped = under is null && touched == ColliderAt(input.Position) ? touched : null;
            LetGo();
            clicked?.Click();
            tapped?.Tap();
        }
    }

    static Collider? ColliderAt(Vector2 pixel) =>
        Camera.Main is { } camera ? Collider.Pick(camera.RayThrough(pixel)) : null;

    void CancelClick()
    {
        pressed?.IsPressed = false;
        pressed = null;
    }

    void LetGo()
    {
        CancelClick();
        grabbed?.Release();
        (grabbed, touched, pressBeganOnInterface) = (null, null, false);
    }
}
