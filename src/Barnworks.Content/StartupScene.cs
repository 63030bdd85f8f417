/*
 * Builds the first node tree under the root of the current stage, which must exist before Build is
 * called: camera, sun, crowd, interface canvases and the nodes that carry startup components. Each
 * WindowType value yields its own canvas, so a new enum member needs no change here.
 */
namespace Barnworks.Content;

/// <summary>What is in the scene before the game has done anything.</summary>
public static class StartupScene
{
    public const float CameraPitch = 55;

    public static void Build() =>
        Stage.Current.Root.With(
            new Node("CrashCallBack").With(new CrashCallBack()),
            new Node("Camera")
                .With(new Camera { Background = Color.Rgb(0x8CCD64) })
                .At(-55, 90, -97)
                .Turned(CameraPitch, 0, 0),
            new Node("Sun") { LocalEuler = Sunlight.Morning }.With(new Sunlight()),
            Farm.Crowd(),
            new Node("UIRoot")
                .With(new UIRootTwoD())
                .With(Enum.GetValues<WindowType>().Select(type => ScreenCanvas($"{type}Panel", (int)type))),
            ScreenCanvas("Adverts", int.MaxValue).With(AdvertCard.Build()).With(new AdvertCard()),
            new Node("Construction").With(new ConstructionViewMgr()),
            new Node("Launch").With(new Launch())
        );

    /// <summary>
    /// A window's order is its enum number, so renumbering WindowType reorders the canvases;
    /// Adverts takes int.MaxValue, which no window can exceed.
    /// </summary>
    static Node ScreenCanvas(string name, int order) =>
        new Node(name).With(
            new Rect(),
            new Canvas { OnScreen = true, Order = order },
            new CanvasScaler { LeastScale = Ui.LeastScale, LeastSize = Ui.LeastSize },
            new CanvasAdapt(),
            new KzGraphicRaycaster()
        );
}
