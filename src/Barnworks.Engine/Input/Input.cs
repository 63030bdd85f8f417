namespace Barnworks.Engine;

/// <summary>
/// The pointer (a mouse or the first finger), the wheel, the touches and the Escape key; positions are in pixels from
/// the bottom left. The host reports events whenever they come; the game reads a state that is steady for a frame.
/// </summary>
public sealed class Input
{
    /// <summary>A press counts as still until it has moved this far, or a shaky hand could never click.</summary>
    public const float StillPixels = 5;

    enum Kind
    {
        Move,
        Press,
        Release,
    }

    readonly Queue<(Kind Kind, Vector2 Position)> pointerEvents = new();
    readonly Queue<Touch> touchEvents = new();
    readonly List<Touch> touches = [];
    float notchesWaiting;
    int escapesWaiting;
    bool escaped;

    public static Input Current => Stage.Current.Input;

    public Vector2 Position { get; private set; }
    public bool Pressed { get; private set; }
    public bool Held { get; private set; }
    public bool Released { get; private set; }

    /// <summary>The current or last press has left the spot where it began.</summary>
    public bool Dragged { get; private set; }

    /// <summary>This frame's notch of the wheel: 1 away from the player, -1 toward, else 0.</summary>
    public int Wheel { get; private set; }
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The pointer is over a window, a button or a panel in the world, or its press began on one.</summary>
    public bool OverInterface { get; internal set; }

    public void ReportMove(Vector2 position) => pointerEvents.Enqueue((Kind.Move, position));

    public void ReportPress(Vector2 position) => pointerEvents.Enqueue((Kind.Press, position));

    public void ReportRelease(Vector2 position) => pointerEvents.Enqueue((Kind.Release, position));

    public void ReportWheel(float notches) => notchesWaiting += notches;

    public void ReportTouch(Touch touch) => touchEvents.Enqueue(touch);

    public void ReportEscape() => escapesWaiting++;

    /// <summary>
    /// Whether Escape went down this frame, for the first to ask: one press closes one thing, whoever looks first.
    /// </summary>
    public bool TakeEscape()
    {
        var taken = escaped;
        escaped = false;
        return taken;
    }

    /// <summary>Forgets a press and any touches without a release, as when the window loses the focus.</summary>
    public void Cancel()
    {
        pointerEvents.Clear();
        touchEvents.Clear();
        touches.Clear();
        notchesWaiting = 0;
        escapesWaiting = 0;
        Held = false;
    }

    internal void BeginFrame()
    {
        TakePointerEvents();
        TakeTouches();
        Wheel = Math.Sign((int)notchesWaiting);
        notchesWaiting -= Wheel;
        // Like the wheel's notches, presses that come together are played one a frame.
        escaped = escapesWaiting > 0;
        escapesWaiting -= escaped ? 1 : 0;
    }

    // One press or release a frame: a click that arrives whole is played over two.
    void TakePointerEvents()
    {
        Pressed = Released = false;
        while (!Pressed && !Released && pointerEvents.TryDequeue(out var next))
        {
            Dragged |= Held && Vector2.Distance(next.Position, Position) >= StillPixels;
            if (!Held || Dragged)
                Position = next.Position;
            if (next.Kind == Kind.Press && !Held)
                (Pressed, Held, Dragged) = (true, true, false);
            else if (next.Kind == Kind.Release && Held)
                (Released, Held) = (true, false);
        }
    }

    void TakeTouches()
    {
        touches.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Held };

        while (touchEvents.TryDequeue(out var next))
        {
            var i = 0;
            while (i < touches.Count && touches[i].Finger != next.Finger)
                i++;
            if (i < touches.Count)
                touches[i] = next.Phase == TouchPhase.Held ? touches[i] with { Position = next.Position } : next;
            else if (next.Phase == TouchPhase.Began)
                touches.Add(next);
        }
    }
}
