using static System.Numerics.Matrix4x4;

namespace Barnworks.Content;

/// <summary>How the landscape's life moves: a pose about its home for each moment, in seconds.</summary>
static class Motions
{
    public static Func<float, Matrix4x4> Spin(float secondsPerTurn) =>
        time => CreateRotationZ(-MathF.Tau * (time / secondsPerTurn % 1));

    /// <summary>Round a pond, rocking.</summary>
    public static Func<float, Matrix4x4> Paddle(float radiusX, float radiusZ) =>
        time => CreateRotationZ(0.08f * Curves.Wave(time / 1.5f)) * Circling(time / 40, radiusX, radiusZ);

    public static Matrix4x4 Peck(float time) => Forage(time / 4, radius: 1, bow: 0.85f, bows: 3);

    public static Matrix4x4 Graze(float time) => Forage(time / 9, radius: 1, bow: 0.3f, bows: 1);

    public static Matrix4x4 Flutter(float time) =>
        CreateScale(0.3f + 0.7f * Curves.Swell(time, 3), 1, 1)
        * CreateTranslation(Curves.Wave(time / 2.5f), 4 + 0.6f * Curves.Wave(time / 1.2f), 0)
        * Circling(time / 12, 5, 3);

    // Each round is a few hops along a small circle, then a stop to feed.
    static Matrix4x4 Forage(float rounds, float radius, float bow, int bows)
    {
        const float RoundsPerLap = 5;
        var walk = Curves.Ramp(rounds % 1, 0, 0.3f);
        var feed = Curves.Ramp(rounds % 1, 0.4f, 0.9f);
        return CreateRotationX(bow * MathF.Min(1, 1.5f * Curves.Swell(feed, bows)))
            * CreateTranslation(0, 0.3f * Curves.Hop(walk, 4), 0)
            * Circling((MathF.Floor(rounds) + walk) / RoundsPerLap, radius, radius);
    }

    static Matrix4x4 Circling(float laps, float radiusX, float radiusZ)
    {
        var (sin, cos) = float.SinCosPi(2 * (laps % 1));
        return CreateRotationY(MathF.Atan2(radiusX * cos, -radiusZ * sin))
            * CreateTranslation(radiusX * sin, 0, radiusZ * cos);
    }
}
