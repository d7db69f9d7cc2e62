/*
 * Splits a label's text into coloured runs in one pass from left to right. Parse keeps a stack of
 * open colours and the start of the text not yet emitted; at a tag it emits that text under the
 * top colour, then changes the stack. Read turns a tag's value into a colour, or null, which
 * leaves the tag in the text.
 */
using System.Globalization;
using Kelmora.Content;

namespace Kelmora.Desktop;

/// <summary>
/// Reads a label's colour tags, <c>&lt;color=blue&gt;</c> or <c>&lt;color=#RRGGBB&gt;</c> up to <c>&lt;/color&gt;</c>, into runs
/// of text. Tags nest; a tag that does not read is shown as typed, and a close without an open is dropped.
/// </summary>
static class TextMarkup
{
    const string Open = "<color=";
    const string Close = "</color>";

    static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Palette.Ink,
        ["blue"] = Palette.Blue,
        ["green"] = Palette.Go,
        ["red"] = Palette.Danger,
        ["yellow"] = Palette.Coin,
        ["gold"] = Palette.Coin,
        ["orange"] = Color.Hex(0xFF9A3C),
        ["cyan"] = Palette.Diamond,
        ["purple"] = Palette.Ad,
        ["grey"] = Palette.Locked,
        ["gray"] = Palette.Locked,
    };

    /// <param name="Color">Null for the label's own colour.</param>
    public readonly record struct Run(string Text, Color? Color);

    /// <summary>
    /// Empty text gives an empty list, and a colour left open lasts to the end of the text.
    /// </summary>
    public static List<Run> Parse(string text)
    {
        var runs = new List<Run>();
        var colours = new Stack<Color>();
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '<') continue;
            if (string.CompareOrdinal(text, i, Close, 0, Close.Length) == 0)
            {
                // Emitted before the pop, so that the text ahead of the tag keeps its colour.
                Emit(i);
                if (colours.Count > 0) colours.Pop();
                start = i + Close.Length;
                // The loop's own step adds one, so the scan resumes just after the tag.
                i = start - 1;
            }
            else if (string.CompareOrdinal(text, i, Open, 0, Open.Length) == 0 && text.IndexOf('>', i) is var end and > 0
                && Read(text[(i + Open.Length)..end]) is { } colour)
            {
                Emit(i);
                colours.Push(colour);
                start = end + 1;
                i = end;
            }
        }
        Emit(text.Length);
        return runs;

        void Emit(int end)
        {
            // Tags that touch leave nothing between them, and so add no empty run.
            if (end > start) runs.Add(new(text[start..end], colours.Count > 0 ? colours.Peek() : null));
        }
    }

    static Color? Read(string name)
    {
        name = name.Trim('"', '\'', ' ');
        if (Named.TryGetValue(name, out var named)) return named;
        // Seven characters are the hash and six digits: #FFF gives null.
        return name.Length == 7 && name[0] == '#' && int.TryParse(name.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? Color.Hex(rgb)
            : null;
    }
}
