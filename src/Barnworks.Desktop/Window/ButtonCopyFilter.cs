using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>One of the copies in which X hands over a press or release of a button.</summary>
/// <param name="Device">The device that sends it: the one that was used, or a master pointer that it drives.</param>
/// <param name="Source">The device that was used.</param>
/// <param name="Button">The button's number: as the device numbers it in its own copy, as the pointer's map has made
/// it in a pointer's.</param>
public readonly record struct ButtonCopy(int Device, int Source, int Button);

/// <summary>
/// X hands SDL each press and release of a button twice, as XInput2 events: once from the device that was used, a
/// mouse or a pen, and once from the master pointer that it drives. SDL counts a press only once while its button is
/// down, so on a bare screen, where the copies come press, press, release, release, they make one click. A window
/// manager holds a grab on the buttons, to raise and focus a window on a click, and the pointer's copies then come only
/// after the mouse's release: two clicks, and two levels bought. So SDL is handed one copy of each: for a mouse that
/// drives SDL's master pointer, the copy from that pointer. A real double click is two clicks of the pointer, and stays
/// two.
/// <para>
/// That relies on what SDL 3.5.0 does with each copy (X11_HandleXinput2Event, and SDL_x11pen.c for the pens), which an
/// update of SDL must be checked against:
/// </para>
/// <list type="bullet">
/// <item>It goes by one master pointer, the last that it finds when it lists the devices, and takes a copy from any
/// other device for that device's own, though another master pointer sent it.</item>
/// <item>A pen, as <see cref="PointerDevices"/> tells one, it hears from the pen's own copy alone, with or without the
/// focus, and it drops the copies from a pointer.</item>
/// <item>Of any other device it drops both copies of a press that X made up from a touch, and reads the touch from the
/// touch events instead.</item>
/// <item>It takes the copy from its master pointer as it comes, but never the wheel from it.</item>
/// <item>It takes a device's own copy only while the window has the focus of both the mouse and the keyboard. It first
/// sends the button through the pointer's map, as X has done for the pointer's copy, and reads the wheel from what that
/// gives: a side button that the map makes a wheel is one.</item>
/// </list>
/// So SDL's master pointer's copy always goes through. A device's own copy goes through where the map makes it the
/// wheel, for a pen, and for a device that drives another pointer or none, which sends SDL no other copy. Another
/// master pointer's copy never does: SDL would send its button through the map a second time, and undo a left-handed
/// swap of the buttons.
/// </summary>
public static unsafe class ButtonCopyFilter
{
    // The X protocol's numbers, and where the fields lie in a 64-bit Xlib's events.
    const int GenericEvent = 35;
    const int MappingNotify = 34;
    const int MappingPointer = 2;
    const int RequestOffset = 40;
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
    static DeviceList? devices;
    static byte[]? map;

    /// <summary>
    /// Whether SDL is handed a copy of a button's press or release, given the device that was used, SDL's master
    /// pointer and the pointer's map of buttons.
    /// </summary>
    public static bool Passes(ButtonCopy copy, PointerDevice source, int master, byte[] map) =>
        copy.Device == master
        || copy.Device == copy.Source
            && (
                Mapped(copy.Button, map) is >= FirstWheelButton and <= LastWheelButton
                || source.Kind != PointerKind.Mouse
                || source.Pointer != master
            );

    // The map names a button for each of the pointer's; the rest stay as they are.
    static int Mapped(int button, byte[] map) => button >= 1 && button <= map.Length ? map[button - 1] : button;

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
        map = null;
        SDL_SetX11EventHook(&Pass, 0);
    }

    /// <summary>Whether SDL may handle an X event. SDL asks once it has fetched an extension event's data.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDL.SDLBool Pass(nint userdata, nint xevent)
    {
        var cookie = (byte*)xevent;
        // Someone changed the pointer's map of buttons, as xmodmap does.
        if (*(int*)cookie == MappingNotify && *(int*)(cookie + RequestOffset) == MappingPointer)
            map = null;
        if (*(int*)cookie != GenericEvent)
            return true;
        var display = *(nint*)(cookie + DisplayOffset);
        inputExtension ??= PointerDevices.InputExtension(display);
        var data = *(byte**)(cookie + DataOffset);
        if (*(int*)(cookie + ExtensionOffset) != inputExtension || data is null)
            return true;
        switch (*(int*)(cookie + KindOffset))
        {
            // Devices came, went, or were attached to a pointer or taken off it. SDL lists them again then, for its
            // pens and its master pointer.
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
                map ??= PointerDevices.ButtonMap(display);
                return Passes(copy, devices[copy.Source], devices.Master, map);
            default:
                return true;
        }
    }
}
