namespace Barnworks.Engine;

/// <summary>The game's only source of chance, so that a seed repeats a run.</summary>
public static class Rng
{
    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="end"/>; an empty range gives its start.</summary>
    public static int Range(int min, int end) => end <= min ? min : Platform.Current.Random.Next(min, end);

    public static float Range(float min, float max) => min + (max - min) * Platform.Current.Random.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
