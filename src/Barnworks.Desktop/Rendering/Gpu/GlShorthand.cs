using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>The calls that OpenGL makes long-winded.</summary>
static unsafe class GlShorthand
{
    extension(GL gl)
    {
        public bool IsSoftware => gl.GetStringS(StringName.Renderer).Contains("llvmpipe");

        public void Switch(EnableCap feature, bool on)
        {
            if (on)
                gl.Enable(feature);
            else
                gl.Disable(feature);
        }

        public void DrawInto(uint framebuffer, Vector2 size)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        }

        /// <summary>Feeds a shader input with floats from the bound array buffer.</summary>
        public void Floats(uint location, int count, int stride, int offset)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        }

        /// <summary>Feeds a shader input with a <see cref="Color.Packed"/> from the bound array buffer.</summary>
        public void PackedColor(uint location, int stride, int offset)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location,
                4,
                VertexAttribPointerType.UnsignedByte,
                true,
                (uint)stride,
                (void*)offset
            );
        }

        /// <summary>Makes and binds a texture that is filtered and does not repeat.</summary>
        public uint NewTexture()
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
            gl.SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
            gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
            gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
            return texture;
        }

        public void SetTexture(TextureParameterName name, GLEnum value) =>
            gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }
}
