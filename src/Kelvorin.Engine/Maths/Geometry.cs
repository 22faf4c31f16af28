namespace Kelvorin.Engine;

/// <summary>
/// The world is left-handed: x runs along the lane, y up and z away from the camera. Things face their own +z.
/// Angles are degrees: x pitches down, y turns from +z towards +x, z rolls anticlockwise as the camera sees it.
/// </summary>
public static class Geometry
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation, each between -180 and 180.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(q);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool vertical = MathF.Abs(m.M32) > 0.99999f;
        float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(pitch, yaw, roll) * (180 / MathF.PI);
    }

    /// <summary>The upright rotation that faces along a direction; none for a direction of no length.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    /// <summary>The distance on the ground, whatever the heights.</summary>
    public static float FlatDistance(Vector3 a, Vector3 b) => (a - b).Flat().Length();

    /// <summary>Like <see cref="Vector3.Normalize"/>, but zero stays zero.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);
}
