namespace Barnworks.Desktop;

/// <summary>What one draw of <see cref="LitMeshes"/> is seen through and lit by.</summary>
/// <param name="Sunward">The way to the sun.</param>
/// <param name="Shadowed">Whether the shadow map holds the shadows that fall on these meshes.</param>
readonly record struct Lighting(Matrix4x4 ToClip, Sunlight Light, Vector3 Sunward, bool Shadowed)
{
    /// <summary>For meshes that no scene lights.</summary>
    public static readonly Sunlight Daylight = new();
}
