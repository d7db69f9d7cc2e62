using System.Globalization;
using System.IO.MemoryMappedFiles;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kelmora.Desktop;

/// <summary>
/// The typefaces that a text is drawn in: the game's own wherever it holds the character, and otherwise one of the machine's,
/// asked of its font matching once per character and loaded once per file. A character that no typeface holds stays in the
/// game's own. A run in one of the machine's typefaces is shaped, so that its letters join, right-to-left scripts run from
/// the right and emoji sequences become one picture; the game's own text is drawn as before. A text is measured through the
/// same runs that draw it, so it is as wide as it is drawn.
/// </summary>
sealed class TextFaces(SKTypeface own, IFontMatcher? matcher) : IDisposable
{
    const char LastPlain = '\u007E'; // the game's own typeface holds every printable character up to here
    const long MaxTypefaceBytes = 256 << 20; // a whole script's family in one file is some tens of megabytes

    readonly Face ownFace = new(own, IsColour: false, HoldsBlank: true);
    const char Joiner = '\u200D';
    const char EmojiStyle = '\uFE0F';

    readonly Dictionary<(int Character, bool AsEmoji), Face> byCharacter = [];
    readonly Dictionary<string, Face>.AlternateLookup<ReadOnlySpan<char>> byElement = new Dictionary<string, Face>().GetAlternateLookup<ReadOnlySpan<char>>();
    readonly Dictionary<(string Path, int Index), Face?> byFile = [];
    readonly List<(Run Run, Face Face)> split = [];

    /// <summary>In the game's own typeface; its size is the caller's to set, and it is the size of every run.</summary>
    public SKFont Font { get; } = new(own) { Subpixel = true, Edging = SKFontEdging.Antialias, LinearMetrics = true };

    public readonly record struct Run(int Start, int Length, SKTypeface Typeface);

    sealed record Face(SKTypeface Typeface, bool IsColour, bool HoldsBlank)
    {
        SKShaper? shaper;

        /// <summary>Made at the first run in the face, so that a text in the game's own typeface never loads the shaping.</summary>
        public SKShaper Shaper => shaper ??= new SKShaper(Typeface);

        public void Dispose()
        {
            shaper?.Dispose();
            Typeface.Dispose();
        }
    }

    public float Measure(string text)
    {
        if (IsPlain(text)) return Font.MeasureText(text);
        var width = 0f;
        foreach (var (run, face) in Split(text))
        {
            Font.Typeface = face.Typeface;
            width += face == ownFace ? Font.MeasureText(text.AsSpan(run.Start, run.Length)) : face.Shaper.Shape(text.Substring(run.Start, run.Length), Font).Width;
        }
        Font.Typeface = own;
        return width;
    }

    /// <summary>
    /// Draws the text from its start at the origin. An outline or a drop shadow leaves out runs in a colour typeface, whose
    /// pictures would show through as a second copy.
    /// </summary>
    public void Draw(SKCanvas canvas, string text, SKPaint paint, bool isOutline)
    {
        if (IsPlain(text))
        {
            canvas.DrawText(text, 0, 0, SKTextAlign.Left, Font, paint);
            return;
        }
        var x = 0f;
        foreach (var (run, face) in Split(text))
        {
            Font.Typeface = face.Typeface;
            var part = text.Substring(run.Start, run.Length);
            if (face == ownFace)
            {
                canvas.DrawText(part, x, 0, SKTextAlign.Left, Font, paint);
                x += Font.MeasureText(part);
                continue;
            }
            var shaped = face.Shaper.Shape(part, Font);
            if (!isOutline || !face.IsColour) canvas.DrawShapedText(face.Shaper, part, x, 0, SKTextAlign.Left, Font, paint);
            x += shaped.Width;
        }
        Font.Typeface = own;
    }

    /// <summary>The text cut where its typeface changes, by whole characters as a reader sees them.</summary>
    public IReadOnlyList<Run> Runs(string text) => [.. Split(text).Select(split => split.Run)];

    public void Dispose()
    {
        Font.Dispose();
        foreach (var face in byFile.Values) face?.Dispose();
    }

    static bool IsPlain(string text)
    {
        foreach (var character in text)
            if (character > LastPlain) return false;
        return true;
    }

    /// <summary>Into a list of its own that the next split reuses, since text is laid out every frame.</summary>
    List<(Run Run, Face Face)> Split(string text)
    {
        split.Clear();
        Face? current = null;
        var start = 0;
        for (var at = 0; at < text.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(text.AsSpan(at));
            var face = current is not null && current != ownFace && current.HoldsBlank && IsBlank(text.AsSpan(at, length)) && FaceAt(text, at + length) == current
                ? current
                : FaceOf(text.AsSpan(at, length));
            if (current is not null && face != current)
            {
                split.Add((new(start, at - start, current.Typeface), current));
                start = at;
            }
            current = face;
            at += length;
        }
        if (current is not null) split.Add((new(start, text.Length - start, current.Typeface), current));
        return split;
    }

    Face? FaceAt(string text, int at) => at < text.Length ? FaceOf(text.AsSpan(at, StringInfo.GetNextTextElementLength(text.AsSpan(at)))) : null;

    /// <summary>A blank between two words of another script stays in their run, which is shaped and turned as one.</summary>
    static bool IsBlank(ReadOnlySpan<char> element) => element.Length == 1 && element[0] == ' ';

    /// <summary>
    /// The game's own face if it holds the whole character; otherwise, of the faces found for the code points it lacks, the
    /// first that holds all of them (an emoji and its skin tone, a letter and its points), or else the first found.
    /// </summary>
    Face FaceOf(ReadOnlySpan<char> element)
    {
        if (element.Length == 1) return element[0] <= LastPlain ? ownFace : FaceOf(element[0], IsEmoji(element));
        if (byElement.TryGetValue(element, out var known)) return known;

        var emoji = IsEmoji(element);
        Face? first = null;
        foreach (var point in element.EnumerateRunes())
        {
            var face = point.Value <= LastPlain ? ownFace : FaceOf(point.Value, emoji);
            if (face == ownFace) continue;
            first ??= face;
            if (HoldsAll(face.Typeface, element)) return byElement[element] = face;
        }
        return byElement[element] = first ?? ownFace;
    }

    Face FaceOf(int character, bool asEmoji)
    {
        if (!byCharacter.TryGetValue((character, asEmoji), out var face)) byCharacter[(character, asEmoji)] = face = Find(character, asEmoji);
        return face;
    }

    /// <summary>
    /// Drawn as a coloured picture rather than a sign: a character asked for so, or one of the pictographs from the emoji
    /// planes, which are pictures unless asked otherwise.
    /// </summary>
    static bool IsEmoji(ReadOnlySpan<char> element)
    {
        if (element.Contains(EmojiStyle)) return true;
        Rune.DecodeFromUtf16(element, out var first, out _);
        return first.Value is >= 0x1F000 and < 0x1FB00;
    }

    Face Find(int character, bool asEmoji)
    {
        if (!asEmoji && Holds(own, character) || matcher?.Match(character, asEmoji) is not { } file) return ownFace;
        if (!byFile.TryGetValue(file, out var face)) byFile[file] = face = Load(file);
        return face is not null && Holds(face.Typeface, character) ? face : ownFace;
    }

    bool HoldsAll(SKTypeface typeface, ReadOnlySpan<char> element)
    {
        foreach (var point in element.EnumerateRunes())
            if (point.Value != Joiner && point.Value != EmojiStyle && !Holds(typeface, point.Value)) return false;
        return true;
    }

    bool Holds(SKTypeface typeface, int character)
    {
        Font.Typeface = typeface;
        var holds = Font.ContainsGlyph(character);
        Font.Typeface = own;
        return holds;
    }

    Face? Load((string Path, int Index) file)
    {
        if (Map(file.Path) is not { } data) return null;
        using (data)
            return SKTypeface.FromData(data, file.Index) is { } typeface ? new(typeface, HasColourTable(typeface), Holds(typeface, ' ')) : null;
    }

    /// <summary>
    /// The file's bytes, mapped from the very handle that was found to be a plain file; none for anything else, a named pipe
    /// too, whose opening would wait for good. The machine's files are not ours to move, so they are only passed by.
    /// </summary>
    static unsafe SKData? Map(string path)
    {
        try
        {
            using var stream = PlainFile.OpenRead(path);
            var length = stream.Length;
            if (length is 0 or > MaxTypefaceBytes) return null;
            var mapping = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: true);
            var view = mapping.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
            byte* start = null;
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            return SKData.Create((nint)(start + view.PointerOffset), (int)length, (_, _) =>
            {
                view.SafeMemoryMappedViewHandle.ReleasePointer();
                view.Dispose();
                mapping.Dispose();
            });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Colour bitmaps, layers, Apple's bitmaps or pictures in SVG.</summary>
    static bool HasColourTable(SKTypeface typeface) =>
        typeface.TryGetTableTags(out var tags) && tags.Any(tag => tag is Tag.Cbdt or Tag.Colr or Tag.Sbix or Tag.Svg);

    static class Tag
    {
        public const uint Cbdt = 0x43424454; // "CBDT"
        public const uint Colr = 0x434F4C52; // "COLR"
        public const uint Sbix = 0x73626978; // "sbix"
        public const uint Svg = 0x53564720; // "SVG "
    }
}
