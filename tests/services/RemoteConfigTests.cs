/*
 * Checks how remote values from a local file replace the built-in defaults, and that a failed
 * fetch leaves those defaults in place and still lets the game start. A test writes the file
 * before Launch, may set a fault after it, and calls Settle to let the fetch run to its end; then
 * it reads RemoteConfigManager and the log. The last tests leave the game aside and call
 * RemoteConfigData directly, to check how defaults are parsed and how a list of entries is judged.
 */
using Kelmora.Desktop;
using Kelmora.Services.Sdk;
using Kelmora.Tests.Desktop;
using Merge;
using Orvane.RemoteConfig;
using Orvane.Tracking;

namespace Kelmora.Tests.Services;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// The order matters here: the file must exist before the start, and the fault is set after
    /// Launch, once the run's remote config is there, but before Settle carries out the fetch. A
    /// null text means that no file is written.
    /// </summary>
    static Playthrough WithFile(string? text, FetchFault? fault = null)
    {
        var game = new Playthrough();
        if (text is not null) game.Folder.WriteText(LocalRemoteConfig.FileName, text);
        game.Launch();
        game.RemoteConfig.Fault = fault;
        return game.Settle();
    }

    static RemoteConfigEntry Entry(string key, RemoteConfigType type, string value) => new() { key = key, type = type, defaultValue = value };

    [Fact]
    public void Without_a_file_both_switches_keep_their_defaults()
    {
        var game = WithFile(null);

        Assert.False(RemoteConfigManager.GetBool("is_foce_online"));
        Assert.False(RemoteConfigManager.GetBool("is_banner_show"));
        // A missing file is a fetch that succeeds with no values, not a failure.
        Assert.Contains("RemoteConfig Fetched True", game.Log.Lines);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_files_values_replace_the_defaults_once_fetched()
    {
        var game = new Playthrough();
        game.Folder.WriteText(LocalRemoteConfig.FileName, """{ "is_banner_show": true, "is_foce_online": false }""");
        game.Launch();

        // Before Settle the key is not known at all, so this false is the answer for a missing key
        // and is logged as an error. It is not the default value.
        Assert.False(RemoteConfigManager.GetBool("is_banner_show"));
        Assert.Contains(RemoteConfigManager.MissingKey + "is_banner_show", game.Log.Errors);

        game.Settle();
        Assert.True(RemoteConfigManager.GetBool("is_banner_show"));
        Assert.Contains("<color=cyan>is_banner_show = True</color>", game.Log.Lines);
        Assert.Equal(RemoteFetchStatus.FetchFinish, RemoteConfigManager.Registered.FetchStatus);
    }

    /// <summary>
    /// A null file stands for a good one that the test supplies, so those rows fail by their fault
    /// alone. The other rows are broken JSON, a root that is no object, a key given twice, and
    /// values that are an object, a list or null.
    /// </summary>
    public static TheoryData<string?, FetchFault?, string> FailedFetches => new()
    {
        { "{ broken", null, "Fetch failed for unknown reason" },
        { "[true]", null, "Fetch encountered an error." },
        { "\"true\"", null, "Fetch failed for unknown reason" },
        { """{ "is_banner_show": true, "is_banner_show": true }""", null, "Fetch failed for unknown reason" },
        { """{ "is_banner_show": { "on": true } }""", null, "Fetch failed for unknown reason" },
        { """{ "is_banner_show": [true] }""", null, "Fetch failed for unknown reason" },
        { """{ "is_banner_show": null }""", null, "Fetch failed for unknown reason" },
        { null, FetchFault.Throttled, "Fetch throttled until " },
        { null, FetchFault.Canceled, "Fetch canceled." },
        { null, FetchFault.Pending, "Latest Fetch call still pending." },
    };

    [Theory]
    [MemberData(nameof(FailedFetches))]
    public void A_failed_fetch_says_so_and_keeps_the_defaults(string? file, FetchFault? fault, string line)
    {
        // The good file says true while the default is false, so a value that slipped through a
        // failed fetch would be seen.
        var game = WithFile(file ?? """{ "is_banner_show": true }""", fault);

        // Only the start is compared, because the throttled line goes on after "until".
        Assert.Contains(game.Log.Lines, logged => logged.StartsWith(line, StringComparison.Ordinal));
        Assert.Contains("RemoteConfig Fetched False", game.Log.Lines);
        Assert.False(RemoteConfigManager.GetBool("is_banner_show"));
        // True after a failed fetch, and in the test with fetching off as well, so this flag
        // cannot be taken as proof that values arrived.
        Assert.True(RemoteConfigManager.Registered.isFetchSuccess);
    }

    /// <summary>
    /// Fails for the config file alone. Other files read as missing and written lines are dropped,
    /// so the rest of the game starts as if its folder were empty.
    /// </summary>
    sealed class UnreadableFolder : IDataFolder
    {
        public string? ReadText(string fileName) =>
            fileName == LocalRemoteConfig.FileName ? throw new UnauthorizedAccessException("Access to the path is denied.") : null;

        public void AppendLine(string fileName, string line) { }
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_a_failed_fetch_that_ends()
    {
        var game = new Playthrough();
        game.Platform = game.Platform with { DataFolder = new UnreadableFolder() };
        game.Launch().Settle();

        Assert.Contains("Fetch failed for unknown reason", game.Log.Lines);
        Assert.Contains("RemoteConfig Fetched False", game.Log.Lines);
        // The exception must not leave the status hanging, or whatever waits for the fetch would
        // wait for ever.
        Assert.Equal(RemoteFetchStatus.FetchFinish, RemoteConfigManager.Registered.FetchStatus);
    }

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a sparse file of 3 GB")]
    [InlineData("a folder")]
    public void A_file_that_is_no_plain_file_or_has_no_end_is_a_failed_fetch_and_the_start_reaches_home(string what)
    {
        var folder = Directory.CreateTempSubdirectory("kelmora-remote-").FullName;
        try
        {
            var file = Path.Combine(folder, LocalRemoteConfig.FileName);
            switch (what)
            {
                // Each kind fails in its own way when read to the end: a pipe with no writer
                // blocks, the device never runs out, and a folder cannot be opened as a file.
                case "a named pipe": NamedPipe.Make(file); break;
                case "a link to an endless device": File.CreateSymbolicLink(file, "/dev/zero"); break;
                case "a folder": Directory.CreateDirectory(file); break;
                default:
                    // The length is 3 × 2^30 = 3,221,225,472 bytes, which needs the long literal
                    // because it does not fit an int. It is set without writing any data.
                    using (var sparse = File.Create(file)) sparse.SetLength(3L << 30);
                    break;
            }

            var game = new Playthrough();
            game.Platform = game.Platform with { DataFolder = new FileDataFolder(folder, game.Log) };
            // The run is current on the thread that plays it, so that thread is the one to ask where it is.
            var scene = NamedPipe.Within(folder, () =>
            {
                game.Launch().Settle();
                return Scenes.CurrentIndex;
            });

            Assert.Contains("Fetch failed for unknown reason", game.Log.Lines);
            Assert.Contains("RemoteConfig Fetched False", game.Log.Lines);
            // A failed fetch is not enough: the start must also get past it and reach the home
            // scene.
            Assert.Equal(SceneIndex.Home, scene);
        }
        finally
        {
            // Runs when an assertion fails too. Deleting the folder removes the link itself and
            // not the device it points to.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void With_fetching_off_the_defaults_stand_and_nothing_is_fetched()
    {
        // A scene with just the two managers, so that the test can supply its own list of entries
        // with fetching switched off.
        var game = Playthrough.Of(() => new SceneObject("Start").With(
            new SceneObject("TrackingManager").With(new TrackingManager { trackerTypes = [TrackerType.Firebase] }),
            new SceneObject("RemoteConfigManager").With(new RemoteConfigManager
            {
                remoteConfigData = new() { isGetRemoteConfig = false, RemoteConfigList = [Entry("lives", RemoteConfigType.INT, "3")] },
            })));
        // The file disagrees with the default, 9 against 3, so reading 3 below shows that it was
        // not used.
        game.Folder.WriteText(LocalRemoteConfig.FileName, """{ "lives": 9 }""");
        game.Step(10);

        Assert.Equal(3, RemoteConfigManager.GetInt("lives"));
        Assert.True(RemoteConfigManager.Registered.isFetchSuccess);
        // "etch" matches both "Fetch" and "fetch". Lines that begin with "RemoteConfig" are let
        // through, so "Fetch canceled." would fail here while "RemoteConfig Fetched True" would
        // not.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("etch", StringComparison.Ordinal) && !line.StartsWith("RemoteConfig", StringComparison.Ordinal));
    }

    [Fact]
    public void Defaults_that_do_not_read_for_their_type_are_left_out()
    {
        var entries = new[]
        {
            Entry("loud", RemoteConfigType.BOOL, "  TRUE "),
            Entry("maybe", RemoteConfigType.BOOL, "yes"),
            Entry("count", RemoteConfigType.INT, "15"),
            Entry("part", RemoteConfigType.INT, "15.5"),
            Entry("motto", RemoteConfigType.STRING, "  Merge on  "),
        };
        var data = new RemoteConfigData { isGetRemoteConfig = false, RemoteConfigList = entries };

        data.SetDefaultValue();

        Assert.Equal("True", entries[0].value);
        // "maybe" and "part" are absent, not set to false or 0: "yes" is no boolean and "15.5" no
        // whole number. The others are trimmed, and "  TRUE " becomes a real true.
        Assert.Equal(new Dictionary<string, object> { ["loud"] = true, ["count"] = 15, ["motto"] = "Merge on" }, data.RemoteConfigDict);
    }

    /// <summary>
    /// Elements are numbered from 0. A valid list clears the message, but an empty one is valid
    /// without touching it, which is why its row expects the text passed in.
    /// </summary>
    public static TheoryData<RemoteConfigEntry[], bool, string> KeyLists => new()
    {
        { [Entry("a", RemoteConfigType.BOOL, "true"), Entry("b", RemoteConfigType.INT, "many")], false, "element 1 : default value IS INVALID" },
        { [Entry("a", RemoteConfigType.STRING, "")], false, "element 0 : name or default value MUST NOT EMPTY" },
        { [Entry("a", RemoteConfigType.INT, "1"), Entry("a", RemoteConfigType.INT, "2")], false, "element 1 : Key is already existed" },
        { [Entry("a", RemoteConfigType.INT, "1"), Entry("b", RemoteConfigType.STRING, "x")], true, "" },
        { [], true, "untouched" },
    };

    [Theory]
    [MemberData(nameof(KeyLists))]
    public void The_editor_check_names_the_first_bad_entry(RemoteConfigEntry[] entries, bool valid, string message)
    {
        // Starts with a text the check does not produce, so that a message left alone can be told
        // from one that was cleared.
        var said = "untouched";

        Assert.Equal(valid, RemoteConfigData.IsValidRemoteConfigList(entries, ref said));
        Assert.Equal(message, said);
    }
}
