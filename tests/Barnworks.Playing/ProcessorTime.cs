using System.Diagnostics;

namespace Barnworks.Playing;

/// <summary>What a real game costs, for the tests and the bench that start one.</summary>
public static class ProcessorTime
{
    /// <summary>The time that a process takes on all its threads while it runs for a spell.</summary>
    public static TimeSpan Over(Process process, TimeSpan spell)
    {
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(spell);
        process.Refresh();
        return process.TotalProcessorTime - before;
    }
}
