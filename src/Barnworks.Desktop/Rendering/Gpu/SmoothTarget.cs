using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>Where meshes are drawn: colour and depth, with several samples to a pixel for smooth edges.</summary>
sealed class SmoothTarget
{
    const int WantedSamples = 4;

    readonly GL gl;
    readonly FrameCounters counters;
    readonly ScreenTriangle screen;
    readonly ShaderProgram average;
    readonly uint samples;
    readonly uint framebuffer;
    readonly uint colors;
    readonly uint depths;

    /// <summary>Whether a blit may average the samples into a framebuffer: it refuses one whose format differs.</summary>
    readonly Dictionary<uint, bool> blits = [];

    // Where a blit cannot average the samples, or where they are blended over what is there, a shader does.
    public SmoothTarget(GL gl, FrameCounters counters)
    {
        (this.gl, this.counters) = (gl, counters);
        screen = new(gl, counters);
        samples = (uint)Math.Clamp(gl.GetInteger(GetPName.MaxColorTextureSamples), 1, WantedSamples);
        var fetches = Enumerable.Range(0, (int)samples).Select(sample => $"texelFetch(colors, pixel, {sample})");
        average = new(
            gl,
            ScreenTriangle.VertexShader,
            $$"""
            uniform sampler2DMS colors;
            out vec4 result;
            void main() {
                ivec2 pixel = ivec2(gl_FragCoord.xy);
                result = ({{string.Join(" + ", fetches)}}) / {{samples}}.0;
            }
            """
        );
        framebuffer = gl.GenFramebuffer();
        colors = gl.GenTexture();
        depths = gl.GenRenderbuffer();
    }

    public Vector2 Size { get; private set; }

    public void Fit(Vector2 size)
    {
        if (size == Size)
            return;
        Size = size;
        var (width, height) = ((uint)size.X, (uint)size.Y);
        const TextureTarget Multisample = TextureTarget.Texture2DMultisample;
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        const FramebufferTarget Target = FramebufferTarget.Framebuffer;
        gl.BindTexture(Multisample, colors);
        gl.TexImage2DMultisample(Multisample, samples, InternalFormat.Rgba8, width, height, true);
        gl.BindRenderbuffer(Buffer, depths);
        gl.RenderbufferStorageMultisample(Buffer, samples, InternalFormat.DepthComponent24, width, height);
        gl.BindFramebuffer(Target, framebuffer);
        gl.FramebufferTexture2D(Target, FramebufferAttachment.ColorAttachment0, Multisample, colors, 0);
        gl.FramebufferRenderbuffer(Target, FramebufferAttachment.DepthAttachment, Buffer, depths);
    }

    /// <summary>Clears it, and makes it the place that is drawn into.</summary>
    public void Begin(Color background)
    {
        gl.DrawInto(framebuffer, Size);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Leaves the other framebuffer as the place that is drawn into.</summary>
    public void CopyTo(uint target, bool blend = false)
    {
        var blitted = !blend && Blit(target);
        gl.DrawInto(target, Size);
        if (blitted)
            return;
        average.Use();
        gl.BindTexture(TextureTarget.Texture2DMultisample, colors);
        screen.Draw(blend);
    }

    // In software, a blit is the quicker of the two.
    bool Blit(uint target)
    {
        if (blits.TryGetValue(target, out var works) && !works)
            return false;
        var (width, height) = ((int)Size.X, (int)Size.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        counters.DrawCalls++;
        if (!blits.ContainsKey(target))
            works = blits[target] = gl.GetError() == GLEnum.NoError;
        return works;
    }
}
