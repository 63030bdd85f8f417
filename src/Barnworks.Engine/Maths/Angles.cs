namespace Barnworks.Engine;

/// <summary>Rotations in degrees, applied about z, then x, then y, in a left-handed space whose forward is +z.</summary>
public static class Angles
{
    public static Quaternion ToRotation(Vector3 euler)
    {
        var radians = Vector3.DegreesToRadians(euler);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians =
            MathF.Abs(m.M32) < 0.99999f
                ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return Wrap(Vector3.RadiansToDegrees(radians));
    }

    /// <summary>The angles that turn +z toward a direction, without roll.</summary>
    public static Vector3 Facing(Vector3 direction)
    {
        var level = new Vector2(direction.X, direction.Z).Length();
        return new(float.RadiansToDegrees(MathF.Atan2(-direction.Y, level)), Yaw(direction), 0);
    }

    /// <summary>The signed angle from +z to a direction, about the vertical.</summary>
    public static float Yaw(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The shortest signed turn between two angles.</summary>
    public static float Between(float from, float to) => Wrap(to - from + 180) - 180;

    public static float Wrap(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);

    public static Vector3 Wrap(Vector3 euler) => new(Wrap(euler.X), Wrap(euler.Y), Wrap(euler.Z));
}
