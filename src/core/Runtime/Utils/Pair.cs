namespace Orvane.Core.Runtime.Utils;

/// <summary>A key and a value that may both be changed.</summary>
public class Pair<T1, T2>
{
    public Pair() { }

    public Pair(T1 _key, T2 _value) => (Key, Value) = (_key, _value);

    public T1 Key { get; set; } = default!;
    public T2 Value { get; set; } = default!;
}
