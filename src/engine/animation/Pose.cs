namespace Kelmora.Engine;

/// <summary>How far a bone is from where it rests. Write <c>new Pose { Angles = ... }</c>; the rest stays neutral.</summary>
public readonly record struct Pose()
{
    public static readonly Pose Rest = new();

    /// <summary>In the parent's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Degrees about the bone's own axes.</summary>
    public Vector3 Angles { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Fades a widget and all below it.</summary>
    public float Alpha { get; init; } = 1;

    public static Pose Lerp(in Pose from, in Pose to, float t) => new()
    {
        Offset = Vector3.Lerp(from.Offset, to.Offset, t),
        Angles = Vector3.Lerp(from.Angles, to.Angles, t),
        Scale = Vector3.Lerp(from.Scale, to.Scale, t),
        Alpha = float.Lerp(from.Alpha, to.Alpha, t),
    };
}
