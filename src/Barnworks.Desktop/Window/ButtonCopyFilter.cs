using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>One of the two copies in which X hands over a press or release of a button.</summary>
/// <param name="Device">The device that sends it: the one that was used, or the pointer that it drives.</param>
/// <param name="Source">The device that was used.</param>
public readonly record struct ButtonCopy(int Device, int Source, int Button);

/// <summary>
/// X hands SDL each press and release of a button twice, as XInput2 events: once from the device that was used, a
/// mouse or a pen, and once from the pointer that it drives. SDL counts a press only once while its button is down, so
/// on a bare screen, where the copies come press, press, release, release, they make one click. A window manager holds
/// a grab on the buttons, to raise and focus a window on a click, and the pointer's copies then come only after the
/// mouse's release: two clicks, and two levels bought. So a mouse's own copy is kept from SDL, and the pointer's counts.
/// A real double click is two clicks of the pointer, and stays two.
/// <para>
/// That relies on what SDL 3.5.0 does with each copy (X11_HandleXinput2Event, and SDL_x11pen.c for the pens), which an
/// update of SDL must be checked against:
/// </para>
/// <list type="bullet">
/// <item>A pen, as <see cref="PointerDevices"/> tells one, it hears from the pen's own copy alone, with or without the
/// focus, and it drops the pointer's.</item>
/// <item>Of any other device it drops both copies of a press that X made up from a touch, and reads the touch from the
/// touch events instead.</item>
/// <item>It takes the pointer's copy, but never the wheel from it.</item>
/// <item>It takes a device's own copy, the wheel too, only while the window has the focus of both the mouse and the
/// keyboard.</item>
/// </list>
/// So only a mouse's own copy of a button other than the wheel is kept back. A pen's own copy, the only one that SDL
/// takes from a pen, goes through, and so does that of a device attached to no pointer, which has no other.
/// </summary>
public static unsafe class ButtonCopyFilter
{
    // The X protocol's numbers, and where the fields lie in a 64-bit Xlib's events.
    const int GenericEvent = 35;
    const int DeviceHierarchyChanged = 11;
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int DisplayOffset = 24;
    const int ExtensionOffset = 32;
    const int KindOffset = 36;
    const int DataOffset = 48;
    const int DeviceOffset = 48;
    const int SourceOffset = 52;
    const int DetailOffset = 56;
    const int FirstWheelButton = 4;
    const int LastWheelButton = 7;

    // What the display that SDL opened last is found to have; each is learned when first needed.
    static int? inputExtension;
    static Dictionary<int, PointerKind>? devices;

    /// <summary>Whether SDL is handed a copy of a button's press or release, sent for a device of the given kind.</summary>
    public static bool Passes(ButtonCopy copy, PointerKind source) =>
        copy.Device != copy.Source
        || copy.Button is >= FirstWheelButton and <= LastWheelButton
        || source != PointerKind.Mouse;

    /// <summary>
    /// Has SDL's X11 driver ask before it handles an input event, on the display that it opens next. SDL's other
    /// drivers never ask, and off 64-bit Linux it does nothing.
    /// </summary>
    internal static void Install()
    {
        if (!OperatingSystem.IsLinux() || sizeof(nint) != 8)
            return;
        inputExtension = null;
        devices = null;
        SDL_SetX11EventHook(&Pass, 0);
    }

    /// <summary>Whether SDL may handle an X event. SDL asks once it has fetched an extension event's data.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDL.SDLBool Pass(nint userdata, nint xevent)
    {
        var cookie = (byte*)xevent;
        if (*(int*)cookie != GenericEvent)
            return true;
        var display = *(nint*)(cookie + DisplayOffset);
        inputExtension ??= PointerDevices.InputExtension(display);
        var data = *(byte**)(cookie + DataOffset);
        if (*(int*)(cookie + ExtensionOffset) != inputExtension || data is null)
            return true;
        switch (*(int*)(cookie + KindOffset))
        {
            // Devices came, went, or were attached to a pointer or taken off it. SDL looks again for pens then.
            case DeviceHierarchyChanged:
                devices = null;
                return true;
            case ButtonPress or ButtonRelease:
                var copy = new ButtonCopy(
                    *(int*)(data + DeviceOffset),
                    *(int*)(data + SourceOffset),
                    *(int*)(data + DetailOffset)
                );
                devices ??= PointerDevices.Learn(display);
                return Passes(copy, devices.GetValueOrDefault(copy.Source));
            default:
                return true;
        }
    }
}
