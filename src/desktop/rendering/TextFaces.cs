using System.Globalization;
using System.IO.MemoryMappedFiles;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Kelmora.Desktop;

/// <summary>
/// The typefaces that a text is drawn in: the game's own wherever it holds the character, and otherwise one of the machine's,
/// asked of its font matching once per character and loaded once per file. A character that no typeface holds stays in the
/// game's own. The text is cut into runs where the typeface, the script or the direction changes, and a run in one of the
/// machine's typefaces is shaped with its own script and direction, so that every word joins and turns as it does alone and
/// emoji sequences become one picture; the game's own text is drawn as before. Runs of both directions are laid side by side
/// as a reader of the text's first letter expects (<see cref="Bidi"/>). A text is measured through the same runs that draw
/// it, so it is as wide as it is drawn.
/// </summary>
sealed class TextFaces(SKTypeface own, IFontMatcher? matcher) : IDisposable
{
    const char LastPlain = '\u007E'; // the game's own typeface holds every printable character up to here
    const int KeptLayouts = 512; // texts at a size; a label is drawn every frame, and measured at several sizes while it is fitted
    const long MaxTypefaceBytes = 256 << 20; // a whole script's family in one file is some tens of megabytes

    readonly Face ownFace = new(own, IsColour: false, HoldsBlank: true);
    const char Joiner = '\u200D';
    const char EmojiStyle = '\uFE0F';

    readonly Dictionary<(int Character, bool AsEmoji), Face> byCharacter = [];
    readonly Dictionary<string, Face>.AlternateLookup<ReadOnlySpan<char>> byElement = new Dictionary<string, Face>().GetAlternateLookup<ReadOnlySpan<char>>();
    readonly Dictionary<(string Path, int Index), Face?> byFile = [];
    // The texts laid out since the kept ones last filled half the room, and those from before that: a text used again moves
    // back to the first, and at the turn the second is let go, so that the texts in use every frame stay laid out.
    Dictionary<(string Text, float Size), Line> laidOut = [];
    Dictionary<(string Text, float Size), Line> laidOutBefore = [];
    readonly List<Element> elements = [];

    // A character asked for while the machine's matching was still loading stood in the own face only for the meantime.
    bool isProvisional;
    int revision;

    /// <summary>In the game's own typeface; its size is the caller's to set, and it is the size of every run.</summary>
    public SKFont Font { get; } = new(own) { Subpixel = true, Edging = SKFontEdging.Antialias, LinearMetrics = true };

    /// <param name="RightToLeft">Shaped from the right; the game's own face is always drawn from the left.</param>
    public readonly record struct Run(int Start, int Length, SKTypeface Typeface, Script Script, bool RightToLeft);

    /// <summary>A run where it stands in the drawn text, <paramref name="X"/> from its left end.</summary>
    public readonly record struct Placed(Run Run, float X, float Width);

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

    readonly record struct Element(int Start, int Length, Face Face, Script Script, Bidi.Way Way);

    /// <param name="Glyphs">None for a run in the game's own face, which is drawn from its characters.</param>
    sealed record Piece(Placed Placed, Face Face, int Level, string Text, SKTextBlob? Glyphs);

    /// <param name="Pieces">In the order of the text.</param>
    /// <param name="End">Where the next character typed would appear: after the last run, on its left if it runs from the right.</param>
    sealed record Line(List<Piece> Pieces, float Width, float End)
    {
        public void Dispose()
        {
            foreach (var piece in Pieces) piece.Glyphs?.Dispose();
        }
    }

    /// <summary>
    /// Counts the times that every text measured so far went out of date, when the machine's matching became ready; a text
    /// fitted to its room at another count is to be fitted again. Asking notices the matching's becoming ready.
    /// </summary>
    public int Revision
    {
        get
        {
            CatchUp();
            return revision;
        }
    }

    public float Measure(string text) => IsPlain(text) ? Font.MeasureText(text) : Lay(text).Width;

    /// <summary>How far from the text's left end the next character typed into it would appear.</summary>
    public float End(string text) => IsPlain(text) ? Font.MeasureText(text) : Lay(text).End;

    /// <summary>
    /// Draws the text from its left end at the origin. An outline or a drop shadow leaves out runs in a colour typeface, whose
    /// pictures would show through as a second copy.
    /// </summary>
    public void Draw(SKCanvas canvas, string text, SKPaint paint, bool isOutline)
    {
        if (IsPlain(text))
        {
            canvas.DrawText(text, 0, 0, SKTextAlign.Left, Font, paint);
            return;
        }
        foreach (var piece in Lay(text).Pieces)
        {
            if (piece.Glyphs is null) canvas.DrawText(piece.Text, piece.Placed.X, 0, SKTextAlign.Left, Font, paint);
            else if (!isOutline || !piece.Face.IsColour) canvas.DrawText(piece.Glyphs, piece.Placed.X, 0, paint);
        }
    }

    /// <summary>The text cut where its typeface, script or direction changes, by whole characters as a reader sees them.</summary>
    public IReadOnlyList<Run> Runs(string text) => [.. Layout(text).Select(placed => placed.Run)];

    /// <summary>The runs in the order of the text, each where it is drawn.</summary>
    public IReadOnlyList<Placed> Layout(string text) => [.. Lay(text).Pieces.Select(piece => piece.Placed)];

    public void Dispose()
    {
        Forget();
        Font.Dispose();
        foreach (var face in byFile.Values) face?.Dispose();
    }

    static bool IsPlain(string text)
    {
        foreach (var character in text)
            if (character > LastPlain) return false;
        return true;
    }

    /// <summary>Kept for the next frame, which lays the same text out again.</summary>
    Line Lay(string text)
    {
        CatchUp();
        var key = (text, Font.Size);
        if (laidOut.TryGetValue(key, out var known)) return known;
        if (!laidOutBefore.Remove(key, out known)) known = Build(text);
        if (laidOut.Count >= KeptLayouts / 2)
        {
            Forget(laidOutBefore);
            (laidOut, laidOutBefore) = (laidOutBefore, laidOut);
        }
        return laidOut[key] = known;
    }

    /// <summary>Once the matching is ready, what was laid out without it is asked again.</summary>
    void CatchUp()
    {
        if (!isProvisional || matcher is not { IsLoading: false }) return;
        isProvisional = false;
        byCharacter.Clear();
        byElement.Dictionary.Clear();
        Forget();
        revision++;
    }

    void Forget()
    {
        Forget(laidOut);
        Forget(laidOutBefore);
    }

    static void Forget(Dictionary<(string Text, float Size), Line> lines)
    {
        foreach (var line in lines.Values) line.Dispose();
        lines.Clear();
    }

    Line Build(string text)
    {
        Split(text);
        Span<int> levels = elements.Count <= 256 ? stackalloc int[elements.Count] : new int[elements.Count];
        Span<Bidi.Way> ways = elements.Count <= 256 ? stackalloc Bidi.Way[elements.Count] : new Bidi.Way[elements.Count];
        for (var i = 0; i < elements.Count; i++) ways[i] = elements[i].Way;
        Bidi.Levels(ways, levels);

        // A new run where the face or the level changes, or where a face found on the machine meets a letter of another script.
        var pieces = new List<Piece>();
        for (var i = 0; i < elements.Count;)
        {
            var (first, script) = (elements[i], elements[i].Script);
            var end = i + 1;
            for (; end < elements.Count; end++)
            {
                var next = elements[end];
                if (next.Face != first.Face || levels[end] != levels[i]) break;
                if (first.Face == ownFace || next.Script == Script.Common) continue;
                if (script == Script.Common) script = next.Script;
                else if (next.Script != script) break;
            }
            var last = elements[end - 1];
            pieces.Add(Shape(text, first.Start, last.Start + last.Length - first.Start, first.Face, script, levels[i]));
            i = end;
        }
        Font.Typeface = own;

        Span<int> order = pieces.Count <= 256 ? stackalloc int[pieces.Count] : new int[pieces.Count];
        Span<int> pieceLevels = pieces.Count <= 256 ? stackalloc int[pieces.Count] : new int[pieces.Count];
        for (var i = 0; i < pieces.Count; i++) pieceLevels[i] = pieces[i].Level;
        Bidi.Order(pieceLevels, order);
        var x = 0f;
        foreach (var index in order)
        {
            var piece = pieces[index];
            pieces[index] = piece with { Placed = piece.Placed with { X = x } };
            x += piece.Placed.Width;
        }
        var caret = pieces.Count == 0 ? 0 : pieces[^1] is var tail && tail.Level % 2 == 1 ? tail.Placed.X : tail.Placed.X + tail.Placed.Width;
        return new(pieces, x, caret);
    }

    Piece Shape(string text, int start, int length, Face face, Script script, int level)
    {
        var part = text.Substring(start, length);
        Font.Typeface = face.Typeface;
        if (face == ownFace) return new(new(new(start, length, face.Typeface, script, RightToLeft: false), 0, Font.MeasureText(part)), face, level, part, null);

        using var buffer = new Buffer();
        buffer.AddUtf16(part);
        buffer.Direction = level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        if (script != Script.Common) buffer.Script = script;
        buffer.GuessSegmentProperties();
        var shaped = face.Shaper.Shape(buffer, Font);

        using var blob = new SKTextBlobBuilder();
        var glyphs = new ushort[shaped.Codepoints.Length];
        for (var i = 0; i < glyphs.Length; i++) glyphs[i] = (ushort)shaped.Codepoints[i];
        blob.AddPositionedRun(glyphs, Font, shaped.Points);
        var run = new Run(start, length, face.Typeface, script, buffer.Direction == Direction.RightToLeft);
        return new(new(run, 0, shaped.Width), face, level, part, blob.Build());
    }

    /// <summary>Into the text's characters, each with its face, script and way, into a list that the next text reuses.</summary>
    void Split(string text)
    {
        elements.Clear();
        Face? current = null;
        for (var at = 0; at < text.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(text.AsSpan(at));
            var element = text.AsSpan(at, length);
            var face = current is not null && current != ownFace && current.HoldsBlank && IsBlank(element) && FaceAt(text, at + length) == current
                ? current
                : FaceOf(element);
            var script = ScriptOf(element);
            var way = script == Script.Common ? Bidi.Way.Either : script.HorizontalDirection == Direction.RightToLeft ? Bidi.Way.RightToLeft : Bidi.Way.LeftToRight;
            elements.Add(new(at, length, face, script, way));
            current = face;
            at += length;
        }
    }

    /// <summary>Of its first code point that belongs to a script; a blank, digit, sign or emoji belongs to none.</summary>
    static Script ScriptOf(ReadOnlySpan<char> element)
    {
        if (element.Length == 1 && element[0] <= LastPlain) return char.IsAsciiLetter(element[0]) ? Script.Latin : Script.Common;
        foreach (var point in element.EnumerateRunes())
        {
            var script = UnicodeFunctions.Default.GetScript((uint)point.Value);
            if (script != Script.Common && script != Script.Inherited && script != Script.Unknown) return script;
        }
        return Script.Common;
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
        if (!asEmoji && Holds(own, character)) return ownFace;

        // Whether the matching was ready is seen before it is asked: seen after, a load that ends in between would leave the
        // character in the own face for good, though the matching answered none only because it was not ready yet.
        var wasLoading = matcher?.IsLoading == true;
        if (matcher?.Match(character, asEmoji) is not { } file)
        {
            isProvisional |= wasLoading;
            return ownFace;
        }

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
            MemoryMappedViewAccessor? view = null;
            var isHeld = false;
            try
            {
                view = mapping.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
                byte* start = null;
                view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
                isHeld = true;
                return SKData.Create((nint)(start + view.PointerOffset), (int)length, (_, _) =>
                {
                    view.SafeMemoryMappedViewHandle.ReleasePointer();
                    view.Dispose();
                    mapping.Dispose();
                });
            }
            catch
            {
                // Until the data holds them, the mapping and its view are ours to let go.
                if (isHeld) view!.SafeMemoryMappedViewHandle.ReleasePointer();
                view?.Dispose();
                mapping.Dispose();
                throw;
            }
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
