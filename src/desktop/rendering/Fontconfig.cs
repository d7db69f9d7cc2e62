using System.Runtime.InteropServices;

namespace Kelmora.Desktop;

/// <summary>
/// Finds installed typefaces through the system's font configuration library. The library is opened at the first question,
/// which comes only when a text holds a character that the game's own typeface lacks; a machine without it answers none.
/// </summary>
/// <param name="load">Opens the library, or answers none; it may take long, or never end.</param>
sealed unsafe class Fontconfig(Func<IFontMatcher?> load) : IFontMatcher
{
    const string LibraryName = "libfontconfig.so.1";
    const int MatchResult = 0; // FcResultMatch
    const int MatchPattern = 0; // FcMatchPattern
    const int Bold = 200; // FC_WEIGHT_BOLD, to sit beside the game's bold face

    static readonly TimeSpan LoadWait = TimeSpan.FromSeconds(2);

    public Fontconfig() : this(Api.Open) { }

    public static Fontconfig Machine { get; } = new();

    Task<IFontMatcher?>? loading;
    bool hasWaited;

    /// <summary>Also before the first question, which starts the loading: until it has ended, the matching is not ready.</summary>
    public bool IsLoading => loading is not { IsCompleted: true };

    public (string Path, int Index)? Match(int character, bool asEmoji)
    {
        // Loading reads the configuration and, where the library's cache is out of date, every font file it finds; one that
        // cannot be read to its end, a named pipe in a font folder, holds the library there for good. So it loads on a thread
        // of its own; the first text waits a little for it, and until it is ready a text stays in the game's own typeface.
        loading ??= Task.Factory.StartNew(load, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        var wait = hasWaited ? TimeSpan.Zero : LoadWait;
        hasWaited = true;
        return loading.Wait(wait) && loading.Result is { } open ? open.Match(character, asEmoji) : null;
    }

    /// <summary>Property names, held for the library as C strings for the life of the program.</summary>
    static class Key
    {
        public static readonly byte* Charset = Name("charset");
        public static readonly byte* Weight = Name("weight");
        public static readonly byte* File = Name("file");
        public static readonly byte* Index = Name("index");
        public static readonly byte* Family = Name("family");
        public static readonly byte* Color = Name("color");
        public static readonly byte* Emoji = Name("emoji");

        static byte* Name(string name) => (byte*)Marshal.StringToCoTaskMemUTF8(name);
    }

    sealed class Api : IFontMatcher
    {
        readonly nint config;
        readonly delegate* unmanaged<nint> patternCreate;
        readonly delegate* unmanaged<nint, void> patternDestroy;
        readonly delegate* unmanaged<nint> charSetCreate;
        readonly delegate* unmanaged<nint, void> charSetDestroy;
        readonly delegate* unmanaged<nint, uint, int> charSetAddChar;
        readonly delegate* unmanaged<nint, uint, int> charSetHasChar;
        readonly delegate* unmanaged<nint, byte*, nint, int> patternAddCharSet;
        readonly delegate* unmanaged<nint, byte*, int, int> patternAddInteger;
        readonly delegate* unmanaged<nint, byte*, byte*, int> patternAddString;
        readonly delegate* unmanaged<nint, byte*, int, int> patternAddBool;
        readonly delegate* unmanaged<nint, nint, int, int> configSubstitute;
        readonly delegate* unmanaged<nint, void> defaultSubstitute;
        readonly delegate* unmanaged<nint, nint, int*, nint> fontMatch;
        readonly delegate* unmanaged<nint, byte*, int, byte**, int> patternGetString;
        readonly delegate* unmanaged<nint, byte*, int, int*, int> patternGetInteger;
        readonly delegate* unmanaged<nint, byte*, int, nint*, int> patternGetCharSet;

        Api(nint library)
        {
            patternCreate = (delegate* unmanaged<nint>)NativeLibrary.GetExport(library, "FcPatternCreate");
            patternDestroy = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "FcPatternDestroy");
            charSetCreate = (delegate* unmanaged<nint>)NativeLibrary.GetExport(library, "FcCharSetCreate");
            charSetDestroy = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "FcCharSetDestroy");
            charSetAddChar = (delegate* unmanaged<nint, uint, int>)NativeLibrary.GetExport(library, "FcCharSetAddChar");
            charSetHasChar = (delegate* unmanaged<nint, uint, int>)NativeLibrary.GetExport(library, "FcCharSetHasChar");
            patternAddCharSet = (delegate* unmanaged<nint, byte*, nint, int>)NativeLibrary.GetExport(library, "FcPatternAddCharSet");
            patternAddInteger = (delegate* unmanaged<nint, byte*, int, int>)NativeLibrary.GetExport(library, "FcPatternAddInteger");
            patternAddString = (delegate* unmanaged<nint, byte*, byte*, int>)NativeLibrary.GetExport(library, "FcPatternAddString");
            patternAddBool = (delegate* unmanaged<nint, byte*, int, int>)NativeLibrary.GetExport(library, "FcPatternAddBool");
            configSubstitute = (delegate* unmanaged<nint, nint, int, int>)NativeLibrary.GetExport(library, "FcConfigSubstitute");
            defaultSubstitute = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "FcDefaultSubstitute");
            fontMatch = (delegate* unmanaged<nint, nint, int*, nint>)NativeLibrary.GetExport(library, "FcFontMatch");
            patternGetString = (delegate* unmanaged<nint, byte*, int, byte**, int>)NativeLibrary.GetExport(library, "FcPatternGetString");
            patternGetInteger = (delegate* unmanaged<nint, byte*, int, int*, int>)NativeLibrary.GetExport(library, "FcPatternGetInteger");
            patternGetCharSet = (delegate* unmanaged<nint, byte*, int, nint*, int>)NativeLibrary.GetExport(library, "FcPatternGetCharSet");
            config = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(library, "FcInitLoadConfigAndFonts"))();
        }

        /// <summary>None where the library, or a function of it, or its configuration is missing.</summary>
        public static IFontMatcher? Open()
        {
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(LibraryName, out var library)) return null;
            try
            {
                var api = new Api(library);
                return api.config != 0 ? api : null;
            }
            catch (EntryPointNotFoundException)
            {
                return null;
            }
        }

        public (string Path, int Index)? Match(int code, bool asEmoji)
        {
            var character = (uint)code;
            var wanted = charSetCreate();
            var pattern = patternCreate();
            try
            {
                charSetAddChar(wanted, character);
                patternAddCharSet(pattern, Key.Charset, wanted);
                patternAddInteger(pattern, Key.Weight, Bold);
                if (asEmoji)
                {
                    // The configuration's name for its emoji typefaces, which a plain sans-serif face would otherwise beat.
                    patternAddString(pattern, Key.Family, Key.Emoji);
                    patternAddBool(pattern, Key.Color, 1);
                }
                configSubstitute(config, pattern, MatchPattern);
                defaultSubstitute(pattern);
                int result;
                var match = fontMatch(config, pattern, &result);
                if (match == 0) return null;
                try
                {
                    return Read(match, character);
                }
                finally
                {
                    patternDestroy(match);
                }
            }
            finally
            {
                patternDestroy(pattern);
                charSetDestroy(wanted);
            }
        }

        /// <summary>The best match is answered whatever it covers, so it counts only if it holds the character.</summary>
        (string Path, int Index)? Read(nint match, uint character)
        {
            nint covered;
            byte* file;
            int index;
            if (patternGetCharSet(match, Key.Charset, 0, &covered) != MatchResult || charSetHasChar(covered, character) == 0) return null;
            if (patternGetString(match, Key.File, 0, &file) != MatchResult) return null;
            if (patternGetInteger(match, Key.Index, 0, &index) != MatchResult) index = 0;
            return Marshal.PtrToStringUTF8((nint)file) is { Length: > 0 } path ? (path, index) : null;
        }
    }
}
