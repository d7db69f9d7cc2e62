namespace Paxtrel;

/// <summary>Sums that stop at the limits of a 32-bit integer instead of wrapping round.</summary>
static class Saturating
{
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public static int Subtract(int a, int b) => (int)Math.Clamp((long)a - b, int.MinValue, int.MaxValue);

    public static int Multiply(int a, int b) => (int)Math.Clamp((long)a * b, int.MinValue, int.MaxValue);
}
