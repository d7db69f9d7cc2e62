using System.Globalization;
using System.Text;

namespace Kelmora.Engine;

/// <summary>
/// Text counted and cut by the characters that a reader sees (text elements), each a base with whatever marks, modifiers
/// and joiners ride on it, rather than by code units.
/// </summary>
public static class TextElements
{
    /// <summary>
    /// Code points that one character keeps. The longest standard emoji, a kiss between two people with their skin tones,
    /// has ten; beyond that, marks are stacked on a letter for their own sake, and the rest of them is dropped.
    /// </summary>
    public const int MostCodePoints = 10;

    const char Joiner = '\u200D';

    /// <summary>The first <paramref name="count"/> characters, each held to <see cref="MostCodePoints"/>.</summary>
    public static string Cap(string text, int count)
    {
        var cut = new StringBuilder();
        var rest = text.AsSpan();
        var changed = false;
        for (var taken = 0; rest.Length > 0; taken++)
        {
            var length = StringInfo.GetNextTextElementLength(rest);
            if (taken == count) return cut.ToString();
            var element = rest[..length];
            var kept = Held(element);
            changed |= kept.Length < element.Length;
            cut.Append(kept);
            rest = rest[length..];
        }
        return changed ? cut.ToString() : text;
    }

    /// <summary>
    /// The element's first code points, never ending on a joiner: an element cut after one would run into the character
    /// that follows it.
    /// </summary>
    static ReadOnlySpan<char> Held(ReadOnlySpan<char> element)
    {
        var end = 0;
        for (var points = 0; end < element.Length && points < MostCodePoints; points++)
        {
            Rune.DecodeFromUtf16(element[end..], out _, out var used);
            end += Math.Max(1, used);
        }
        if (end == element.Length) return element;
        while (end > 0 && element[end - 1] == Joiner) end--;
        return element[..end];
    }
}
