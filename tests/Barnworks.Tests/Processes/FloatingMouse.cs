using System.Globalization;
using System.Runtime.InteropServices;

namespace Barnworks.Tests;

/// <summary>
/// The virtual screen's own mouse, taken off the pointer that it drove. Such a mouse moves no cursor, and its buttons
/// reach a window only as its own events, never through the pointer. XTest presses them, as xdotool does the pointer's.
/// </summary>
sealed class FloatingMouse : IDisposable
{
    const string Device = "Xvfb mouse";
    const int Left = 1;

    readonly nint display;
    readonly nint device;

    public FloatingMouse(VirtualScreen screen)
    {
        Child.Run("xinput", ["float", Device], screen.Name);
        var id = uint.Parse(
            Child.Run("xinput", ["list", "--id-only", Device], screen.Name).Single(),
            CultureInfo.InvariantCulture
        );
        display = XOpenDisplay(screen.Name);
        device = XOpenDevice(display, id);
        Assert.True(device != 0, $"No {Device} on {screen.Name}");
    }

    /// <summary>Clicks at a point of the screen. The mouse's own spot goes there first, though no cursor shows it.</summary>
    public void Click(int x, int y)
    {
        int[] axes = [x, y];
        Assert.True(
            XTestFakeDeviceMotionEvent(display, device, 0, 0, axes, axes.Length, 0) != 0
                && XTestFakeDeviceButtonEvent(display, device, Left, 1, 0, 0, 0) != 0
                && XTestFakeDeviceButtonEvent(display, device, Left, 0, 0, 0, 0) != 0
        );
        XSync(display, 0);
    }

    public void Dispose()
    {
        XCloseDevice(display, device);
        XCloseDisplay(display);
    }

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6")]
    static extern void XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    static extern void XCloseDisplay(nint display);

    [DllImport("libXi.so.6")]
    static extern nint XOpenDevice(nint display, nuint id);

    [DllImport("libXi.so.6")]
    static extern void XCloseDevice(nint display, nint device);

    [DllImport("libXtst.so.6")]
    static extern int XTestFakeDeviceMotionEvent(
        nint display,
        nint device,
        int relative,
        int firstAxis,
        int[] axes,
        int count,
        nuint delay
    );

    [DllImport("libXtst.so.6")]
    static extern int XTestFakeDeviceButtonEvent(
        nint display,
        nint device,
        uint button,
        int press,
        nint axes,
        int count,
        nuint delay
    );
}
