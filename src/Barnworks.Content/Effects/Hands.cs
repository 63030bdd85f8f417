using static Barnworks.Content.Ui;

namespace Barnworks.Content;

/// <summary>The hints that show a new player where to tap and how to zoom. None of them takes the pointer.</summary>
public static class Hands
{
    const float HandSize = 74;
    const float Touches = 0.35f;

    /// <summary>How far beyond its origin the finger reaches, as it touches.</summary>
    public const float Reach = 5;

    static readonly Clip Tap = Clip.Loop("Tap", 1)
        .FadeIn(0)
        .Move("hand", (0, new(2, -12, 0)), (Touches, default), (0.55f, default), (1, new(2, -12, 0)))
        .Turn("hand", (0, new(0, 0, -6)), (Touches, default), (0.55f, default), (1, new(0, 0, -6)))
        .Scale("hand", (0.2f, 1), (Touches, 0.9f), (0.55f, 0.9f), (0.8f, 1))
        .Scale("ripple", t => 0.2f + 0.8f * Ease.OutQuad.Apply(Curves.Ramp(t, Touches, 1)))
        .Set<Image>(
            "ripple",
            (ripple, t) => ripple.Color = Color.White.WithAlpha(t < Touches ? 0 : 1 - Curves.Ramp(t, 0.55f, 1))
        );

    static readonly Clip Zoom = Clip.Loop("Zoom", 1.6f)
        .Move("plate/wheel", t => new(0, 7 * Curves.Wave(t), 0))
        .Scale("plate/pinch", t => 0.92f + 0.08f * Curves.Wave(t));

    public static void AddTo(Resources resources)
    {
        resources.AddTemplate("Prefab/Other/Click", () => Tapping("Click"));
        resources.AddTemplate("Prefab/Other/SceneFinger", InTheScene);
        resources.AddTemplate("Prefab/Other/ScaleHand", ZoomHint);
    }

    static Node Tapping(string name) =>
        Box(
                name,
                0,
                0,
                Icon("ripple", "ui_ripple", 50).At(0, Reach - 4).Tinted(Color.Clear),
                Icon("hand", "icon_hand", HandSize).Hanging(Edge.Middle, 0, Reach)
            )
            .With(new Animator(Tap));

    // The game turns the root to face the camera.
    static Node InTheScene() =>
        new Node("SceneFinger").With(
            Box("canvas", 0, 0, Tapping("tap")).With(new Canvas { Order = 100 }).Scaled(WorldScale)
        );

    static Node ZoomHint() =>
        Box(
                "ScaleHand",
                0,
                0,
                // Above the middle, where the floor's card is still open.
                Plate("plate", 340, 216, Theme.Ink.WithAlpha(0.92f), radius: 34)
                    .At(0, 250)
                    .With(
                        Icon("wheel", "icon_mouse_wheel", 104).At(-74, 32),
                        Plate("divider", 4, 84, Color.White.WithAlpha(0.25f), radius: 2).At(0, 32),
                        Icon("pinch", "icon_pinch", 116).At(76, 32),
                        Text("Text", "Scroll to zoom", 308, 64, 32).Tinted(Color.White).At(0, -64)
                    )
            )
            .With(new Animator(Zoom));
}
