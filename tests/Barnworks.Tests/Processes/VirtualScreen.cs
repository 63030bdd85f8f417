using System.Runtime.InteropServices;

namespace Barnworks.Tests;

/// <summary>
/// An X server of the test's own, with a mouse to drive and a window manager, as every desktop has: it frames the
/// game's window, takes the focus on a click and holds a grab on the buttons, which changes what reaches the game.
/// </summary>
sealed class VirtualScreen : IDisposable
{
    readonly Child server;
    readonly Child? manager;

    /// <param name="size">The screen's size, as in "1280x1024".</param>
    /// <param name="windowManager">False leaves the screen bare, as some players run the game.</param>
    public VirtualScreen(string size = "1280x1024", bool windowManager = true)
    {
        server = new("Xvfb", ["-displayfd", "1", "-screen", "0", size + "x24", "-noreset"]);
        server.Await(() => server.Output.Length > 0);
        Name = ":" + server.Output[0];
        if (!windowManager)
            return;
        manager = new("openbox", ["--sm-disable", "--startup", "echo ready"], Name);
        manager.Await(() => manager.Output.Contains("ready"));
    }

    public string Name { get; }
    public string GameWindow => Do("search --onlyvisible --name ^Barnworks$").Single();

    /// <summary>Opens a window of other work and gives it the focus, as a player turning to something else.</summary>
    public OtherWindow OtherWork()
    {
        var other = new Child("xmessage", ["-name", "OtherWork", "-geometry", "200x100+1000+10", "Other work"], Name);
        var found = Do("search --sync --onlyvisible --classname ^OtherWork$").Single();
        Do($"windowactivate --sync {found}");
        return new(other, found);
    }

    /// <summary>
    /// Changes the pointer's map of buttons, as xmodmap's "pointer =" does: each pair sends a button to another.
    /// </summary>
    public void MapButtons(params (int Button, int To)[] changes)
    {
        var display = XOpenDisplay(Name);
        Assert.True(display != 0, $"No {Name}");
        var map = new byte[256];
        var count = XGetPointerMapping(display, map, map.Length);
        foreach (var (button, to) in changes)
            map[button - 1] = (byte)to;
        var result = XSetPointerMapping(display, map, count);
        XCloseDisplay(display);
        Assert.Equal(0, result);
    }

    /// <summary>
    /// Adds a second master pointer, with its keyboard and a pretend device for each: nothing drives them.
    /// </summary>
    public void AddMasterPointer(string name) => Child.Run("xinput", ["create-master", name], Name);

    /// <summary>Runs xdotool commands.</summary>
    public string[] Do(string commands) => Child.Run("xdotool", commands.Split(' '), Name);

    public void Dispose()
    {
        manager?.Signal("TERM");
        manager?.AwaitExit();
        manager?.Dispose();
        // Asked to end, the server removes its socket.
        server.Signal("TERM");
        server.AwaitExit();
        server.Dispose();
    }

    public sealed class OtherWindow(Child process, string id) : IDisposable
    {
        public string Id => id;

        public void Dispose() => process.Dispose();
    }

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6")]
    static extern int XGetPointerMapping(nint display, byte[] map, int count);

    [DllImport("libX11.so.6")]
    static extern int XSetPointerMapping(nint display, byte[] map, int count);

    [DllImport("libX11.so.6")]
    static extern void XCloseDisplay(nint display);
}
