/*
 * Adds up timings and counts over many frames and gives them back as text, averaged per frame.
 * Start and Mark share one timestamp, so Start must come before the first Mark; Count files its
 * amounts under whatever name Current holds at that moment. Frames is only read and zeroed here,
 * so callers must advance it.
 */
using System.Diagnostics;

namespace Barnworks.Desktop;

public static class TmpProbe
{
    public static readonly double[] Sum = new double[8];
    static long last;
    public static int Frames;

    public static void Start() => last = Stopwatch.GetTimestamp();

    public static Silk.NET.OpenGL.GL? Gl;
    static readonly bool fin = Environment.GetEnvironmentVariable("EXP_FINISH") is not null;

    public static void Mark(int slot)
    {
        // Waiting for the GPU charges its queued work to this slot; otherwise the slot holds only
        // the time that passed on the CPU.
        if (fin)
            Gl?.Finish();
        var now = Stopwatch.GetTimestamp();
        Sum[slot] += (now - last) * 1000.0 / Stopwatch.Frequency;
        // The next slot starts where this one ends: marks 2 ms and 5 ms after Start add 2 and 3.
        last = now;
    }

    public static string Report() => string.Join(" ", Sum.Select((s, i) => $"{i}:{s / Math.Max(Frames, 1):0.00}"));

    public static void Reset()
    {
        Array.Clear(Sum);
        Frames = 0;
        ByName.Clear();
    }

    public static string Current = "";
    public static readonly Dictionary<string, double[]> ByName = [];

    public static void Count(int slot, double v)
    {
        // A name gets its six sums on its first count, so slot must be 0 to 5.
        if (!ByName.TryGetValue(Current, out var a))
            ByName[Current] = a = new double[6];
        a[slot] += v;
    }

    /// <summary>
    /// The totals cover every name, but the rows only the 40 largest by slot 3.
    /// </summary>
    public static string Table() =>
        $"total inst {ByName.Values.Sum(a => a[1]) / Frames} shadowDrawn {ByName.Values.Sum(a => a[3]) / Frames} shadeTotal {ByName.Values.Sum(a => a[2]) / Frames}\n"
        + string.Join(
            "\n",
            ByName
                .OrderByDescending(p => p.Value[3])
                .Take(40)
                .Select(p =>
                    $"{p.Key, -40} litTris {p.Value[0] / Frames, 8:0} inst {p.Value[1] / Frames, 6:0} shadeTris {p.Value[2] / Frames, 8:0} movingShade {p.Value[3] / Frames, 8:0} coarse {p.Value[4] / Frames, 6:0}"
                )
        );
}
