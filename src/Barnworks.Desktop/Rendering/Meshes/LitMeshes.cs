using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>Gathers meshes and draws them in the sun's light: the solid ones, then the see-through ones.</summary>
/// <param name="shadows">The shadows that fall on these meshes; with none, the sun reaches every face turned to it.</param>
sealed class LitMeshes(GL gl, ShadowMap? shadows, FrameCounters counters)
{
    // The light is worked out at the corners, both with the sun and without: a pixel only has to pick between the two.
    const string VertexShader = $$"""
        {{Instance.Glsl}}
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        uniform mat4 toClip, toShadowMap;
        uniform vec3 toSun, sun, sky, ground;
        uniform float shadowLift;
        out vec4 inShade;
        out vec3 fromSun;
        out vec3 shadowPoint;
        void main() {
            vec4 world = worldPosition();
            gl_Position = toClip * world;

            // Cofactors keep a normal square to its face when the mesh is squashed.
            vec3 x = worldX.xyz, y = worldY.xyz, z = worldZ.xyz;
            vec3 facing = vec3(dot(cross(y, z), normal), dot(cross(z, x), normal), dot(cross(x, y), normal));
            facing *= (dot(cross(x, y), z) < 0.0 ? -1.0 : 1.0) * inversesqrt(dot(facing, facing) + 1e-30);

            float glow = color.a;
            vec3 paint = color.rgb * tint.rgb * tint.a;
            inShade = vec4(paint * mix(mix(ground, sky, facing.y * 0.5 + 0.5), vec3(1), glow), tint.a);
            fromSun = paint * sun * (max(dot(facing, toSun), 0.0) * (1.0 - glow));
            shadowPoint = (toShadowMap * vec4(world.xyz + facing * shadowLift, 1)).xyz * 0.5 + 0.5;
        }
        """;

    const string FragmentShader = """
        uniform sampler2DShadow shadowMap;
        uniform vec2 halfTexel;
        in vec4 inShade;
        in vec3 fromSun;
        in vec3 shadowPoint;
        out vec4 result;
        float sunAt(float x, float y) {
            return texture(shadowMap, shadowPoint + vec3(halfTexel * vec2(x, y), 0));
        }
        void main() {
        #if defined(SUNLIT)
            float sunny = 1.0;
        #elif defined(SOFT)
            float sunny = (sunAt(-1.0, -1.0) + sunAt(1.0, 1.0)) * 0.5;
        #else
            float sunny = texture(shadowMap, shadowPoint);
        #endif
            result = vec4(inShade.rgb + fromSun * sunny, inShade.a);
        }
        """;

    const float Farthest = 10_000;

    // Soft edges cost two looks at the shadow map, half a texel to either side along a diagonal: as soft as four,
    // to the eye, at half the price. They are kept for broad faces, where a shadow's outline shows: in software, a
    // triangle of a few pixels is shaded at several times its size.
    readonly ShaderProgram plain = new(gl, VertexShader, Shadowed(FragmentShader, shadows));
    readonly ShaderProgram soft = new(gl, VertexShader, Shadowed($"#define SOFT\n{FragmentShader}", shadows));
    OffScreen? pixel;
    ScreenTriangle? nothing;
    readonly DrawList detailed = new(gl, counters);
    readonly DrawList broad = new(gl, counters);
    readonly DrawList seeThrough = new(gl, counters, inOrder: true);

    public bool IsEmpty => Triangles == 0;
    public int Triangles => detailed.Triangles + broad.Triangles + seeThrough.Triangles;

    /// <param name="pixels">How large the mesh is drawn, along the diagonal of its box.</param>
    public void Add(MeshStore.Entry mesh, in Instance instance, float distance, float pixels = float.PositiveInfinity)
    {
        var surface = mesh.Surface(pixels);
        if (instance.Tint.A >= 1)
            (mesh.IsBroad ? broad : detailed).Add(surface, instance, mesh.Rank, distance);
        else
            seeThrough.Add(surface, instance, ~mesh.Rank, Farthest - distance);
    }

    /// <summary>
    /// Reads the shadow map in a draw of nothing, into a pixel of its own. In software, the first draw that reads a
    /// newly drawn map waits for all that was handed over before it, the clearing of the scene included; this takes
    /// that wait where nothing is left to fill.
    /// </summary>
    public void ReadShadows()
    {
        if (shadows is null)
            return;
        pixel ??= new(gl, 1, 1);
        nothing ??= new(gl, counters);
        shadows.Bind();
        soft.Use();
        gl.DrawInto(pixel.Framebuffer, Vector2.One);
        // Without vertex data, the three corners fall on one point.
        nothing.Draw(blend: false);
    }

    public void Draw(in Lighting lighting)
    {
        shadows?.Bind();
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        // In software, the broad faces are the most work for the threads that fill pixels, and the detailed meshes
        // for this one. So the broad ones go first and are handed over at once, to be filled while the rest is
        // transformed, though the ground under a detailed mesh is then shaded as well.
        Draw(broad, soft, lighting);
        gl.Flush();
        Draw(detailed, plain, lighting);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        Draw(seeThrough, plain, lighting);
        gl.DepthMask(true);
    }

    void Draw(DrawList list, ShaderProgram program, in Lighting lighting)
    {
        if (list.IsEmpty)
            return;
        program.Use();
        program.Set("toClip", lighting.ToClip);
        program.Set("toSun", lighting.Sunward);
        program.Set("sun", lighting.Light.Sun);
        program.Set("sky", lighting.Light.Sky);
        program.Set("ground", lighting.Light.Ground);
        if (shadows is not null)
        {
            program.Set("toShadowMap", shadows.Fit.ToMap);
            program.Set("shadowLift", shadows.Fit.Texel);
            program.Set("halfTexel", new Vector2(0.5f) / shadows.Size);
        }
        list.Draw();
    }

    static string Shadowed(string fragmentShader, ShadowMap? shadows) =>
        shadows is null ? $"#define SUNLIT\n{fragmentShader}" : fragmentShader;
}
