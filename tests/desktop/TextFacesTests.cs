using System.Runtime.InteropServices;
using HarfBuzzSharp;
using Kelmora.Desktop;
using SkiaSharp;

namespace Kelmora.Tests.Desktop;

public sealed class TextFacesTests
{
    const float Size = 60;
    const char Snowman = '\u2603'; // in no typeface that the fake machines below offer

    /// <summary>
    /// A face that holds nothing stands for the game's own, and the machine offers the game's typeface from a file, so that
    /// the fallback draws something that can be measured against the face itself.
    /// </summary>
    [Fact]
    public void A_character_that_the_own_face_lacks_is_drawn_and_measured_in_the_face_the_machine_finds()
    {
        using var file = TypefaceFile.Of(Typefaces.Bold);
        var machine = new FakeMatcher(character => character == Snowman ? null : (file.Path, 0));
        using var faces = new TextFaces(SKTypeface.Empty, machine);
        using var bold = new TextFaces(Typefaces.Bold, matcher: null);
        faces.Font.Size = bold.Font.Size = Size;
        const string text = "ŁÓ☃Ź";

        var runs = faces.Runs(text);
        var width = faces.Measure(text);
        var ink = InkedColumns(faces, text, width);

        Assert.Equal([(0, 2), (2, 1), (3, 1)], runs.Select(run => (run.Start, run.Length)));
        Assert.Same(runs[0].Typeface, runs[2].Typeface);
        Assert.NotSame(SKTypeface.Empty, runs[0].Typeface);
        Assert.InRange(width, bold.Measure("ŁÓŹ") * 0.95f, bold.Measure("ŁÓŹ") * 1.05f);
        Assert.True(ink.Last <= width + 1 && ink.Last >= width - 8, $"Inked to {ink.Last} of a measured {width}.");
        Assert.InRange(ink.First, 0, 8);

        faces.Measure(text);
        faces.Runs("ÓŁ");
        Assert.Equal(["Ł", "Ó", "☃", "Ź"], machine.Asked);

        // A blank between two words found elsewhere joins their run, so that a right-to-left name turns as a whole; a blank
        // before a word of the own face stays with it.
        Assert.Equal([(0, 5), (5, 3), (8, 1)], faces.Runs("ŁÓ ŹŁ ☃ Ó").Select(run => (run.Start, run.Length)));
    }

    [Theory]
    [InlineData("no typeface at all")]
    [InlineData("a file that is gone")]
    [InlineData("a typeface without the character")]
    [InlineData("a named pipe")]
    public void Without_a_typeface_that_holds_the_character_the_text_stays_in_the_own_face(string answer)
    {
        using var file = TypefaceFile.Of(Typefaces.Bold);
        var fonts = Directory.CreateTempSubdirectory("kelmora-fonts-").FullName;
        var pipe = Path.Combine(fonts, "typeface.ttf");
        NamedPipe.Make(pipe);
        var machine = new FakeMatcher(_ => answer switch
        {
            "a file that is gone" => ("/nonexistent/typeface.ttf", 0),
            "a typeface without the character" => (file.Path, 0),
            "a named pipe" => (pipe, 0),
            _ => null,
        });
        using var faces = new TextFaces(Typefaces.Bold, machine);
        using var bold = new TextFaces(Typefaces.Bold, matcher: null);
        faces.Font.Size = bold.Font.Size = Size;

        var runs = NamedPipe.Within(fonts, () => faces.Runs("Ada שרה"));
        Directory.Delete(fonts, recursive: true);

        Assert.Equal([(0, 4), (4, 3)], runs.Select(run => (run.Start, run.Length)));
        Assert.All(runs, run => Assert.Same(Typefaces.Bold, run.Typeface));
        Assert.Equal(bold.Measure("Ada שרה"), faces.Measure("Ada שרה"), 0.01f);
        Assert.Equal(["ש", "ר", "ה"], machine.Asked);
    }

    /// <summary>
    /// The library can be held in its loading for good, by a named pipe among the machine's fonts when its cache is out of
    /// date: a text waits for it a little, once, and is drawn in the own face meanwhile.
    /// </summary>
    [Fact]
    public void Font_matching_that_never_loads_holds_a_text_only_a_moment_and_once()
    {
        using var release = new ManualResetEventSlim();
        var matcher = new Fontconfig(() =>
        {
            release.Wait();
            return null;
        });
        using var faces = new TextFaces(Typefaces.Bold, matcher);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        IReadOnlyList<TextFaces.Run> first, second;
        TimeSpan firstTook;

        try
        {
            (first, firstTook, second) = NamedPipe.Within(folder: null, () => (faces.Runs("שרה"), clock.Elapsed, faces.Runs("李")));
        }
        finally
        {
            release.Set();
        }

        Assert.Same(Typefaces.Bold, first.Single().Typeface);
        Assert.Same(Typefaces.Bold, second.Single().Typeface);
        Assert.InRange(firstTook, TimeSpan.Zero, TimeSpan.FromSeconds(4));
        Assert.InRange(clock.Elapsed - firstTook, TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
    }

    /// <summary>Matching that is ready only after the first text was laid out still gives that text its face from then on.</summary>
    [Fact]
    public void A_text_laid_out_before_the_font_matching_was_ready_finds_its_face_once_it_is()
    {
        using var file = TypefaceFile.Of(Typefaces.Bold);
        using var release = new ManualResetEventSlim();
        var matcher = new Fontconfig(() =>
        {
            release.Wait();
            return new FakeMatcher(_ => (file.Path, 0));
        });
        using var faces = new TextFaces(SKTypeface.Empty, matcher);
        const string text = "ŁÓ";

        var before = faces.Runs(text);
        release.Set();
        SpinWait.SpinUntil(() => !matcher.IsLoading, TimeSpan.FromSeconds(10));

        Assert.Same(SKTypeface.Empty, before.Single().Typeface);
        Assert.NotSame(SKTypeface.Empty, faces.Runs(text).Single().Typeface);
    }

    /// <summary>The loading ends while the first character is asked for: the matching answered none, but is ready just after.</summary>
    [Fact]
    public void A_text_asked_for_while_the_font_matching_became_ready_finds_its_face_afterwards()
    {
        using var file = TypefaceFile.Of(Typefaces.Bold);
        var matcher = new ReadyWhileAsked((file.Path, 0));
        using var faces = new TextFaces(SKTypeface.Empty, matcher);
        const string text = "ŁÓ";

        var before = faces.Runs(text);

        Assert.Same(SKTypeface.Empty, before[0].Typeface);
        Assert.NotSame(SKTypeface.Empty, faces.Runs(text).Single().Typeface);
    }

    /// <summary>Runs where the machine has its font matching; a script for which it has no typeface installed is skipped.</summary>
    [Theory]
    [InlineData("Ω")]
    [InlineData("ש")]
    [InlineData("ع")]
    [InlineData("李")]
    [InlineData("😀")]
    public void The_machines_font_matching_finds_a_face_that_holds_the_character(string character)
    {
        Assert.SkipUnless(NativeLibrary.TryLoad("libfontconfig.so.1", out _), "This machine has no font matching.");
        var point = char.ConvertToUtf32(character, 0);
        var found = new Fontconfig().Match(point, asEmoji: point > 0xFFFF);
        Assert.SkipWhen(found is null, $"This machine has no typeface for U+{point:X4}.");

        using var faces = new TextFaces(SKTypeface.Empty, new FakeMatcher(_ => found));
        var runs = faces.Runs(character);

        Assert.True(File.Exists(found!.Value.Path));
        Assert.NotSame(SKTypeface.Empty, runs.Single().Typeface);
        faces.Font.Size = Size;
        Assert.True(faces.Measure(character) > 0);
    }

    /// <summary>
    /// Where the machine holds one typeface for both scripts, as many sans-serif families do, each word is still shaped in its
    /// own script: the Arabic joins and is as wide as alone, and the line, which reads from the right, puts it on the left.
    /// </summary>
    [Fact]
    public void Arabic_after_Hebrew_is_shaped_as_Arabic_and_joins()
    {
        using var faces = MachineFaces('\u0645');
        const string hebrew = "שלום", arabic = "مرحبا", text = hebrew + " " + arabic;

        var placed = faces.Layout(text);

        Assert.Equal([(Script.Hebrew, true), (Script.Arabic, true)], placed.Select(run => (run.Run.Script, run.Run.RightToLeft)));
        Assert.Equal(faces.Measure(arabic), placed[1].Width, 0.5f);
        Assert.True(placed[1].X < placed[0].X, "The Arabic word stands to the right of the Hebrew one.");
        Assert.Equal(faces.Measure(text), placed.Sum(run => run.Width), 0.01f);
        Assert.Equal(0, faces.End(text), 0.01f);
    }

    /// <summary>
    /// Each text's runs from left to right as drawn, a run shaped from the right marked with "&lt;", and how many of them stand
    /// to the left of where the next letter typed would appear.
    /// </summary>
    [Theory]
    [InlineData("Bob שלום", "Bob |<שלום", 1)]
    [InlineData("שלום Bob", "<שלום| Bob", 2)]
    [InlineData("שרה kill Bob", "<שרה| kill Bob", 2)]
    [InlineData("שרה 12", " 12|<שרה", 0)]
    [InlineData("שלום ", " |<שלום", 0)]
    [InlineData("Ada 李 Bo", "Ada |李| Bo", 3)]
    [InlineData("شمس 😀", "<😀| |<شمس", 0)]
    public void Runs_stand_in_the_order_that_their_directions_give(string text, string drawn, int beforeEnd)
    {
        using var faces = MachineFaces('\u0645', '\u674E', '\uD83D');

        var placed = faces.Layout(text).OrderBy(run => run.X).ToList();

        Assert.Equal(drawn, string.Join('|', placed.Select(run => (run.Run.RightToLeft ? "<" : "") + text.Substring(run.Run.Start, run.Run.Length))));
        Assert.Equal(placed.Take(beforeEnd).Sum(run => run.Width), faces.End(text), 0.01f);
    }

    /// <summary>The game's own face, with the machine's typefaces behind it; skipped on a machine that lacks one of them.</summary>
    static TextFaces MachineFaces(params char[] needed)
    {
        Assert.SkipUnless(NativeLibrary.TryLoad("libfontconfig.so.1", out _), "This machine has no font matching.");
        var machine = new Fontconfig();
        foreach (var character in needed)
        {
            var point = char.IsHighSurrogate(character) ? 0x1F600 : character;
            Assert.SkipWhen(machine.Match(point, asEmoji: point > 0xFFFF) is null, $"This machine has no typeface for U+{point:X4}.");
        }
        var faces = new TextFaces(Typefaces.Bold, machine);
        faces.Font.Size = Size;
        return faces;
    }

    /// <summary>The first and last columns of a raster that the text put ink in.</summary>
    static (int First, int Last) InkedColumns(TextFaces faces, string text, float width)
    {
        var (columns, rows) = ((int)width + 40, (int)Size * 2);
        using var surface = SKSurface.Create(new SKImageInfo(columns, rows));
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        surface.Canvas.Clear(SKColors.White);
        surface.Canvas.Translate(0, Size * 1.4f);
        faces.Draw(surface.Canvas, text, paint, isOutline: false);
        using var pixels = surface.Snapshot().PeekPixels();
        var inked = Enumerable.Range(0, columns).Where(x => Enumerable.Range(0, rows).Any(y => pixels.GetPixelColor(x, y).Red < 128)).ToList();
        return (inked.First(), inked.Last());
    }

    sealed class FakeMatcher(Func<int, (string Path, int Index)?> answer) : IFontMatcher
    {
        public List<string> Asked { get; } = [];

        public (string Path, int Index)? Match(int character, bool asEmoji)
        {
            Asked.Add(char.ConvertFromUtf32(character));
            return answer(character);
        }
    }

    /// <summary>Still loading until its first question, which it answers with none as it finishes; ready from then on.</summary>
    sealed class ReadyWhileAsked((string Path, int Index) file) : IFontMatcher
    {
        bool isReady;

        public bool IsLoading => !isReady;

        public (string Path, int Index)? Match(int character, bool asEmoji)
        {
            if (isReady) return file;
            isReady = true;
            return null;
        }
    }

    /// <summary>A typeface written out to a file of its own, as a machine would keep it.</summary>
    sealed class TypefaceFile : IDisposable
    {
        TypefaceFile(string path) => Path = path;

        public string Path { get; }

        public static TypefaceFile Of(SKTypeface typeface)
        {
            var path = System.IO.Path.GetTempFileName();
            using var stream = typeface.OpenStream();
            using var data = SKData.Create(stream);
            File.WriteAllBytes(path, data.ToArray());
            return new TypefaceFile(path);
        }

        public void Dispose() => File.Delete(Path);
    }
}
