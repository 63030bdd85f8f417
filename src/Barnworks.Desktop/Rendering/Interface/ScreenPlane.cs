namespace Barnworks.Desktop;

/// <summary>
/// Where the plane of a node lies on the screen. Each vector is a pixel multiplied by its depth, with that depth in z,
/// so that a panel seen at a slant keeps its perspective.
/// </summary>
readonly record struct ScreenPlane(Vector3 Origin, Vector3 Right, Vector3 Up)
{
    /// <summary>For areas that are given in pixels already.</summary>
    public static readonly ScreenPlane Pixels = new(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);

    const float Tolerance = 1e-4f;

    /// <summary>Pixels to a unit along the plane's two axes, at its origin.</summary>
    public Vector2 Scale => new(Step(Right).Length(), Step(Up).Length());

    /// <summary>It faces the viewer and is neither turned nor mirrored, so texels can lie exactly on pixels.</summary>
    public bool IsUpright =>
        Math.Abs(Right.Y) + Math.Abs(Right.Z) < Right.X * Tolerance
        && Math.Abs(Up.X) + Math.Abs(Up.Z) < Up.Y * Tolerance;

    public static ScreenPlane Of(in Matrix4x4 toClip, Vector2 screen)
    {
        Vector3 InPixels(Vector4 clip) => new((clip.AsVector2() + new Vector2(clip.W)) / 2 * screen, clip.W);
        return new(InPixels(toClip.W), InPixels(toClip.X), InPixels(toClip.Y));
    }

    public Vector3 Project(Vector2 point) => Origin + Right * point.X + Up * point.Y;

    /// <returns>Not a number for a point behind the eye.</returns>
    public Vector2 ToPixel(Vector2 point) => Project(point) is { Z: > 0 } far ? far.AsVector2() / far.Z : Vector2.NaN;

    /// <summary>The upright box of pixels around an area.</summary>
    public Area Around(Area area) =>
        new Area(ToPixel(area.Min), ToPixel(area.Min))
            .With(ToPixel(area.Max))
            .With(ToPixel(new(area.Min.X, area.Max.Y)))
            .With(ToPixel(new(area.Max.X, area.Min.Y)));

    Vector2 Step(Vector3 axis) => (axis.AsVector2() - Origin.AsVector2() * axis.Z / Origin.Z) / Origin.Z;
}
