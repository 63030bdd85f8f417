namespace Barnworks.Engine;

/// <summary>
/// Grows a canvas that stands in the scene where it is far enough from the camera, or the window short enough, that a
/// unit of it would come to fewer than <see cref="LeastPixels"/>: a near one keeps its size, and a far one is as large
/// on the screen as the least lets it be.
/// </summary>
public sealed class WorldCanvasScaler : Component, IAnimate
{
    /// <summary>Its own scale, where it needs no growing, within whatever scale its parent has.</summary>
    public float Scale { get; init; } = 1;

    public float LeastPixels { get; init; }

    /// <summary>How many times <see cref="Scale"/> it is now.</summary>
    public float Growth { get; private set; } = 1;

    /// <summary>
    /// How much a canvas of this scale has to grow for each unit of its depth before the camera: at a depth d it is
    /// max(1, d times this) times its own size.
    /// </summary>
    /// <param name="halfView">The camera's <see cref="Camera.HalfView"/>.</param>
    public float GrowthPerDepth(Vector2 halfView) =>
        2 * LeastPixels * halfView.Y / (Scale * (Node.Parent?.WorldScale.X ?? 1) * Display.Current.Size.Y);

    /// <summary>Its growth, for a camera that sees it at a depth.</summary>
    public static float GrowthAt(float depth, float growthPerDepth) => Math.Max(1, depth * growthPerDepth);

    // After the camera's tweens, so that it sees where the camera is at the end of the frame.
    public void Animate(float seconds)
    {
        if (Camera.Main is not { } camera)
            return;
        var eye = camera.Node;
        var growth = GrowthAt(Vector3.Dot(Node.Position - eye.Position, eye.Forward), GrowthPerDepth(camera.HalfView));
        if (growth == Growth && Node.LocalScale.X == Scale * growth)
            return;
        Growth = growth;
        Node.SetScale(Scale * growth);
    }
}
