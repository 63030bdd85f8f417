namespace Barnworks.Desktop;

/// <summary>What one draw of <see cref="LitMeshes"/> is seen through and lit by.</summary>
/// <param name="Sunward">The way to the sun.</param>
readonly record struct Lighting(Matrix4x4 ToClip, Sunlight Light, Vector3 Sunward)
{
    /// <summary>For meshes that no scene lights.</summary>
    public static readonly Sunlight Daylight = new();
}
