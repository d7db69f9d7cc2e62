/*
 * Lets the whitespace test be called on a null string.
 */
namespace Orvane.Core.Runtime.Extensions;

public static class StringExtension
{
    public static bool IsNullOrWhitespace(this string? str) => string.IsNullOrWhiteSpace(str);
}
