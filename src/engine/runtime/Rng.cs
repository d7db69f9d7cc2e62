/*
 * Draws from the current run's one generator, so a seed repeats its results only while the draws
 * keep their order.
 */
namespace Kelmora.Engine;

/// <summary>The current run's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                // Points of the cube outside the sphere are drawn again, which keeps the spread
                // even: (0.9, 0.9, 0) has squared length 1.62 and is rejected.
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1) return point;
            }
        }
    }

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>An empty range answers <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? Runtime.Current.Random.Next(min, maxExclusive) : min;

    /// <summary>
    /// Needs at least one choice: with none, Range answers 0 and the indexing fails.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
