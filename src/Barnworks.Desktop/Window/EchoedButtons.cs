using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>
/// X hands SDL each press and release of a mouse button twice: once from the pointer that the cursor follows, and once
/// from the mouse that drives it. SDL takes the mouse's copy only while the window has the focus, and counts a press
/// only once while its button is down, so without a window manager the two copies make one click. A window manager
/// holds a grab on the buttons, to raise and focus a window on a click, and the pointer's copies then come only after
/// the mouse's release: every click would count twice, and buy two levels. So the mouse's copies never reach SDL.
/// A real double click is two clicks of the pointer, and stays two.
/// </summary>
static unsafe class EchoedButtons
{
    // The X protocol's numbers, and where the fields lie in a 64-bit Xlib's events.
    const int GenericEvent = 35;
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int ExtensionOffset = 32;
    const int KindOffset = 36;
    const int DataOffset = 48;
    const int DeviceOffset = 48;
    const int SourceOffset = 52;
    const int DetailOffset = 56;
    const int FirstWheelButton = 4;
    const int LastWheelButton = 7;

    static int inputExtension = -1;

    /// <summary>Starts sifting the buttons of the X display that the window is on. Elsewhere it does nothing.</summary>
    public static void Sift(GlWindow window)
    {
        if (!OperatingSystem.IsLinux() || sizeof(nint) != 8 || SDL_GetCurrentVideoDriver() != "x11")
            return;
        var display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window.Handle),
            SDL_PROP_WINDOW_X11_DISPLAY_POINTER,
            0
        );
        if (display != 0 && FindInputExtension(display) is { } opcode)
        {
            inputExtension = opcode;
            SDL_SetX11EventHook(&Pass, 0);
        }
    }

    /// <summary>Whether SDL may handle an X event. SDL asks once it has fetched an extension event's data.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDL.SDLBool Pass(nint userdata, nint xevent)
    {
        var cookie = (byte*)xevent;
        if (*(int*)cookie != GenericEvent || *(int*)(cookie + ExtensionOffset) != inputExtension)
            return true;
        var data = *(byte**)(cookie + DataOffset);
        var kind = *(int*)(cookie + KindOffset);
        if (kind is not (ButtonPress or ButtonRelease) || data is null)
            return true;
        // SDL reads the wheel from the mouse's own copy, and from it alone.
        var button = *(int*)(data + DetailOffset);
        if (button is >= FirstWheelButton and <= LastWheelButton)
            return true;
        // A pointer's event names the pointer and the mouse that moved it; a mouse's own names the mouse twice.
        return *(int*)(data + DeviceOffset) != *(int*)(data + SourceOffset);
    }

    static int? FindInputExtension(nint display)
    {
        if (
            !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XQueryExtension", out var query)
        )
            return null;
        int opcode,
            firstEvent,
            firstError;
        fixed (byte* name = "XInputExtension\0"u8)
            return
                ((delegate* unmanaged<nint, byte*, int*, int*, int*, int>)query)(
                    display,
                    name,
                    &opcode,
                    &firstEvent,
                    &firstError
                ) != 0
                ? opcode
                : null;
    }
}
