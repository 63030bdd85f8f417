namespace Barnworks.Desktop;

/// <summary>Draws the meshes of the world that the camera sees, and the shadows that fall in view.</summary>
sealed class ScenePass(MeshStore meshes, LitMeshes lit, ShadowMap shadows, SmoothTarget target, FrameCounters counters)
    : IMeshBatch
{
    /// <summary>A mesh that is more see-through than this casts no shadow.</summary>
    const float FaintestCaster = 0.5f;

    readonly List<MeshView> unbuilt = [];
    Camera? camera;
    Lighting lighting;
    Frustum view;
    Vector3 eye;
    float pixelsPerUnitAway;

    /// <summary>Gathers what the camera sees, and what shades it.</summary>
    public void Prepare(Stage stage, Camera? camera)
    {
        this.camera = camera;
        if (camera is null)
            return;

        var (light, sunward) = LightOf(stage);
        lighting = new(camera.ToClip, light, sunward);
        view = new(lighting.ToClip);
        eye = camera.Node.Position;
        pixelsPerUnitAway = target.Size.Y / (2 * camera.HalfView.Y);
        shadows.Aim(camera, sunward, target.Size);
        Gather(stage);
        counters.Triangles = lit.Triangles;
    }

    public void DrawShadows()
    {
        if (camera is not null)
            shadows.Draw();
    }

    /// <summary>
    /// For when the window has just been shown, and the driver has nothing left to fill: whatever would have to wait
    /// for the pixels handed over so far is done now.
    /// </summary>
    public void AfterShowing()
    {
        if (camera is null)
            return;
        shadows.FillNext();
        lit.ReadShadows();
    }

    /// <summary>Draws what was gathered, in the sun and the shadows.</summary>
    public void Draw()
    {
        target.Begin(camera is null ? Color.Black : camera.Background.WithAlpha(1));
        if (camera is not null)
            lit.Draw(lighting);
    }

    void IMeshBatch.Add(Mesh mesh, in Matrix4x4 world, Color tint, bool castsShadow)
    {
        if (tint.A <= 0 || mesh.Triangles == 0)
            return;
        var box = Bounds.Of(mesh, world);
        var seen = view.Touches(box);
        var shades = castsShadow && tint.A >= FaintestCaster && shadows.Catches(box);
        if (!seen && !shades || box.Min == box.Max)
            return;

        var stored = meshes[mesh];
        var instance = Instance.Of(world, tint);
        var size = Vector3.Distance(box.Min, box.Max);
        if (seen)
        {
            var distance = Vector3.Distance(eye, box.Centre);
            var pixels = size * pixelsPerUnitAway / Math.Max(distance, Camera.Near);
            lit.Add(stored, instance, distance, pixels);
        }
        if (shades)
            shadows.Add(stored, instance, box);
    }

    void Gather(Stage stage)
    {
        foreach (var drawable in stage.Live<IDrawable>())
        {
            if (IsInInterface(drawable.Node))
                continue;
            if (drawable is MeshView { Source.IsValueCreated: false } waiting)
                unbuilt.Add(waiting);
            else
                drawable.Draw(this);
        }
        if (unbuilt.Count == 0)
            return;

        // A whole map comes into being at once, and building its meshes is most of that frame.
        Parallel.ForEach(unbuilt.Select(waiting => waiting.Source).Distinct(), source => _ = source.Value);
        foreach (var built in unbuilt)
            built.Draw(this);
        unbuilt.Clear();
    }

    static bool IsInInterface(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Rect is not null)
                return true;
        }
        return false;
    }

    static (Sunlight Light, Vector3 Sunward) LightOf(Stage stage)
    {
        foreach (var light in stage.Live<Sunlight>())
            return (light, -light.Node.Forward);
        return (Lighting.Daylight, Vector3.Transform(-Vector3.UnitZ, Angles.ToRotation(Sunlight.Morning)));
    }
}
