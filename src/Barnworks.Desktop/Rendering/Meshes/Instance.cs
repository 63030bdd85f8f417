namespace Barnworks.Desktop;

/// <summary>One copy of a mesh, as the shaders read it: the three columns of its world matrix, and its tint.</summary>
readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    public const uint FirstLocation = 3;
    public const uint Locations = 4;

    public const string Glsl = """
        layout(location = 0) in vec3 position;
        layout(location = 3) in vec4 worldX;
        layout(location = 4) in vec4 worldY;
        layout(location = 5) in vec4 worldZ;
        layout(location = 6) in vec4 tint;
        vec4 worldPosition() {
            vec4 local = vec4(position, 1);
            return vec4(dot(worldX, local), dot(worldY, local), dot(worldZ, local), 1);
        }
        """;

    /// <summary>A mirrored copy shows its triangles wound the other way.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;

    public static Instance Of(in Matrix4x4 world, Color tint)
    {
        var columns = Matrix4x4.Transpose(world);
        return new(columns.X, columns.Y, columns.Z, tint);
    }
}
