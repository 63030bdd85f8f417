using Silk.NET.OpenGL;

namespace Barnworks.Desktop;

/// <summary>Gathers meshes and draws them in the sun's light: the solid ones, then the see-through ones.</summary>
sealed class LitMeshes(GL gl, FrameCounters counters)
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
        uniform float shadowDepth;
        in vec4 inShade;
        in vec3 fromSun;
        in vec3 shadowPoint;
        out vec4 result;
        float sunAt(float x, float y) {
            return texture(shadowMap, shadowPoint + vec3(halfTexel * vec2(x, y), 0));
        }
        void main() {
            float sunny = (sunAt(-1.0, -1.0) + sunAt(1.0, -1.0) + sunAt(-1.0, 1.0) + sunAt(1.0, 1.0)) * 0.25;
            result = vec4(inShade.rgb + fromSun * mix(1.0, sunny, shadowDepth), inShade.a);
        }
        """;

    const float Farthest = 10_000;

    /// <summary>For meshes that no scene lights.</summary>
    public static readonly Sunlight Daylight = new();

    readonly ShaderProgram program = new(gl, VertexShader, FragmentShader);
    readonly DrawList solid = new(gl, counters);
    readonly DrawList seeThrough = new(gl, counters);

    public bool IsEmpty => solid.IsEmpty && seeThrough.IsEmpty;
    public int Triangles => solid.Triangles + seeThrough.Triangles;

    public void Add(MeshStore.Entry mesh, in Instance instance, float distance)
    {
        if (instance.Tint.A >= 1)
            solid.Add(mesh.Surface, instance, mesh.Rank, distance);
        else
            seeThrough.Add(mesh.Surface, instance, ~mesh.Rank, Farthest - distance);
    }

    /// <param name="sunward">The way to the sun.</param>
    /// <param name="castShadows">Whether the map holds the shadows that fall on these meshes.</param>
    public void Draw(in Matrix4x4 toClip, Sunlight light, Vector3 sunward, ShadowMap shadows, bool castShadows)
    {
        program.Use();
        program.Set("toClip", toClip);
        program.Set("toSun", sunward);
        program.Set("sun", light.Sun);
        program.Set("sky", light.Sky);
        program.Set("ground", light.Ground);
        program.Set("toShadowMap", shadows.Fit.ToMap);
        program.Set("shadowLift", shadows.Fit.Texel);
        program.Set("halfTexel", new Vector2(0.5f) / shadows.Size);
        program.Set("shadowDepth", castShadows ? 1 : 0);
        shadows.Bind();

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        solid.Draw();
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        seeThrough.Draw();
        gl.DepthMask(true);
    }
}
