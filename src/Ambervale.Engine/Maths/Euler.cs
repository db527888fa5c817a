namespace Ambervale.Engine.Maths;

/// <summary>Rotations as three angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion ToRotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion ToRotation(Vector3 angles) => ToRotation(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation, each in [0, 360). Looking straight up or down, the whole turn is given to y.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        const float Vertical = 1e-3f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        return level < Vertical
            ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The rotation without roll that turns +z to the given direction.</summary>
    public static Quaternion LookAlong(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, new Vector2(direction.X, direction.Z).Length()), 0);

    /// <summary>A vector turned about the vertical axis.</summary>
    public static Vector3 Yaw(Vector3 vector, float degrees) => Vector3.Transform(vector, ToRotation(0, degrees, 0));

    private static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
