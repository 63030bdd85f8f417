namespace Barnworks.Game;

/// <summary>Small computations that many views share.</summary>
public sealed partial class ToolMgr : Singleton<ToolMgr>
{
    public static int Lerp(int a, int b, float t) =>
        t <= 0 ? a
        : t >= 1 ? b
        : (int)(a + (b - a) * t);

    public static long Lerp(long a, long b, float t) =>
        t <= 0 ? a
        : t >= 1 ? b
        : (long)(a + (b - a) * (double)t);

    public int RangeWithMax(int min, int max) => Rng.Range(min, max + 1);

    public bool RangeTrueOrFalse() => Rng.Range(0f, 1f) >= 0.5f;

    /// <summary>A value between the first and the last of a list.</summary>
    public float RandomRange(IReadOnlyList<float> bounds)
    {
        if (bounds.Count > 0)
            return Rng.Range(bounds[0], bounds[^1]);
        Log.Error("getrandom list is null");
        return 0;
    }

    public Color HexToColor(string hex)
    {
        if (!Color.TryParse(hex, out var color))
            Log.Error($"Hex {hex} To Color Failed!");
        return color;
    }

    public string ColorToHex(Color color) =>
        $"#{System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(color.Packed):X8}";

    /// <summary>The summed length of the clips of a name, or of all clips if the name is empty.</summary>
    public float GetAnimatorClipTime(Animator anim, string clipName = "") =>
        anim.Clips.Where(clip => clipName == "" || clip.Name == clipName).Sum(clip => clip.Length);

    public void ShowRate() => Platform.Current.RatingPrompt.AskForRating();

    public Routine DelayCallBack(Action? callBack, float delayTime) =>
        CoDelegator.Coroutine(CoDelayCallBack(callBack, delayTime));

    public IEnumerator CoDelayCallBack(Action? callBack, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        callBack?.Invoke();
    }
}
