namespace Barnworks.Desktop;

/// <summary>
/// The meshes below a canvas. They are drawn apart, for depth and smooth edges, into a target of their own that is
/// made the first time a canvas has meshes, and the result is laid over the graphics so far.
/// </summary>
sealed class InterfaceMeshes(MeshStore store, LitMeshes lit, SmoothTarget smooth) : IMeshBatch
{
    /// <summary>As the viewer sees it: from the upper left, and mostly from the front.</summary>
    static readonly Vector3 Sunward = Vector3.Normalize(new(-0.35f, 0.5f, -0.9f));

    Lighting lighting;
    Vector2 screen;

    public bool IsEmpty => lit.IsEmpty;

    /// <summary>A box around the pixels of the meshes that wait to be drawn.</summary>
    public Area Covered { get; private set; } = PixelAreas.Nowhere;

    public void Aim(in Matrix4x4 view, Quaternion viewer, Vector2 screen)
    {
        lighting = new(view, Lighting.Daylight, Vector3.Transform(Sunward, viewer));
        this.screen = screen;
    }

    public void Add(Mesh mesh, in Matrix4x4 world, Color tint, bool castsShadow)
    {
        var box = Bounds.Of(mesh, world);
        if (tint.A <= 0 || mesh.Triangles == 0 || box.Min == box.Max || !new Frustum(lighting.ToClip).Touches(box))
            return;
        for (var corner = 0; corner < Bounds.Corners; corner++)
        {
            var clip = Vector4.Transform(box.Corner(corner), lighting.ToClip);
            var pixel = (clip.AsVector2() / Math.Max(clip.W, 1) + Vector2.One) / 2 * screen;
            Covered = Covered.With(pixel - Vector2.One).With(pixel + Vector2.One);
        }
        lit.Add(store[mesh], Instance.Of(world, tint), box.Centre.Z);
    }

    public void DrawOver(uint framebuffer)
    {
        smooth.Fit(screen);
        smooth.Begin(Color.Clear);
        lit.Draw(lighting);
        smooth.CopyTo(framebuffer, blend: true);
        Covered = PixelAreas.Nowhere;
    }
}
