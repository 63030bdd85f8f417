namespace Barnworks.Desktop;

/// <summary>
/// Tells what is at rest from what is growing or shrinking. Art at rest is rasterised at its exact size. Art that is
/// changing would need that on every frame, so it makes do with the next larger of a few fixed sizes.
/// </summary>
sealed class RestingScales
{
    const float StepsPerDoubling = 2;
    const float SmallestStep = 16;

    /// <summary>Scales that differ in no more than these last bits are the same but for rounding.</summary>
    const int NoiseBits = 8;

    HashSet<uint> before = [];
    HashSet<uint> now = [];

    /// <summary>Whether this scale was also in use a frame ago. In the first frame everything is at rest.</summary>
    public bool Holds(Vector2 scale)
    {
        var mark = BitConverter.SingleToUInt32Bits(scale.X + scale.Y) >> NoiseBits;
        now.Add(mark);
        return before.Count == 0 || before.Contains(mark) || before.Contains(mark - 1) || before.Contains(mark + 1);
    }

    public void EndFrame()
    {
        (before, now) = (now, before);
        now.Clear();
    }

    public static float NextStep(float pixels) =>
        MathF.Ceiling(SizeLadder.Above(Math.Max(pixels, SmallestStep), StepsPerDoubling));
}
