using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Barnworks.Dev;

/// <summary>
/// Measures the busiest view through the real renderer with no frame cap, then the real game as a player starts it:
/// how soon it plays, how much memory it holds, and what it costs beside other work and hidden.
/// </summary>
static partial class BenchCommand
{
    const int Width = 540;
    const int Height = 960;
    const float FrameTime = 1f / 60;
    const int Frames = 600;

    /// <summary>Frames are timed in runs of this many, between bare draws.</summary>
    const int RunLength = 10;
    const double SettleSeconds = 20;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    static readonly TimeSpan HiddenSpell = TimeSpan.FromSeconds(10);

    /// <summary>The game's cost with the focus and without is counted in this many spells of each.</summary>
    const int AsideTurns = 3;
    static readonly TimeSpan AsideSpell = TimeSpan.FromSeconds(5);

    /// <summary>Memory is measured once play has gone on for a while.</summary>
    static readonly TimeSpan SettlingSpell = TimeSpan.FromSeconds(20);

    public static int Run(string game)
    {
        var figures = new List<(string Name, string Value)>();
        figures.AddRange(BusiestView());
        figures.AddRange(SavingBench.Run());
        figures.AddRange(RealGame(game));
        foreach (var (name, value) in figures)
            Console.WriteLine($"{name}: {value}");
        return 0;
    }

    static IEnumerable<(string, string)> BusiestView()
    {
        using var window = new GlWindow(64, 64, hidden: true);
        var renderer = new Renderer(window.Gl);
        using var target = new OffScreen(window.Gl, Width, Height);
        using var play = Busiest();
        play.Wait(SettleSeconds);

        var updates = Time(Frames, () => play.Step());
        var (drawCalls, triangles, allocated, drawn) = (0, 0, 0L, 0);
        // Showing a frame waits for its pixels, as putting it on the screen would.
        Action finish = window.Gl.Finish;
        void Frame()
        {
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            play.Step();
            renderer.Draw(play.Stage, target.Framebuffer, show: finish);
            drawCalls = Math.Max(drawCalls, renderer.Counters.DrawCalls);
            triangles = Math.Max(triangles, renderer.Counters.Triangles);
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            drawn++;
        }

        // The first frames build every mesh, rasterise every letter and find the shadows that stay put.
        using var bare = new BareDraw(window.Gl, Width, Height);
        Time(Frames, Frame);
        finish();
        Time(Frames / 4, bare.Draw);
        (drawCalls, triangles, allocated, drawn) = (0, 0, 0, 0);
        var (frames, bareDraws) = InRuns(Frame, finish, bare.Draw);
        if (FactoryMgr.Instance.GetBoostSpeedMul() <= 1)
            throw new InvalidOperationException("The speed boost ran out before the frames were measured.");

        return
        [
            ("frame_ms", Milliseconds(Percentile(frames, 0.5))),
            ("bare_draw_ms", Milliseconds(Percentile(bareDraws, 0.5))),
            ("frame_p99_ms", Milliseconds(Percentile(frames, 0.99))),
            ("update_ms", Milliseconds(Percentile(updates, 0.5), "0.000")),
            ("draw_calls", drawCalls.ToString(CultureInfo.InvariantCulture)),
            ("triangles", triangles.ToString(CultureInfo.InvariantCulture)),
            ("alloc_bytes_per_frame", (allocated / drawn).ToString(CultureInfo.InvariantCulture)),
        ];
    }

    /// <summary>The busiest view, with both boosts running.</summary>
    /// <param name="store">By default in memory.</param>
    internal static Play Busiest(Store? store = null)
    {
        var play = Play.From(Saves.Maxed, store: store);
        play.FrameTime = FrameTime;
        play.Stage.Resize(Width, Height);
        Send.SendMsg(SendType.OpenBoost);
        BoostMgr.Instance.AddBoost(1, use: true);
        return play;
    }

    /// <summary>
    /// Starts the shipped game on the busiest save and waits for its first frame of play; then takes its focus away
    /// and gives it back by turns, and last hides its window.
    /// </summary>
    static IEnumerable<(string, string)> RealGame(string game)
    {
        var folder = Directory.CreateTempSubdirectory("barnworks-bench-");
        try
        {
            using (var held = new FolderLock(folder.FullName))
            using (var save = new SqliteStore(held))
            {
                Saves.Maxed(save);
                save.Commit();
            }

            var log = Path.Combine(folder.FullName, "game.log");
            using var process = Process.Start(
                new ProcessStartInfo("dotnet", [game, "--data-dir", folder.FullName, "--size", $"{Width}x{Height}"])
                {
                    Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
                }
            )!;
            try
            {
                Await(() => StartupSeconds(log) is not null, process);
                var startup = StartupSeconds(log)!.Value;
                Thread.Sleep(SettlingSpell);
                var resident = ResidentMegabytes(process.Id);

                var window = XDoTool("search --onlyvisible --name ^Barnworks$").First();
                var desktop = XDoTool("search --maxdepth 0 .*").First();
                var (focused, aside) = (TimeSpan.Zero, TimeSpan.Zero);
                XDoTool($"windowfocus --sync {window} windowfocus {desktop}");
                Await(() => Count(log, "Without the focus") == 1, process);
                // By turns, so that a change in the machine's load falls on both alike.
                for (var turn = 1; turn <= AsideTurns; turn++)
                {
                    XDoTool($"windowfocus --sync {window}");
                    Await(() => Count(log, "With the focus") == turn, process);
                    focused += ProcessorTime.Over(process, AsideSpell);
                    XDoTool($"windowfocus {desktop}");
                    Await(() => Count(log, "Without the focus") == turn + 1, process);
                    aside += ProcessorTime.Over(process, AsideSpell);
                }

                XDoTool($"windowunmap {window}");
                Await(() => Count(log, "Gone to the background") == 1, process);
                // Let the last frame and the save settle before counting.
                Thread.Sleep(TimeSpan.FromSeconds(1));
                var hidden = ProcessorTime.Over(process, HiddenSpell) / HiddenSpell * 100;

                return
                [
                    ("startup_ms", (startup * 1000).ToString("0", CultureInfo.InvariantCulture)),
                    ("rss_mb", resident.ToString("0", CultureInfo.InvariantCulture)),
                    ("aside_cpu_ratio", (aside / focused).ToString("0.00", CultureInfo.InvariantCulture)),
                    ("hidden_cpu_percent", hidden.ToString("0.00", CultureInfo.InvariantCulture)),
                ];
            }
            finally
            {
                if (!process.HasExited)
                    process.Kill();
                process.WaitForExit();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static double? StartupSeconds(string log) =>
        File.Exists(log) && PlayingLine().Match(File.ReadAllText(log)) is { Success: true } found
            ? double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture)
            : null;

    static void Await(Func<bool> done, Process process)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(50))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                throw new InvalidOperationException($"The game did not get that far (exit: {process.HasExited}).");
        }
    }

    static int Count(string log, string line) =>
        File.ReadLines(log).Count(logged => logged.EndsWith(line, StringComparison.Ordinal));

    static double ResidentMegabytes(int process)
    {
        var line = File.ReadLines($"/proc/{process}/status")
            .First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            / 1024;
    }

    static string[] XDoTool(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands.Split(' '))
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    internal static double[] Time(int count, Action action)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
            times[i] = Seconds(action);
        Array.Sort(times);
        return times;
    }

    /// <summary>
    /// Times frames in runs, and a bare draw after each run, so that a change in the machine's load falls on both
    /// alike. A frame is shown while the next one is drawn: the first frame of a run has none before it to wait for,
    /// so it is not counted, and the last one is finished before the bare draw.
    /// </summary>
    static (double[] Frames, double[] BareDraws) InRuns(Action frame, Action finish, Action bare)
    {
        var (frames, bareDraws) = (new List<double>(), new List<double>());
        while (frames.Count < Frames)
        {
            for (var i = 0; i < RunLength; i++)
            {
                var seconds = Seconds(frame);
                if (i > 0)
                    frames.Add(seconds);
            }
            finish();
            bareDraws.Add(Seconds(bare));
        }
        return ([.. frames.Order()], [.. bareDraws.Order()]);
    }

    internal static double Seconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    internal static double Percentile(double[] sorted, double share) =>
        sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];

    internal static string Milliseconds(double seconds, string format = "0.0") =>
        (seconds * 1000).ToString(format, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"Playing at \d+x\d+, ([\d.]+) s after the start")]
    private static partial Regex PlayingLine();
}
