using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Barnworks.Desktop;

/// <summary>The game's window, with an OpenGL 3.3 context that is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const string NoDisplay =
        "No display was found: start Barnworks from a desktop session, or under a virtual screen with \"xvfb-run -a\"";
    const string NoOpenGl =
        "OpenGL 3.3 is not available: update your graphics driver, or on Linux install Mesa (libgl1 libgl1-mesa-dri)";

    readonly SDL_GLContextState* context;

    /// <exception cref="WindowException">There is no display, or it has no OpenGL 3.3.</exception>
    public GlWindow(int width, int height, bool hidden = false)
    {
        SDL_SetAppMetadata("Barnworks", (Utf8String)null, "barnworks");
        // A player back from other work clicks what he came back for, and the click that gives the focus is one.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The game hears a pen as the mouse, and SDL need not make a finger of it too.
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        LinuxLibraries.PrepareVideo();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure(NoDisplay);
        // With no screen at all SDL falls back on drivers that show nothing, and the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw Failure(NoDisplay, explain: false);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        // The renderer has depth and sample buffers of its own; the window only receives the finished picture.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        Handle = SDL_CreateWindow("Barnworks", width, height, flags);
        if (Handle is null)
            throw Failure(NoOpenGl);
        context = SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Failure(NoOpenGl);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    WindowException Failure(string advice, bool explain = true)
    {
        var message = explain ? $"{advice} ({SDL_GetError()?.ReplaceLineEndings(" ")})." : $"{advice}.";
        Dispose();
        return new(message);
    }
}
