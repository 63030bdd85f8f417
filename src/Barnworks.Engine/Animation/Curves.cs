namespace Barnworks.Engine;

/// <summary>Shapes of motion over a progress <c>t</c> that runs from 0 to 1.</summary>
public static class Curves
{
    /// <summary>0, 1, 0, -1 and back to 0, so many <paramref name="times"/>.</summary>
    public static float Wave(float t, float times = 1) => float.SinPi(2 * t * times);

    /// <summary>Hops from 0 to 1 and back, so many <paramref name="times"/>, landing hard.</summary>
    public static float Hop(float t, float times = 1) => MathF.Abs(float.SinPi(t * times));

    /// <summary>Swells from 0 to 1 and back, so many <paramref name="times"/>, gently at both ends.</summary>
    public static float Swell(float t, float times = 1) => (1 - float.CosPi(2 * t * times)) / 2;

    /// <summary>0 until <paramref name="from"/>, 1 after <paramref name="to"/>, and a straight line between.</summary>
    public static float Ramp(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    /// <summary>Eases from key to key. Make it once, not inside a track's function.</summary>
    public static Func<float, float> Keys(params (float At, float Value)[] keys) => Keys(keys, float.Lerp);

    internal static Func<float, T> Keys<T>((float At, T Value)[] keys, Func<T, T, float, T> blend) =>
        t =>
        {
            var next = 0;
            while (next < keys.Length && keys[next].At <= t)
                next++;
            if (next == 0 || next == keys.Length)
                return keys[Math.Max(next - 1, 0)].Value;
            var (from, to) = (keys[next - 1], keys[next]);
            return blend(from.Value, to.Value, Ease.InOutQuad.Apply(Ramp(t, from.At, to.At)));
        };
}
