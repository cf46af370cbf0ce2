namespace Bustle.Engine.Scene;

/// <summary>Converts between rotations and Euler angles in degrees.</summary>
public static class Angles
{
    private const float Degree = MathF.PI / 180;

    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Degree, degrees.X * Degree, degrees.Z * Degree);

    /// <summary>Pitch comes back within ±90, yaw and roll within ±180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool vertical = MathF.Abs(m.M32) > 0.999999f;
        return (vertical
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))) / Degree;
    }

    /// <summary>The upright rotation that turns +z towards <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        -MathF.Atan2(direction.Y, new Vector2(direction.X, direction.Z).Length()),
        0);
}
