namespace Barnworks.Content;

public static partial class Ui
{
    /// <summary>World units to a canvas unit. Text of 30 is then 20 pixels mid-screen, and 12 at the far edge.</summary>
    public const float WorldScale = 0.09f;

    /// <summary>A canvas that stands in the scene and faces the camera. Its parent must not be turned or scaled.</summary>
    public static Node WorldPanel(string name, params IEnumerable<Node> children) =>
        Box(name, 0, 0, children)
            .With(new Canvas(), new KzGraphicRaycaster())
            .Turned(StartupScene.CameraPitch, 0, 0)
            .Scaled(WorldScale);
}
