namespace Kelmora.Engine;

/// <summary>Rotations, in degrees. A positive yaw turns +Z toward +X; a positive pitch tips +Z down.</summary>
public static class Rotations
{
    /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Turns +Z to <paramref name="direction"/>, without roll.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.XZ().Length()), 0);

    public static float Angle(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)));

    public static Quaternion RotateTowards(this Quaternion from, Quaternion to, float degrees)
    {
        var angle = Angle(from, to);
        return angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
