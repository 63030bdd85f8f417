namespace Barnworks.Engine;

/// <summary>Chance for looks alone. It leaves <see cref="Rng"/> be, so adding a sparkle never changes a seeded run.</summary>
public static class LooksChance
{
    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Next() => Of(NextSeed());

    public static uint NextSeed() => Scramble(++Stage.Current.Shared<Counter>().Count);

    /// <summary>From 0 up to, but never, 1, and always the same for a seed.</summary>
    public static float Of(uint seed) => (Scramble(seed) >> 8) / (float)(1 << 24);

    static uint Scramble(uint bits)
    {
        const uint GoldenRatio = 0x9E3779B9;
        for (var round = 0; round < 3; round++)
            bits = (bits ^ bits >> 15) * GoldenRatio + 1;
        return bits;
    }

    sealed class Counter
    {
        public uint Count;
    }
}
