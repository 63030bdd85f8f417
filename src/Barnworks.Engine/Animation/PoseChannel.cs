namespace Barnworks.Engine;

enum PosePart
{
    Position,
    Rotation,
    Scale,
}

/// <summary>The position, rotation or scale of one animated node, as an offset from where it rests.</summary>
sealed class PoseChannel(Node node, PosePart part)
{
    // A rectangle rests relative to its anchors, which move when the window is resized.
    readonly Vector3 restPosition = node.Rect is { } rect ? new(rect.Offset, 0) : node.LocalPosition;
    readonly Quaternion restRotation = node.LocalRotation;
    readonly Vector3 restScale = node.LocalScale;
    Vector3 shown;
    Vector3 fadingFrom;

    /// <summary>The sum of this frame's tracks.</summary>
    public Vector3 Wanted { get; set; }

    public void BeginFade() => fadingFrom = shown;

    /// <param name="blend">0 shows the pose at which the fade began, 1 the wanted one.</param>
    public void Show(float blend)
    {
        var offset = blend < 1 ? Wanted + Gap() * (1 - blend) : Wanted;
        Wanted = default;
        if (offset == shown)
            return;
        shown = offset;
        if (part == PosePart.Rotation)
            node.LocalRotation = restRotation * Angles.ToRotation(offset);
        else if (part == PosePart.Scale)
            node.LocalScale = restScale * (Vector3.One + offset);
        else if (node.Rect is { } rect)
            rect.Offset = (restPosition + offset).AsVector2();
        else
            node.LocalPosition = restPosition + offset;
    }

    // Angles fade the short way, or a wheel would unwind when its clip ends.
    Vector3 Gap() =>
        part == PosePart.Rotation
            ? Angles.Wrap(fadingFrom - Wanted + new Vector3(180)) - new Vector3(180)
            : fadingFrom - Wanted;
}
