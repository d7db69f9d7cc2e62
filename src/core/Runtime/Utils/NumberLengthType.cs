namespace Orvane.Core.Runtime.Utils;

/// <summary>The longest number, in digits, that is still written out in full.</summary>
public enum NumberLengthType : byte
{
    Short = 1,
    Medium = 2,
    Long = 3,
    VeryLong = 4,
}
