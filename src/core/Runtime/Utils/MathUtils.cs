
namespace Orvane.Core.Runtime.Utils;

public static class MathUtils
{
    /// <summary>1 for a power of 0 or less.</summary>
    public static BigInteger PowBigInt(BigInteger f, int p) => p <= 0 ? BigInteger.One : BigInteger.Pow(f, p);
}
