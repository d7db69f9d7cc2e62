/*
 * Names the int-key, long-value pair as a concrete, non-generic type.
 */
namespace Orvane.Core.Runtime.Utils;

public class PairIntLong : Pair<int, long>
{
    public PairIntLong() { }

    public PairIntLong(int _key, long _value) : base(_key, _value) { }
}
