/*
 * Checks how text is split into coloured runs and then laid out in a box. The parsing cases
 * compare whole strings; the layout cases call TextLayout.Fit with the bold face and no fallback
 * matcher, so the result does not hang on the machine's fonts.
 */
using Kelmora.Desktop;

namespace Kelmora.Tests.Desktop;

public sealed class TextTests
{
    /// <summary>
    /// In the expected strings a bar parts the runs and a hex code marks a coloured one. A closing
    /// tag returns to the enclosing colour, an unknown colour stays as typed though its closing tag
    /// goes, and a stray closing tag still splits the run.
    /// </summary>
    public static TheoryData<string, string> Markup => new()
    {
        { "Loading <color=blue>60%</color>", "Loading |#3F9BFF:60%" },
        { "<color=#FF0000>red</color> and <color=green>go</color>!", "#FF0000:red| and |#5BD24B:go|!" },
        { "<color=red>a <color=#FFFFFF>b</color> c</color>", "#F4504F:a |#FFFFFF:b|#F4504F: c" },
        { "no tags at all", "no tags at all" },
        { "<color=nosuch>as typed</color>", "<color=nosuch>as typed" },
        { "1 < 2 </color> done", "1 < 2 | done" },
        { "<color=blue>never closed", "#3F9BFF:never closed" },
    };

    [Theory]
    [MemberData(nameof(Markup))]
    public void Colour_tags_become_runs(string text, string runs) =>
        Assert.Equal(runs, string.Join('|', TextMarkup.Parse(text).Select(run => run.Color is { } c ? $"{c.ToHex()}:{run.Text}" : run.Text)));

    [Fact]
    public void Wrapped_text_breaks_between_words_and_stays_inside()
    {
        using var faces = new TextFaces(Typefaces.Bold, matcher: null);
        var box = new Vector2(400, 300);

        var layout = TextLayout.Fit([new("Merge two parts of one level to make the next", null)], faces, 40, wraps: true, box, reserve: 0);

        Assert.True(layout.Lines.Count > 1);
        Assert.Equal(40, layout.FontSize);
        Assert.All(layout.Lines, line => Assert.InRange(TextLayout.LineWidth(line), 1, box.X));
        Assert.All(layout.Lines, line => Assert.False(line[0].Text.StartsWith(' ')));
        // Trimming allows for a blank left at the end of a broken line; joining with one blank
        // then proves that no word was lost or cut.
        Assert.Equal("Merge two parts of one level to make the next",
            string.Join(' ', layout.Lines.Select(line => string.Concat(line.Select(piece => piece.Text)).Trim())));
    }

    [Theory]
    [InlineData(false, 900, 60)]
    [InlineData(true, 200, 60)]
    [InlineData(false, 300, 500)]
    public void Text_that_would_not_fit_shrinks_until_it_does(bool wraps, float width, float height)
    {
        using var faces = new TextFaces(Typefaces.Bold, matcher: null);

        var layout = TextLayout.Fit([new("Not Enough Diamonds", null), new(" to buy this", Color.White)], faces, 80, wraps, new(width, height), 0);

        Assert.True(layout.FontSize < 80);
        Assert.InRange(layout.Width, 1, width + 0.5f);
        // The slack is small: a height of 60 allows 61.7.
        Assert.InRange(layout.Lines.Count * layout.LineHeight, 1, height * 1.02f + 0.5f);
    }
}
