using System.Globalization;

namespace Kelmora.Desktop;

/// <summary>
/// Lays a label's runs out in lines: broken between words when it wraps, always at line breaks, and shrunk as a whole until
/// it fits its rectangle, or, for a text that may be cut, down to its smallest size and then cut (<see cref="TextFit.Cut"/>).
/// Widths are in canvas units.
/// </summary>
sealed class TextLayout
{
    const float LineSpacing = 1.18f; // of the font size
    const float ShrinkStep = 0.94f;
    const float SmallestShare = 0.2f;
    const string Ellipsis = "\u2026";
    const float CaretShare = 0.12f; // of the font size
    public const float OutlineShare = 0.15f; // of the font size: how far the outline reaches past the letters

    public List<List<Piece>> Lines { get; } = [];
    public float FontSize { get; private set; }
    public float LineHeight => FontSize * LineSpacing;

    public readonly record struct Piece(string Text, Color? Color, float Width);

    /// <summary>All that <see cref="Of"/> reads of a label and its rectangle: two labels alike in these are laid out alike.</summary>
    public readonly record struct Key(string Text, bool HasMarkup, float FontSize, TextFit Fit, float SmallestFontSize, bool Wraps, bool HasOutline, bool ShowsCaret, Vector2 Size)
    {
        public static Key Of(Label label, Vector2 size) =>
            new(label.Text, label.HasMarkup, label.FontSize, label.Fit, label.SmallestFontSize, label.Wraps, label.OutlineColor.A > 0, label.ShowsCaret, size);
    }

    /// <summary>As <see cref="SkiaPainter"/> draws the label in a rectangle of <paramref name="size"/>.</summary>
    public static TextLayout Of(Label label, TextFaces faces, Vector2 size)
    {
        var runs = label.HasMarkup ? TextMarkup.Parse(label.Text) : [new(label.Text, null)];
        var cutBelow = label.Fit == TextFit.Cut ? label.SmallestFontSize : (float?)null;
        return Fit(runs, faces, label.FontSize, label.Wraps, size - new Vector2(Inset(label), 0), Caret(label), cutBelow);
    }

    /// <summary>The room kept beside the text for the caret while it shows.</summary>
    public static float Caret(Label label) => label.ShowsCaret ? label.FontSize * CaretShare : 0;

    /// <summary>The room that an outline takes, half on each side.</summary>
    public static float Inset(Label label) => label.OutlineColor.A > 0 ? label.FontSize * OutlineShare : 0;

    /// <param name="cutBelow">None for a text that only shrinks; else the font size below which it is cut instead.</param>
    public static TextLayout Fit(IReadOnlyList<TextMarkup.Run> runs, TextFaces faces, float fontSize, bool wraps, Vector2 box, float reserve, float? cutBelow = null)
    {
        var layout = new TextLayout();
        var smallest = cutBelow is { } least ? MathF.Min(1, least / fontSize) : SmallestShare;
        var size = fontSize;
        for (var share = 1f; ; share *= ShrinkStep)
        {
            share = MathF.Max(share, smallest);
            size = fontSize * share;
            faces.Font.Size = size;
            layout.Build(runs, faces, wraps ? box.X - reserve : float.PositiveInfinity);
            var width = layout.Width + reserve;
            var height = layout.Lines.Count * size * LineSpacing;
            if (width <= box.X + 0.5f && height <= box.Y * 1.02f + 0.5f || share <= smallest) break;

            // One line that is only too wide shrinks straight to its width.
            if (!wraps && layout.Lines.Count == 1 && height <= box.Y * 1.02f) share = MathF.Max(smallest, share * box.X / width) / ShrinkStep;
        }
        layout.FontSize = size;
        if (cutBelow is not null)
        {
            foreach (var line in layout.Lines) Cut(line, faces, box.X - reserve);
        }
        return layout;
    }

    public float Width => Lines.Count == 0 ? 0 : Lines.Max(LineWidth);

    public static float LineWidth(List<Piece> line) => line.Sum(piece => piece.Width);

    void Build(IReadOnlyList<TextMarkup.Run> runs, TextFaces faces, float width)
    {
        Lines.Clear();
        var line = new List<Piece>();
        var used = 0f;
        Lines.Add(line);
        foreach (var run in runs)
        {
            // A line may end the way another system ends it.
            var paragraphs = run.Text.Replace("\r\n", "\n").Split('\n');
            for (var p = 0; p < paragraphs.Length; p++)
            {
                if (p > 0)
                {
                    Lines.Add(line = []);
                    used = 0;
                }
                // A line that never breaks is measured and drawn whole, so that words of a right-to-left script keep their order.
                foreach (var word in width < float.PositiveInfinity ? Words(paragraphs[p]) : [paragraphs[p]])
                {
                    var measured = faces.Measure(word);
                    var isSpace = word.Trim().Length == 0;
                    if (used + measured > width && used > 0 && !isSpace)
                    {
                        TrimEnd(line);
                        Lines.Add(line = []);
                        used = 0;
                    }
                    if (used == 0 && isSpace && Lines.Count > 1 && width < float.PositiveInfinity) continue;
                    line.Add(new(word, run.Color, measured));
                    used += measured;
                }
            }
        }
    }

    /// <summary>
    /// Shortens the widest word of the line by one character at a time, ending it in an ellipsis, until the line fits: a name
    /// loses its end, and a notice that holds two names keeps something of both. The font is at the line's size.
    /// </summary>
    static void Cut(List<Piece> line, TextFaces faces, float width)
    {
        while (LineWidth(line) > width + 0.5f)
        {
            var (widest, at, widestWidth) = (-1, default(Range), 0f);
            for (var p = 0; p < line.Count; p++)
            {
                var start = 0;
                foreach (var word in Words(line[p].Text))
                {
                    var range = start..(start + word.Length);
                    start += word.Length;
                    if (word.Trim().Length == 0 || word == Ellipsis) continue;
                    var measured = faces.Measure(word);
                    if (measured > widestWidth) (widest, at, widestWidth) = (p, range, measured);
                }
            }
            if (widest < 0) return;

            var piece = line[widest];
            var shortened = Shorten(piece.Text[at]);
            var text = string.Concat(piece.Text.AsSpan()[..at.Start], shortened, piece.Text.AsSpan()[at.End..]);
            line[widest] = piece with { Text = text, Width = faces.Measure(text) };
        }
    }

    /// <summary>The word less its last character, before the ellipsis that it ends in.</summary>
    static string Shorten(string word)
    {
        var kept = word.EndsWith(Ellipsis, StringComparison.Ordinal) ? word[..^Ellipsis.Length] : word;
        var elements = StringInfo.ParseCombiningCharacters(kept);
        return kept[..elements[^1]] + Ellipsis;
    }

    /// <summary>Words and the blanks between them, in turn.</summary>
    static IEnumerable<string> Words(string text)
    {
        var start = 0;
        for (var i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && char.IsWhiteSpace(text[i]) == char.IsWhiteSpace(text[i - 1])) continue;
            yield return text[start..i];
            start = i;
        }
    }

    static void TrimEnd(List<Piece> line)
    {
        while (line.Count > 0 && line[^1].Text.Trim().Length == 0) line.RemoveAt(line.Count - 1);
    }
}
