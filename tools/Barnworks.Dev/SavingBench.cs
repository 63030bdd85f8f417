using System.Diagnostics;
using System.Globalization;

namespace Barnworks.Dev;

/// <summary>
/// The busiest view's steps, without drawing, on a save in a file, at the pace of a window: every step that changes
/// something commits it, as the real game's do, so what the store costs shows in the slowest steps.
/// </summary>
static class SavingBench
{
    static readonly TimeSpan Spell = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Pace = TimeSpan.FromSeconds(1.0 / 60);

    public static IEnumerable<(string, string)> Run()
    {
        var folder = Directory.CreateTempSubdirectory("barnworks-bench-");
        try
        {
            using var held = new FolderLock(folder.FullName);
            using var store = new SqliteStore(held);
            using var play = BenchCommand.Busiest(store);
            store.Loaded();
            var steps = new List<double>();
            var journal = 0L;
            for (var spell = Stopwatch.StartNew(); spell.Elapsed < Spell; )
            {
                var step = Stopwatch.GetTimestamp();
                steps.Add(BenchCommand.Seconds(() => play.Step()));
                var log = new FileInfo(Path.Combine(folder.FullName, "save.db-wal"));
                journal = Math.Max(journal, log.Exists ? log.Length : 0);
                var rest = Pace - Stopwatch.GetElapsedTime(step);
                if (rest > TimeSpan.Zero)
                    Thread.Sleep(rest);
            }
            double[] sorted = [.. steps.Order()];
            return
            [
                ("saving_step_ms", BenchCommand.Milliseconds(BenchCommand.Percentile(sorted, 0.5), "0.000")),
                ("saving_step_p99_ms", BenchCommand.Milliseconds(BenchCommand.Percentile(sorted, 0.99), "0.000")),
                ("saving_step_max_ms", BenchCommand.Milliseconds(sorted[^1], "0.000")),
                ("journal_most_kb", (journal / 1024.0).ToString("0", CultureInfo.InvariantCulture)),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
