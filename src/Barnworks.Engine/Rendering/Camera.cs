namespace Barnworks.Engine;

/// <summary>The perspective camera that looks at the scene. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const float Near = 10;
    public const float Far = 1000;

    /// <summary>From the top of the screen to the bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public Color Background { get; set; } = Color.Black;

    public static Camera? Main
    {
        get
        {
            foreach (var camera in Stage.Current.Live<Camera>())
                return camera;
            return null;
        }
    }

    /// <summary>
    /// A window narrower than this sees as far sideways as one of this shape, and further up and down, by a view that
    /// widens up to <see cref="MostWidening"/> times: beyond that the picture would stretch at its ends.
    /// </summary>
    const float NarrowestRatio = 9f / 16;

    const float MostWidening = 1.5f;

    /// <summary>How far the view reaches sideways and upward at a depth of 1.</summary>
    public Vector2 HalfView
    {
        get
        {
            var ratio = Display.Current.Ratio;
            var widening = Math.Clamp(NarrowestRatio / ratio, 1, MostWidening);
            return new Vector2(ratio, 1) * (widening * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
        }
    }

    /// <summary>The pixel of a world point, with its depth in z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => ViewToScreen(Node.ToLocal(point), HalfView);

    /// <summary>The pixel of a point in the camera's own space, with its depth in z.</summary>
    /// <param name="halfView">The camera's <see cref="HalfView"/>, for one who projects many points at one zoom.</param>
    public static Vector3 ViewToScreen(Vector3 local, Vector2 halfView)
    {
        var centred = local.AsVector2() / (halfView * local.Z);
        return new((centred + Vector2.One) / 2 * Display.Current.Size, local.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var centred = pixel / Display.Current.Size * 2 - Vector2.One;
        return Node.ToWorld(new Vector3(centred * HalfView, 1) * depth);
    }

    public Ray RayThrough(Vector2 pixel) =>
        new(Node.Position, Vector3.Normalize(ScreenToWorld(pixel, Near) - Node.Position));
}
