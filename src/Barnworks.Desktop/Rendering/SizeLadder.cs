namespace Barnworks.Desktop;

static class SizeLadder
{
    /// <summary>Rounds a size up to a ladder that has this many rungs from each power of two to the next.</summary>
    public static float Above(float size, float perDoubling) =>
        float.Exp2(MathF.Ceiling(MathF.Log2(size) * perDoubling) / perDoubling);
}
