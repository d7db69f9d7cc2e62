using System.Text.RegularExpressions;

namespace Orvane.Core.Runtime.Utils;

public static partial class IPValidator
{
    /// <summary>Whether the text holds a dotted IPv4 address anywhere in it.</summary>
    public static bool IsValidIPAddress(string str) => Address().IsMatch(str);

    [GeneratedRegex(@"\b(25[0-5]|2[0-4][0-9]|[01]?[0-9][0-9]?)\.(25[0-5]|2[0-4][0-9]|[01]?[0-9][0-9]?)\.(25[0-5]|2[0-4][0-9]|[01]?[0-9][0-9]?)\.(25[0-5]|2[0-4][0-9]|[01]?[0-9][0-9]?)\b")]
    private static partial Regex Address();
}
