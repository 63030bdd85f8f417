namespace Barnworks.Desktop;

static class Projection
{
    /// <summary>From the world to clip space, for screen canvases. Their meshes have as much room behind as in front.</summary>
    public static Matrix4x4 ScreenToClip(Vector2 screen) =>
        Matrix4x4.CreateTranslation(0, 0, -Canvas.ScreenDepth)
        * Matrix4x4.CreateScale(
            screen.Y / screen.X / Canvas.ScreenHalfHeight,
            1 / Canvas.ScreenHalfHeight,
            1 / Canvas.ScreenDepth
        );

    extension(Camera camera)
    {
        /// <summary>From the world to OpenGL's clip space, agreeing with <see cref="Camera.WorldToScreen"/>.</summary>
        public Matrix4x4 ToClip
        {
            get
            {
                const float Range = Camera.Far - Camera.Near;
                Matrix4x4.Invert(camera.Node.WorldMatrix, out var view);
                var lens = new Matrix4x4
                {
                    M11 = 1 / camera.HalfView.X,
                    M22 = 1 / camera.HalfView.Y,
                    M33 = (Camera.Far + Camera.Near) / Range,
                    M34 = 1,
                    M43 = -2 * Camera.Far * Camera.Near / Range,
                };
                return view * lens;
            }
        }
    }
}
