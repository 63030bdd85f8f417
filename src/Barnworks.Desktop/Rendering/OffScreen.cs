/*
 * Pairs an OpenGL framebuffer with one RGBA8 renderbuffer, sized once at construction, and frees
 * both on disposal.
 */
using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>A picture of any size that is drawn into and never shown.</summary>
public sealed class OffScreen : IDisposable
{
    readonly GL gl;
    readonly uint colors;

    public OffScreen(GL gl, int width, int height)
    {
        this.gl = gl;
        Framebuffer = gl.GenFramebuffer();
        colors = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colors);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        // Stays bound after the constructor returns, so later draws land here until another
        // framebuffer is bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // Colour is the only attachment: with no depth buffer, depth tests pass for every
        // fragment.
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer,
            colors
        );
    }

    public uint Framebuffer { get; }

    public void Dispose()
    {
        // Needs the context that made these names to be current.
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(colors);
    }
}
