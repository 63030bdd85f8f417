namespace Barnworks.Playing;

// The mouse, and the one key that the game listens to. Everything goes through the same input path as a player's hand.
public sealed partial class Play
{
    public Vector2 ScreenMiddle => Display.Size / 2;

    /// <summary>Where the middle of a control, of a collider or of any other node is on the screen.</summary>
    public Vector2 PixelOf(Node node)
    {
        var point = node.ToWorld(node.Get<Collider>()?.Box.Centre ?? new(node.Rect?.Bounds.Centre ?? default, 0));
        return node.GetAbove<Canvas>()?.ToPixel(point) ?? Camera.Main!.WorldToScreen(point).AsVector2();
    }

    /// <summary>The node shows, is on the screen, and no other part of the interface covers it.</summary>
    public bool CanReach(Node node) =>
        node.ActiveInScene
        && new Area(Vector2.Zero, Display.Size).Contains(PixelOf(node))
        && Stage.Pointer.GraphicAt(PixelOf(node))?.Node is var under
        && under?.GetAbove<Button>() == node.GetAbove<Button>()
        && (under is null || under.GetAbove<Canvas>() == node.GetAbove<Canvas>());

    /// <summary>Clicks a node, and fails if a player could not.</summary>
    public void Click(Node node)
    {
        if (!CanReach(node))
        {
            var (pixel, state) = (PixelOf(node), node.ActiveInScene ? "shown" : "hidden");
            var under = Stage.Pointer.GraphicAt(pixel)?.Node.Path ?? "the scene";
            throw new InvalidOperationException(
                $"Cannot click {node} ({state}, at {pixel}): the pointer is on {under}."
            );
        }
        Click(PixelOf(node));
    }

    public void Click(Vector2 pixel)
    {
        Stage.Input.ReportPress(pixel);
        Stage.Input.ReportRelease(pixel);
        Step(2);
    }

    /// <summary>Drags, and comes to rest before letting go unless it is a <paramref name="fling"/>.</summary>
    public void Drag(Vector2 from, Vector2 to, bool fling = false)
    {
        const int Moves = 4;
        Stage.Input.ReportPress(from);
        Step();
        for (var i = 1; i <= Moves; i++)
        {
            Stage.Input.ReportMove(Vector2.Lerp(from, to, (float)i / Moves));
            Step();
        }
        Step(fling ? 0 : 8);
        Stage.Input.ReportRelease(to);
        Step();
    }

    /// <summary>Turns the wheel; positive notches are away from the player.</summary>
    public void Wheel(int notches, Vector2? at = null)
    {
        Stage.Input.ReportMove(at ?? ScreenMiddle);
        Stage.Input.ReportWheel(notches);
        Step(Math.Abs(notches));
    }

    /// <summary>Presses Escape, and gives whatever that closes time to do so.</summary>
    public void PressEscape()
    {
        Stage.Input.ReportEscape();
        Settle();
    }

    /// <summary>Wheels a list until a node in it can be clicked.</summary>
    public void ScrollTo(Node node)
    {
        var view = node.GetAbove<ScrollView>()!.Node;
        for (var turns = 0; turns < 40 && !CanReach(node); turns++)
        {
            Wheel(Math.Sign(PixelOf(node).Y - PixelOf(view).Y), PixelOf(view));
            Wait(1.5);
        }
    }
}
