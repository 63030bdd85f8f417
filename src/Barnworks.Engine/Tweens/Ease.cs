/*
 * Maps a tween's linear progress to eased progress; OutQuad is the enum's zero value, so a tween
 * given no curve starts fast and slows toward its end.
 */
namespace Barnworks.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InOutQuad,
    InOutSine,
    OutBack,
}

public static class Easing
{
    const float Overshoot = 1.7f;

    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            _ => t,
        };
}
