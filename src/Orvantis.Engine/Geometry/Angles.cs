namespace Orvantis.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply z, then x, then y; a positive x looks down, a positive y to the right.
/// </summary>
public static class Angles
{
    const float Tiny = 1e-12f;

    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var x = MathF.Atan2(-m.M32, level);
        var (y, z) = level > 1e-5f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Unsigned(x), Unsigned(y), Unsigned(z));

        static float Unsigned(float radians) => float.RadiansToDegrees(radians) switch
        {
            < -1e-4f and var negative => negative + 360,
            var degrees => MathF.Max(degrees, 0),
        };
    }

    /// <summary>The same angle in (-180, 180].</summary>
    public static float Signed(float degrees) => degrees - 360 * MathF.Ceiling((degrees - 180) / 360);

    /// <summary>The upright rotation that turns +z into <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, new Vector2(forward.X, forward.Z).Length()), 0);

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() > Tiny) return AroundAxis(axis, Between(from, to));
        if (Vector3.Dot(from, to) >= 0) return Quaternion.Identity;
        var sideways = Vector3.Cross(Vector3.UnitX, from);
        return AroundAxis(sideways.LengthSquared() > Tiny ? sideways : Vector3.UnitY, 180);
    }

    public static float Between(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    public static float Between(Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)));

    /// <summary>The angle between two directions, negative when the turn goes against <paramref name="axis"/>.</summary>
    public static float SignedBetween(Vector3 from, Vector3 to, Vector3 axis) =>
        Between(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

    /// <summary>Turns the direction and moves the length, each by the fraction <paramref name="t"/>.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (t >= 1) return to;
        if (from.LengthSquared() < Tiny || to.LengthSquared() < Tiny) return Vector3.Lerp(from, to, t);
        var (start, end) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var turn = Quaternion.Slerp(Quaternion.Identity, FromTo(start, end), t);
        return turn.Rotate(start) * float.Lerp(from.Length(), to.Length(), t);
    }
}
