namespace Kelmora.Engine;

/// <summary>What System.Numerics lacks for points and directions. Space is left-handed: +X right, +Y up, +Z forward.</summary>
public static class Maths
{
    /// <summary>A vector no longer than this has no direction.</summary>
    const float Negligible = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>Lands on exactly <paramref name="to"/> once that is within a step.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Negligible and var length ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Negligible and var length ? vector / length : default;

    /// <summary>The vector laid flat on the ground.</summary>
    public static Vector3 Flat(this Vector3 vector) => new(vector.X, 0, vector.Z);

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static Vector3 SmoothDamp(this Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothTime, Negligible);
        var decay = MathF.Exp(-stiffness * delta);
        var gap = from - to;
        var drift = (velocity + stiffness * gap) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (gap + drift) * decay;
    }
}
