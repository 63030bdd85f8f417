namespace Barnworks.Engine;

/// <summary>Clips to its rectangle and slides its content up and down: by drag, with inertia, and by wheel.</summary>
/// <param name="content">A child that hangs from the top edge by its own top.</param>
/// <param name="thumb">A child that hangs likewise and shows where in the list the view is.</param>
public sealed class ScrollView(Node content, Node? thumb = null) : ClipArea, IUpdate
{
    const float Friction = 4;
    const float WheelStep = 130;
    const float RubberBand = 0.35f;
    const float SpringBack = 14;
    const float Standstill = 1;

    (float Pointer, float Scrolled)? grip;
    float velocity;
    float lastScrolled;

    public Node Content => content;
    public bool CanScroll => Range > 0;

    /// <summary>How much of the content lies above the view.</summary>
    public float Scrolled
    {
        get => content.Rect!.Offset.Y;
        set => content.Rect!.Offset = content.Rect.Offset with { Y = value };
    }

    float Height => Node.Rect!.Size.Y;
    float Range => MathF.Max(content.Rect!.Size.Y - Height, 0);

    public void ScrollToTop() => (Scrolled, velocity) = (0, 0);

    /// <summary>Glides until a child of the content is as near the middle as the list allows.</summary>
    public void GlideTo(Node child)
    {
        var middle = -(child.LocalPosition.Y + child.Rect!.Bounds.Centre.Y);
        velocity = (Math.Clamp(middle - Height / 2, 0, Range) - Scrolled) * Friction;
    }

    public void Update()
    {
        var seconds = Stage.Current.Clock.UnscaledDelta;
        if (grip is null)
            Glide(seconds);
        else if (seconds > 0)
            velocity = float.Lerp(velocity, (Scrolled - lastScrolled) / seconds, 0.5f);
        lastScrolled = Scrolled;
        PlaceThumb();
    }

    protected override void OnDisable() => (grip, velocity) = (null, 0);

    internal void Grab(Vector2 pixel) => (grip, velocity) = ((PointerHeight(pixel), Scrolled), 0);

    internal void Drag(Vector2 pixel)
    {
        if (grip is not { } start)
            return;
        var wanted = start.Scrolled + PointerHeight(pixel) - start.Pointer;
        Scrolled = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, RubberBand);
    }

    internal void Release() => grip = null;

    // A glide covers velocity / Friction in all, so each notch adds just one step.
    internal void Roll(int notches) => velocity -= notches * WheelStep * Friction;

    void Glide(float seconds)
    {
        var inside = Math.Clamp(Scrolled, 0, Range);
        if (MathF.Abs(inside - Scrolled) > Standstill)
        {
            velocity = 0;
            Scrolled = float.Lerp(inside, Scrolled, MathF.Exp(-SpringBack * seconds));
            return;
        }

        var slowed = velocity * MathF.Exp(-Friction * seconds);
        var next = inside + (velocity - slowed) / Friction;
        Scrolled = Math.Clamp(next, 0, Range);
        velocity = next >= 0 && next <= Range && MathF.Abs(slowed) > Standstill ? slowed : 0;
    }

    void PlaceThumb()
    {
        thumb?.SetActive(CanScroll);
        if (thumb?.Rect is not { } rect || !CanScroll)
            return;
        var share = Height / content.Rect!.Size.Y;
        rect.Size = rect.Size with { Y = Height * share };
        rect.Offset = rect.Offset with { Y = -Math.Clamp(Scrolled, 0, Range) * share };
    }

    float PointerHeight(Vector2 pixel) => Node.Rect!.Meet(Node.GetAbove<Canvas>()!.RayThrough(pixel)).Y;
}
