namespace Kelmora.Engine;

public struct Particle
{
    public ParticleStyle Style;

    /// <summary>In the emitter's space if <see cref="IsLocal"/>, else in the world.</summary>
    public Vector3 Position;

    public bool IsLocal;
    internal Vector3 Velocity;
    internal float Age;
    internal float Lifetime;
    internal float StartSize;
    internal float StartAngle;
    internal float Spin;
    internal Color StartColor;

    /// <summary>In the same space as <see cref="Position"/>.</summary>
    public readonly float Size => StartSize * float.Lerp(1, Style.Growth, Ease.OutQuad(Age / Lifetime));

    /// <summary>In degrees.</summary>
    public readonly float Angle => StartAngle + Spin * Age;

    public readonly Color Color => StartColor.WithAlpha(StartColor.A * Maths.Clamp01(2 - 2 * Age / Lifetime));
}
