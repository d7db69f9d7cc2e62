namespace Kelmora.Desktop;

/// <summary>
/// Lays a label's runs out in lines: broken between words when it wraps, always at line breaks, and shrunk as a whole until
/// it fits its rectangle. Widths are in canvas units.
/// </summary>
sealed class TextLayout
{
    const float LineSpacing = 1.18f; // of the font size
    const float ShrinkStep = 0.94f;
    const float SmallestShare = 0.2f;

    public List<List<Piece>> Lines { get; } = [];
    public float FontSize { get; private set; }
    public float LineHeight => FontSize * LineSpacing;

    public readonly record struct Piece(string Text, Color? Color, float Width);

    public static TextLayout Fit(IReadOnlyList<TextMarkup.Run> runs, TextFaces faces, float fontSize, bool wraps, Vector2 box, float reserve)
    {
        var layout = new TextLayout();
        var size = fontSize;
        for (var share = 1f; ; share *= ShrinkStep)
        {
            size = fontSize * share;
            faces.Font.Size = size;
            layout.Build(runs, faces, wraps ? box.X - reserve : float.PositiveInfinity);
            var width = layout.Width + reserve;
            var height = layout.Lines.Count * size * LineSpacing;
            if (width <= box.X + 0.5f && height <= box.Y * 1.02f + 0.5f || share < SmallestShare) break;

            // One line that is only too wide shrinks straight to its width.
            if (!wraps && layout.Lines.Count == 1 && height <= box.Y * 1.02f) share = MathF.Max(SmallestShare, share * box.X / width) / ShrinkStep;
        }
        layout.FontSize = size;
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
