using System.Collections.Concurrent;
using System.Diagnostics;

namespace Barnworks.Tests;

/// <summary>A process that a test starts, and that does not outlive it.</summary>
sealed class Child : IDisposable
{
    /// <summary>Only a failing test waits this long, so it can allow for a very busy machine.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly ConcurrentQueue<string> output = new();
    readonly ConcurrentQueue<string> errors = new();
    readonly Thread[] readers;

    /// <param name="display">The X display. No child is let near the real screen or the speakers.</param>
    public Child(string program, string[] arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        process = Process.Start(start)!;
        readers = [Collect(process.StandardOutput, output), Collect(process.StandardError, errors)];
    }

    public int Id => process.Id;
    public bool HasExited => process.HasExited;
    public string[] Output => output.ToArray();
    public string[] Errors => errors.ToArray();

    public static Child Game(string folder, string? display, params string[] options) =>
        new("dotnet", [typeof(Desktop.Session).Assembly.Location, "--data-dir", folder, .. options], display);

    /// <summary>Starts one of the <see cref="ChildPrograms"/>.</summary>
    public static Child Program(string name, string folder, string? display = null) =>
        new("dotnet", [typeof(Child).Assembly.Location, name, folder], display);

    /// <summary>Runs a command to its end and gives what it printed.</summary>
    public static string[] Run(string program, string[] arguments, string? display = null)
    {
        using var child = new Child(program, arguments, display);
        Assert.True(child.AwaitExit() == 0, $"{program} failed: {child}");
        return child.Output;
    }

    public void Await(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(!process.HasExited && waited.Elapsed < Patience, $"Waited in vain. {this}");
    }

    public void AwaitLine(string line) => Await(() => output.Contains(line));

    public int AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), $"It did not end. {this}");
        foreach (var reader in readers)
            reader.Join();
        return process.ExitCode;
    }

    public void Signal(string name) => Run("sh", ["-c", $"kill -s {name} {Id}"]);

    public void Kill()
    {
        process.Kill();
        AwaitExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    public override string ToString() => string.Join('\n', ["It printed:", .. output.ToArray(), .. errors.ToArray()]);

    // A thread of its own, since tests running beside this one can keep the pool's threads busy for long.
    static Thread Collect(StreamReader from, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (from.ReadLine() is { } line)
                lines.Enqueue(line);
        });
        reader.Start();
        return reader;
    }
}
