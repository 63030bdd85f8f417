namespace Barnworks.Content;

public static partial class Ui
{
    /// <summary>World units to a canvas unit. Text of 30 is then 20 pixels mid-screen, and 12 at the far edge.</summary>
    public const float WorldScale = 0.09f;

    /// <summary>
    /// Pixels to a unit of a panel in the scene, at the fewest: its smallest text, of 28 units, is then 10 pixels high
    /// however far it stands and however short the window is.
    /// </summary>
    public const float LeastWorldPixels = 10f / 28;

    /// <summary>
    /// A canvas that stands in the scene and faces the camera, and grows where it would be too small to read. Its
    /// parent must not be turned or scaled.
    /// </summary>
    public static Node WorldPanel(string name, params IEnumerable<Node> children) =>
        Box(name, 0, 0, children)
            .With(new Canvas(), new KzGraphicRaycaster())
            .Turned(StartupScene.CameraPitch, 0, 0)
            .Growing(WorldScale);

    extension(Node node)
    {
        /// <summary>
        /// Gives a panel in the scene its scale, from which it grows where it would be too small to read. Its parent must
        /// not be scaled.
        /// </summary>
        public Node Growing(float scale) =>
            node.With(new WorldCanvasScaler { Scale = scale, LeastPixels = LeastWorldPixels }).Scaled(scale);
    }
}
