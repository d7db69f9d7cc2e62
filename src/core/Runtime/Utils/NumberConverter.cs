using System.Text;

namespace Orvane.Core.Runtime.Utils;

/// <summary>Writes big numbers with commas while they are short, then as "1.23 K", "4.5 M", … "1 AA", "1 BB".</summary>
public static class NumberConverter
{
    const int baseCount = 26;
    const int offset = 'A';

    static readonly RunLocal<StringBuilder> unitBuilder = new(() => new StringBuilder());
    static readonly RunLocal<StringBuilder> numberBuilder = new(() => new StringBuilder());

    /// <summary>A negative number is written as its magnitude behind a minus sign.</summary>
    public static string ToStringN0(BigInteger bigInt, NumberLengthType lengthType)
    {
        if (bigInt.Sign < 0) return "-" + ToStringN0(BigInteger.Negate(bigInt), lengthType);

        var digits = bigInt.ToString();
        return digits.Length <= GetMaxLength(lengthType)
            ? FormatBigNumberWithComma(digits)
            : FormatBigNumberToWord(digits.Length, bigInt);
    }

    /// <summary>0 is "AA", 25 is "ZZ", 26 is "AAA": one letter, repeated.</summary>
    public static string ConvertToString(int _number)
    {
        var unit = unitBuilder.Value.Clear();
        return unit.Append((char)(offset + _number % baseCount), _number / baseCount + 2).ToString();
    }

    static int GetMaxLength(NumberLengthType lengthType) => lengthType switch
    {
        NumberLengthType.Medium => 6,
        NumberLengthType.Long => 9,
        NumberLengthType.VeryLong => 12,
        _ => 3,
    };

    static string FormatBigNumberWithComma(string _numberStr)
    {
        if (_numberStr.Length <= 3) return _numberStr;

        var text = numberBuilder.Value.Clear();
        var head = _numberStr.Length % 3 is 0 ? 3 : _numberStr.Length % 3;
        text.Append(_numberStr, 0, head);
        for (var at = head; at < _numberStr.Length; at += 3) text.Append(',').Append(_numberStr, at, 3);
        return text.ToString();
    }

    static string FormatBigNumberToWord(int _length, BigInteger _number)
    {
        // The groups of three digits after the first; the value keeps two decimals, truncated.
        var groups = _length / 3 - (_length % 3 == 0 && _length > 5 ? 1 : 0);
        var hundredths = BigInteger.Divide(_number, BigInteger.Pow(10, 3 * groups - 2));
        var value = (float)hundredths / 100;

        var text = numberBuilder.Value.Clear();
        text.AppendFormat("{0:#,###,##0.##} ", value).Append(GetUnit(groups));
        return text.ToString();
    }

    static string GetUnit(int a) => a switch
    {
        1 => "K",
        2 => "M",
        3 => "B",
        4 => "T",
        _ => ConvertToString(a - 5),
    };
}
