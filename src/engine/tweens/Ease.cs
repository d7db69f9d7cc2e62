/*
 * Shapes a tween's progress: Tween.Advance passes elapsed time over duration to one of these and
 * applies the result.
 */
namespace Kelmora.Engine;

/// <summary>Curves from 0 at 0 to 1 at 1.</summary>
public static class Ease
{
    const float Overshoot = 1.7f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float OutCirc(float t) => MathF.Sqrt(t * (2 - t));

    /// <summary>
    /// Overshoots before settling: at t = 0.58 it gives about 1.1.
    /// </summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot);
}
