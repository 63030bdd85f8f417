using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>Stops the system's libraries from reporting trouble in their own way, so that the game can in one line.</summary>
static unsafe class LinuxLibraries
{
    public static void PrepareVideo()
    {
        // Looking for Wayland where it cannot be would print an error.
        if (OperatingSystem.IsLinux() && IsUnset("WAYLAND_DISPLAY") && IsUnset("XDG_RUNTIME_DIR"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Xlib would end the process on the spot when there is no OpenGL driver.
        IgnoreErrors("libX11.so.6", "XSetErrorHandler");
    }

    /// <summary>Without a sound card, ALSA would fill the terminal with its search for one.</summary>
    public static void HushAlsa() => IgnoreErrors("libasound.so.2", "snd_lib_error_set_handler");

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    static void IgnoreErrors(string library, string handlerSetter)
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad(library, out var loaded)
            && NativeLibrary.TryGetExport(loaded, handlerSetter, out var set)
        )
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static int Ignore() => 0;
}
