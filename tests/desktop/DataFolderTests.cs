/*
 * Checks how the game treats its data folder: the lock, the check that it can be written, the log,
 * the analytics lines with their roll-over, and the language taken from the locale variables. Each
 * test works in a temporary folder that Dispose deletes. Many put a link, a named pipe or a folder
 * where a file of the game belongs, run the writers in the order of a start (prepare, lock, log,
 * append), and then look at what is left on the disk.
 */
using Kelmora.Desktop;
using Microsoft.Extensions.Logging;

namespace Kelmora.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kelmora-data-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_second_copy_is_kept_out_of_the_folder_until_the_first_lets_go()
    {
        // A second Take throws at once instead of waiting, even within one process. Taking the
        // lock again after the block succeeds only because disposing it let go of the folder.
        using (DataFolderLock.Take(folder))
        {
            var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(folder));
            Assert.Contains("Another copy", refusal.Message, StringComparison.Ordinal);
        }

        using (DataFolderLock.Take(folder)) { }
    }

    [Fact]
    public void A_folder_in_place_of_the_lock_is_named_for_what_it_is()
    {
        Directory.CreateDirectory(Path.Combine(folder, DataFolderLock.FileName));

        var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(folder));

        Assert.Equal($"The data folder {folder} cannot be locked: {DataFolderLock.FileName} in it is a folder, not a file.", refusal.Message);
    }

    [Theory]
    [InlineData("kelmora.lock")]
    [InlineData("kelmora.log")]
    [InlineData("kelmora_002.log")]
    [InlineData("analytics.jsonl")]
    [InlineData("analytics.jsonl.1")]
    [InlineData(".write-check-{pid}")]
    public void Nothing_is_written_through_a_link_in_place_of_one_of_the_games_files(string name)
    {
        // The link's target lies outside the data folder, so a write that followed the link would
        // show as a changed or an extra file here.
        var outside = Directory.CreateTempSubdirectory("kelmora-outside-").FullName;
        try
        {
            var precious = Path.Combine(outside, "precious.txt");
            File.WriteAllText(precious, "the player's own");
            // The name of the write check carries the process id. Prepare runs in this same
            // process, so the test can work out the name beforehand.
            var link = Path.Combine(folder, name.Replace("{pid}", $"{Environment.ProcessId}", StringComparison.Ordinal));
            File.CreateSymbolicLink(link, precious);
            // Full, so that the next line rolls it over onto the link.
            if (name == "analytics.jsonl.1") File.WriteAllText(Path.Combine(folder, "analytics.jsonl"), new string('x', (int)FileDataFolder.RollOverBytes));

            // Every writer of the folder, as a start and a little play have them.
            DataFolderSetup.Prepare(folder);
            // The log is disposed before the lock, so its last lines are written while the folder
            // is still held, and both are closed before the checks below read the files.
            using (DataFolderLock.Take(folder))
            using (var log = new GameLog(folder))
            {
                log.Logger.LogInformation("A line of the log.");
                new FileDataFolder(folder, log.Logger).AppendLine("analytics.jsonl", "{}");
            }

            Assert.Equal("the player's own", File.ReadAllText(precious));
            Assert.Equal([precious], Directory.GetFiles(outside));
            // The link itself must be gone as well; a writer that merely skipped it would leave it
            // in the folder.
            Assert.DoesNotContain(Directory.GetFileSystemEntries(folder), DataFolderEntry.IsLink);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Theory]
    [InlineData("kelmora.log")]
    [InlineData("kelmora_002.log")]
    [InlineData("analytics.jsonl")]
    [InlineData("analytics.jsonl.1")]
    [InlineData(".write-check-{pid}")]
    public void A_named_pipe_in_place_of_one_of_the_games_files_is_kept_aside_and_nothing_waits_on_it(string name)
    {
        var pipe = Path.Combine(folder, name.Replace("{pid}", $"{Environment.ProcessId}", StringComparison.Ordinal));
        NamedPipe.Make(pipe);
        if (name == "analytics.jsonl.1") File.WriteAllText(Path.Combine(folder, "analytics.jsonl"), new string('x', (int)FileDataFolder.RollOverBytes));

        // Opening a pipe that has nobody at its other end can block for good, so the whole start
        // runs inside NamedPipe.Within.
        NamedPipe.Within(folder, () =>
        {
            DataFolderSetup.Prepare(folder);
            using (DataFolderLock.Take(folder))
            using (var log = new GameLog(folder))
            {
                log.Logger.LogInformation("A line of the log.");
                new FileDataFolder(folder, log.Logger).AppendLine("analytics.jsonl", "{}");
            }
        });

        // What is kept aside is still a pipe, so it was moved as it is and not copied by reading
        // it.
        Assert.Equal(EntryKind.Pipe, PlainFile.KindOf(pipe + ".corrupt"));
        Assert.Contains("A line of the log.", File.ReadAllText(Path.Combine(folder, GameLog.FileName)), StringComparison.Ordinal);
        Assert.EndsWith("{}\n", File.ReadAllText(Path.Combine(folder, "analytics.jsonl")), StringComparison.Ordinal);
        // Exactly one pipe is left, the one moved aside, so an ordinary file or nothing stands
        // under the old name.
        Assert.Single(Directory.GetFileSystemEntries(folder), entry => PlainFile.KindOf(entry) == EntryKind.Pipe);
    }

    [Fact]
    public void A_named_pipe_in_place_of_the_lock_stops_the_start_with_its_sentence_and_the_log_tells_it()
    {
        var pipe = Path.Combine(folder, DataFolderLock.FileName);
        NamedPipe.Make(pipe);

        // The whole session is started here, not just the lock, because the refusal must also
        // reach the log, and that takes a log that is open before the lock is tried.
        var refusal = NamedPipe.Within(folder, () => Assert.Throws<StartupException>(() => GameSession.Start(new Settings(folder, 1, IsDev: false))));

        var sentence = $"The data folder {folder} cannot be locked: {DataFolderLock.FileName} in it is a named pipe, not a file.";
        Assert.Equal(sentence, refusal.Message);
        Assert.Contains(sentence, File.ReadAllText(Path.Combine(folder, GameLog.FileName)), StringComparison.Ordinal);
        // Unlike the other files, a lock of the wrong kind is not moved aside: the start stops and
        // the pipe stays where it was.
        Assert.Equal(EntryKind.Pipe, PlainFile.KindOf(pipe));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_stops_the_start_with_one_sentence()
    {
        // A file where the folder should be: no folder can be made there, whoever runs the game.
        var occupied = Path.Combine(folder, "taken");
        File.WriteAllText(occupied, "");

        var refusal = Assert.Throws<StartupException>(() => DataFolderSetup.Prepare(Path.Combine(occupied, "Kelmora")));

        Assert.Matches(@"^The data folder .* cannot be written\.$", refusal.Message);
        // Neither "new" nor "Kelmora" exists yet, so Prepare has to create the parent folders too,
        // and it hands back the path it was given.
        Assert.Equal(Path.Combine(folder, "new", "Kelmora"), DataFolderSetup.Prepare(Path.Combine(folder, "new", "Kelmora")));
    }

    [Fact]
    public void Long_files_roll_over_so_the_folder_stays_bounded()
    {
        var data = new FileDataFolder(folder, new RecordingLogger());
        var line = new string('x', 64 * 1024);

        // Writes about three times the roll-over size in lines of 64 KiB, enough to roll over more
        // than once and to force the oldest lines out.
        for (var i = 0; i < 3 * FileDataFolder.RollOverBytes / line.Length; i++) data.AppendLine("analytics.jsonl", line);

        var sizes = Directory.GetFiles(folder, "analytics.jsonl*").Sum(file => new FileInfo(file).Length);
        // The pattern counts the current file and the rolled one together. The lower bound shows
        // that the earlier lines are kept at a roll-over; the upper one allows two full files and
        // one line with its line break.
        Assert.InRange(sizes, FileDataFolder.RollOverBytes, 2 * FileDataFolder.RollOverBytes + line.Length + 1);
        Assert.EndsWith(line + "\n", data.ReadText("analytics.jsonl"), StringComparison.Ordinal);
    }

    [Fact]
    public void Lines_are_plain_utf8_from_the_first_byte_before_and_after_a_roll_over()
    {
        var data = new FileDataFolder(folder, new RecordingLogger());
        var file = Path.Combine(folder, "analytics.jsonl");
        const string line = "{\"name\":\"Zoë\"}";

        data.AppendLine("analytics.jsonl", line);
        data.AppendLine("analytics.jsonl", line);
        // Bytes are compared, not text, because reading as text would swallow a byte order mark at
        // the start. The ë also has to come out as its two UTF-8 bytes.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(line + "\n" + line + "\n"), File.ReadAllBytes(file));

        // This takes the file past the limit, so the next line starts a new file, which must begin
        // without a mark as well.
        File.AppendAllText(file, new string('x', (int)FileDataFolder.RollOverBytes));
        data.AppendLine("analytics.jsonl", line);
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(line + "\n"), File.ReadAllBytes(file));
    }

    [Fact]
    public void A_link_that_appears_where_the_log_rolls_over_is_not_written_through()
    {
        var outside = Directory.CreateTempSubdirectory("kelmora-outside-").FullName;
        try
        {
            var precious = Path.Combine(outside, "precious.txt");
            File.WriteAllText(precious, "the player's own");
            var line = new string('x', 16 * 1024);

            using (var log = new GameLog(folder))
            {
                log.Logger.LogInformation("The first line.");
                // The link is made only after the log is open, so whatever is checked at the start
                // cannot catch it; the roll-over itself has to.
                File.CreateSymbolicLink(Path.Combine(folder, "kelmora_001.log"), precious);
                // Past a megabyte, so that the log rolls over onto the link's name, and on a little.
                for (var i = 0; i < 80; i++) log.Logger.LogInformation("{Line}", line);
            }

            Assert.Equal("the player's own", File.ReadAllText(precious));
            Assert.False(DataFolderEntry.IsLink(Path.Combine(folder, "kelmora_001.log")));
            // The long lines stand in a real file under the link's name, so the roll-over replaced
            // the link and went on logging.
            Assert.Contains(line, File.ReadAllText(Path.Combine(folder, "kelmora_001.log")), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void A_folder_in_place_of_the_log_is_kept_aside_and_the_log_goes_on()
    {
        var log = Path.Combine(folder, GameLog.FileName);
        Directory.CreateDirectory(log);
        File.WriteAllText(Path.Combine(log, "notes.txt"), "mine");

        // Disposing the log before the checks makes sure that the line is on the disk.
        using (var game = new GameLog(folder)) game.Logger.LogInformation("A line of the log.");

        Assert.Contains("A line of the log.", File.ReadAllText(log), StringComparison.Ordinal);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(log + ".corrupt", "notes.txt")));
    }

    [Theory]
    [InlineData("analytics.jsonl")]
    [InlineData("analytics.jsonl.1")]
    public void A_folder_in_place_of_the_analytics_file_is_kept_aside_and_the_lines_go_on(string name)
    {
        var data = new FileDataFolder(folder, new RecordingLogger());
        var file = Path.Combine(folder, "analytics.jsonl");
        // The file is full so that the first append has to roll over onto the ".1" name. In the
        // row for "analytics.jsonl" it is deleted again and a folder takes its place; in the other
        // row the deletion finds nothing and does nothing.
        File.WriteAllText(file, new string('x', (int)FileDataFolder.RollOverBytes));
        File.Delete(Path.Combine(folder, name));
        Directory.CreateDirectory(Path.Combine(folder, name));
        File.WriteAllText(Path.Combine(folder, name, "notes.txt"), "mine");

        // The first line meets the folder in its way, the second shows that appending goes on
        // normally afterwards.
        data.AppendLine("analytics.jsonl", "{}");
        data.AppendLine("analytics.jsonl", "{}");

        Assert.Equal("{}\n{}\n", File.ReadAllText(file));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(folder, name + ".corrupt", "notes.txt")));
    }

    /// <summary>
    /// The names try a step upwards, a full path, the parent folder and no name at all. A full path
    /// matters because Path.Combine drops the folder when the second part is rooted.
    /// </summary>
    [Theory]
    [InlineData("../escaped.jsonl")]
    [InlineData("{outside}/escaped.jsonl")]
    [InlineData("..")]
    [InlineData("")]
    public void Only_bare_file_names_reach_the_folder(string name)
    {
        // The folder sits one down, so that a name that got out would be seen landing beside it.
        var inner = Directory.CreateDirectory(Path.Combine(folder, "inner")).FullName;
        var data = new FileDataFolder(inner, new RecordingLogger());
        name = name.Replace("{outside}", folder, StringComparison.Ordinal);

        // The two calls refuse differently: reading throws, while appending returns without an
        // exception and drops the line.
        Assert.Throws<ArgumentException>(() => data.ReadText(name));
        data.AppendLine(name, "{}");

        Assert.Equal([inner], Directory.GetFileSystemEntries(folder));
        Assert.Empty(Directory.GetFileSystemEntries(inner));
    }

    [Fact]
    public void A_missing_file_reads_as_none()
    {
        Assert.Null(new FileDataFolder(folder, new RecordingLogger()).ReadText("remote-config.json"));
    }

    /// <summary>
    /// LC_ALL goes before LC_MESSAGES, and that before LANG. Only the part before the country
    /// counts, so "pt_BR@euro" gives "pt"; "C", "POSIX" and nothing at all give "en".
    /// </summary>
    [Theory]
    [InlineData(null, null, "ru_RU.UTF-8", "ru")]
    [InlineData("de_DE.UTF-8", null, "ru_RU.UTF-8", "de")]
    [InlineData(null, "pt_BR@euro", null, "pt")]
    [InlineData(null, null, "C.UTF-8", "en")]
    [InlineData(null, null, "POSIX", "en")]
    [InlineData(null, null, null, "en")]
    public void The_language_comes_from_the_first_locale_variable_that_is_set(string? all, string? messages, string? lang, string expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        // The variables come in through a function, so the real environment plays no part. The
        // dictionary throws on a name it does not hold, so asking for any other variable would
        // fail the test.
        Assert.Equal(expected, Machine.Language(name => variables[name]));
    }
}
