using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>Changes the habits of the system's libraries: chiefly that of reporting trouble, which the game does in one line.</summary>
static unsafe class LinuxLibraries
{
    public static void PrepareVideo()
    {
        // Looking for Wayland where it cannot be would print an error.
        if (OperatingSystem.IsLinux() && IsUnset("WAYLAND_DISPLAY") && IsUnset("XDG_RUNTIME_DIR"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Xlib would end the process on the spot when there is no OpenGL driver.
        IgnoreErrors("libX11.so.6", "XSetErrorHandler");
        // X hands SDL each click twice, and under a window manager both copies would count.
        ButtonCopyFilter.Install();
    }

    /// <summary>Without a sound card, ALSA would fill the terminal with its search for one.</summary>
    public static void HushAlsa() => IgnoreErrors("libasound.so.2", "snd_lib_error_set_handler");

    /// <summary>
    /// Software OpenGL takes and frees many megabytes every frame. The C library would hand them back to the system
    /// each time and fault them in again, which can cost more than transforming the whole scene.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        const int Megabyte = 1 << 20;
        if (Find("libc.so.6", "mallopt") is not { } address)
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, 64 * Megabyte);
        set(MapThreshold, 4 * Megabyte);
    }

    /// <summary>Hands what the C library holds freed back to the system, in every thread's heap.</summary>
    public static void ReturnFreedMemory()
    {
        if (Find("libc.so.6", "malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    static void IgnoreErrors(string library, string handlerSetter)
    {
        if (Find(library, handlerSetter) is { } set)
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)set)(&Ignore);
    }

    /// <summary>The address of a function of a system library, if there is one.</summary>
    internal static nint? Find(string library, string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad(library, out var loaded)
        && NativeLibrary.TryGetExport(loaded, function, out var address)
            ? address
            : null;

    [UnmanagedCallersOnly]
    static int Ignore() => 0;
}
