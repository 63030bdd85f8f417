namespace Barnworks.Tests;

/// <summary>An X server of the test's own, with a mouse to drive and no window manager.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly Child server = new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset"]);

    public VirtualScreen()
    {
        server.Await(() => server.Output.Length > 0);
        Name = ":" + server.Output[0];
    }

    public string Name { get; }
    public string GameWindow => Do("search --onlyvisible --name ^Barnworks$").Single();
    public string Desktop => Do("search --maxdepth 0 .*").First();

    /// <summary>Runs xdotool commands.</summary>
    public string[] Do(string commands) => Child.Run("xdotool", commands.Split(' '), Name);

    public void Dispose()
    {
        // Asked to end, the server removes its socket.
        server.Signal("TERM");
        server.AwaitExit();
        server.Dispose();
    }
}
