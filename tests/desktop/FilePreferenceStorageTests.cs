/*
 * Checks on a real folder how FilePreferenceStorage saves and loads, and what becomes of the main
 * file, its ".bak" backup, the ".tmp" file and the ".corrupt" copies through damage, obstacles,
 * failed writes and restarts. Open makes a storage over the same folder, log and clock, so opening
 * a second one stands for the next run of the game. Most tests begin with SaveTwice, which gives
 * the file and the backup different values to tell them apart. ReadMain and ReadBackup look at the
 * disk directly, past the storage.
 */
using System.Text;
using Kelmora.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Kelmora.Tests.Desktop;

public sealed class FilePreferenceStorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kelmora-preferences-").FullName;
    readonly RecordingLogger log = new();
    /// <summary>
    /// Stands still until a test advances it, so the age of the backup can be set to the second.
    /// The waits for the writer's thread use real time instead.
    /// </summary>
    readonly FakeTimeProvider clock = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    string MainFile => Path.Combine(folder, FilePreferenceStorage.FileName);
    string BackupFile => MainFile + ".bak";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void What_was_saved_loads_again_exactly()
    {
        // The values are picked to catch losses: a number too large for an int, a fraction that
        // binary cannot hold exactly, a negative, quotes and a backslash that need escaping, and
        // an empty text.
        var values = new Dictionary<string, object>
        {
            ["coins"] = 1_234_567_890_123d,
            ["volume"] = 0.1d,
            ["debt"] = -3d,
            ["name"] = "Zoë \"the\" \\ brave",
            ["empty"] = "",
        };

        using (var storage = Open()) storage.Save(values, wait: true);

        using var again = Open();
        // Both sides are sorted by key, so the order in the file does not matter.
        Assert.Equal(values.OrderBy(pair => pair.Key), again.Load().OrderBy(pair => pair.Key));
    }

    [Fact]
    public void A_save_that_need_not_wait_reaches_the_disk_within_a_second()
    {
        using var storage = Open();
        storage.Load();

        storage.Save(new Dictionary<string, object> { ["level"] = 7d }, wait: false);

        // Another thread does the writing, so the test polls. Until the file is there ReadMain
        // gives null, which does not match 7d and only leads to another look.
        Assert.True(SpinWait.SpinUntil(() => ReadMain()?.GetValueOrDefault("level") is 7d, TimeSpan.FromSeconds(1)));
    }

    [Fact]
    public void A_write_cut_short_before_the_rename_leaves_the_old_file_in_force()
    {
        using (var storage = Open()) storage.Save(new Dictionary<string, object> { ["coins"] = 10d }, wait: true);
        // What a kill in the middle of the next write leaves behind: half a temporary file.
        var next = FilePreferenceStorage.Serialise(new Dictionary<string, object> { ["coins"] = 20d, ["gems"] = 5d });
        File.WriteAllBytes(MainFile + ".tmp", next[..(next.Length / 2)]);

        using var again = Open();

        Assert.Equal(10d, again.Load()["coins"]);
        // The half-written file is cleared away as well, not just ignored.
        Assert.False(File.Exists(MainFile + ".tmp"));
    }

    /// <summary>
    /// Each row breaks the file as a whole: empty, cut short, the wrong kind of root, zero bytes or
    /// a stray character. The cut row still shows coins of 12, but with a backup at hand the answer
    /// is the backup's 10.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 12")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"coins\": 12 \u00ff}")]
    public void A_damaged_file_is_kept_aside_and_the_backup_takes_its_place(string damage)
    {
        SaveTwice();
        File.WriteAllText(MainFile, damage);

        using var again = Open();
        Assert.Equal(10d, again.Load()["coins"]);
        Assert.Equal(damage, File.ReadAllText(MainFile + ".corrupt"));
        // Nothing has been saved since the damage, so it was loading that put the backup's values
        // back into the main file.
        Assert.Equal(10d, ReadMain()!["coins"]);
        Assert.Contains(log.Errors, line => line.Contains("kept aside", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("too large")]
    public void A_file_that_cannot_be_read_at_all_is_kept_aside_and_the_backup_takes_its_place(string damage)
    {
        SaveTwice();
        if (damage == "a folder")
        {
            File.Delete(MainFile);
            Directory.CreateDirectory(MainFile);
            File.WriteAllText(Path.Combine(MainFile, "notes.txt"), "mine");
        }
        else
        {
            // Well formed, but far past what preferences can reach.
            File.WriteAllText(MainFile, "{\"coins\": 12" + new string(' ', 20 << 20) + "}");
        }

        using var again = Open();
        Assert.Equal(10d, again.Load()["coins"]);
        Assert.True(DataFolderEntry.Exists(MainFile + ".corrupt"));
        Assert.Equal(10d, ReadMain()!["coins"]);
        if (damage == "a folder") Assert.Equal("mine", File.ReadAllText(Path.Combine(MainFile + ".corrupt", "notes.txt")));
    }

    /// <summary>
    /// The rows cover values of a kind that preferences do not hold, a number beyond the range of a
    /// double, halves of surrogate pairs, and bytes that are not UTF-8, such as C3 without the byte
    /// that must follow it.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{\"first\": \"Ann\"}")]
    [InlineData("[\"Ann\"]")]
    [InlineData("1e400")]
    [InlineData("\"\\ud800\"")]
    [InlineData("\"An\\udc00n\"")]
    [InlineData("\"An<FF>n\"")]
    [InlineData("\"<C3>\"")]
    public void A_value_that_cannot_be_read_costs_only_its_key_and_the_backup_stands_in_for_it(string damagedValue)
    {
        SaveTwice(name: "Ann");
        // Bytes that no text can hold are written as <XX>.
        var text = $"{{\"coins\": 11, \"name\": {damagedValue}, \"gems\": 4}}";
        // The pattern is a capturing group, so Split keeps the <XX> pieces in its result. Each
        // becomes a single byte, <FF> for instance 255, and the text between them is encoded as
        // UTF-8.
        var damaged = System.Text.RegularExpressions.Regex.Split(text, "(<[0-9A-F]{2}>)")
            .SelectMany(part => part is ['<', _, _, '>'] ? [Convert.ToByte(part[1..3], 16)] : Encoding.UTF8.GetBytes(part))
            .ToArray();
        File.WriteAllBytes(MainFile, damaged);

        using var again = Open();
        var values = again.Load();

        // The backup holds 10 coins and 3 gems, so 11 and 4 show that the sound keys still come
        // from the damaged file and only the name is taken from the backup.
        Assert.Equal(new Dictionary<string, object> { ["coins"] = 11d, ["gems"] = 4d, ["name"] = "Ann" }, values);
        Assert.Equal(values, ReadMain());
        // Nothing is thrown away: the damaged file is kept as it was, and the backup is left alone.
        Assert.Equal(damaged, File.ReadAllBytes(MainFile + ".corrupt"));
        Assert.Equal(10d, ReadBackup()!["coins"]);
        Assert.Contains(log.Errors, line => line.Contains("damaged in part", StringComparison.Ordinal) && line.Contains("name", StringComparison.Ordinal));
    }

    /// <summary>The file as the game writes it, with one member damaged or the rest cut away where <c>|</c> stands.</summary>
    [Theory]
    [InlineData("{\n  \"coins\": NaN,\n  \"gems\": 4,\n  \"name\": \"Ann\"\n}", "coins", "gems, name")]
    [InlineData("{\n  \"coins\": 11,\n  \"gems\": Infinity,\n  \"name\": \"Ann\"\n}", "gems", "coins, name")]
    [InlineData("{\n  \"coins\": 11,\n  \"gems\": -Infinity,\n  \"name\": \"Ann\"\n}", "gems", "coins, name")]
    [InlineData("{\n  \"coins\": 11,\n  \"gems\": 4,\n  \"name\": \"An", "name", "coins, gems")]
    [InlineData("{\n  \"coins\": 11,\n  \"gems\": 4,\n  \"na", "", "coins, gems")]
    [InlineData("{\n  \"coins\": 11,\n  \"gems\": 4", "", "coins, gems")]
    [InlineData("{\n  \"coins\": 11,\n  \"gems\": 4,\n  \"name\": \"Ann\" x\n}", "", "coins, gems, name")]
    public void With_no_backup_small_damage_costs_only_what_it_touched(string file, string lost, string kept)
    {
        // SaveTwice is left out here, so there is no backup and the values can come only from the
        // damaged file.
        File.WriteAllText(MainFile, file);

        using var storage = Open();
        var values = storage.Load();

        var good = new Dictionary<string, object> { ["coins"] = 11d, ["gems"] = 4d, ["name"] = "Ann" };
        Assert.Equal(kept.Split(", ").Order(), values.Keys.Order());
        // Values are compared too, so that a text cut off at "An" cannot pass for the name.
        Assert.All(values, pair => Assert.Equal(good[pair.Key], pair.Value));
        Assert.Equal(values, ReadMain());
        Assert.Equal(file, File.ReadAllText(MainFile + ".corrupt"));
        var line = Assert.Single(log.Errors);
        Assert.Contains("there is no backup", line, StringComparison.Ordinal);
        Assert.DoesNotContain("the backup takes", line, StringComparison.Ordinal);
        // The lost key is empty where no key can be named: the cut falls inside a key or after a
        // complete value, or the stray character comes after the last member. The file still
        // counts as damaged and is kept aside.
        if (lost.Length > 0) Assert.Contains(lost, line, StringComparison.Ordinal);
    }

    [Fact]
    public void With_nothing_readable_and_no_backup_the_log_says_that_the_game_starts_anew()
    {
        File.WriteAllText(MainFile, "{ broken");

        using var storage = Open();
        Assert.Empty(storage.Load());
        Assert.Contains(log.Errors, line => line.Contains("there is no backup, so the game starts anew", StringComparison.Ordinal));
    }

    [Fact]
    public void A_value_kept_aside_keeps_the_file_as_loaded_and_its_backup_where_no_save_reaches_them()
    {
        SaveTwice();
        var loaded = File.ReadAllBytes(MainFile);
        var backup = File.ReadAllBytes(BackupFile);

        using (var storage = Open())
        {
            storage.Load();
            // LoadBackup hands out the older values, 10 coins where the file has 11, and the
            // checks at the end show that both files were kept as they stood before it.
            Assert.Equal(10d, storage.LoadBackup()["coins"]);
            storage.KeepAside();
            // The second call must not make another copy; the check for ".corrupt2" at the end
            // would find one.
            storage.KeepAside();
            // Each save comes two minutes after the last, which would normally renew the backup.
            // After KeepAside it stays at 10 for as long as this storage is open.
            for (var coins = 20; coins < 23; coins++)
            {
                clock.Advance(TimeSpan.FromMinutes(2));
                Save(storage, coins);
            }

            Assert.Equal(10d, ReadBackup()!["coins"]);
        }

        // The next run renews the backup as ever; the copies stay as they were.
        using (var next = Open())
        {
            next.Load();
            clock.Advance(TimeSpan.FromMinutes(2));
            Save(next, 30);
        }

        // The last run ended with 22 in the main file. Saving 30 over it two minutes later moves
        // 22, not 30, into the backup.
        Assert.Equal(22d, ReadBackup()!["coins"]);
        Assert.Equal(loaded, File.ReadAllBytes(MainFile + ".corrupt"));
        Assert.Equal(backup, File.ReadAllBytes(BackupFile + ".corrupt"));
        Assert.False(File.Exists(MainFile + ".corrupt2"));
    }

    [Fact]
    public void A_copy_kept_aside_passes_over_names_already_taken_and_leaves_them_as_they_are()
    {
        SaveTwice();
        var loaded = File.ReadAllBytes(MainFile);
        var backup = File.ReadAllBytes(BackupFile);
        // This takes the first free name for the main file's copy, which then has to go to
        // ".corrupt2". The backup's copy meets a taken name of its own below.
        File.WriteAllText(MainFile + ".corrupt", "mine");
        // A link that points nowhere takes its name all the same, and is never written through.
        var nowhere = Path.Combine(folder, "nowhere");
        File.CreateSymbolicLink(BackupFile + ".corrupt", nowhere);

        using (var storage = Open())
        {
            storage.Load();
            storage.KeepAside();
        }

        Assert.Equal("mine", File.ReadAllText(MainFile + ".corrupt"));
        Assert.Equal(loaded, File.ReadAllBytes(MainFile + ".corrupt2"));
        Assert.True(DataFolderEntry.IsLink(BackupFile + ".corrupt"));
        Assert.False(DataFolderEntry.Exists(nowhere));
        Assert.Equal(backup, File.ReadAllBytes(BackupFile + ".corrupt2"));
    }

    /// <summary>
    /// The three rows are a byte order mark, a trailing comma and a comment, as an editor or a
    /// person may leave them. None may cost a value, set the file aside or log an error.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"coins\": 11}")]
    [InlineData("{\"coins\": 11,}")]
    [InlineData("{\n  \"coins\": 11, // from the last run\n}")]
    public void A_mark_a_comment_or_a_trailing_comma_is_no_damage(string file)
    {
        SaveTwice();
        File.WriteAllText(MainFile, file);

        using var again = Open();
        Assert.Equal(11d, again.Load()["coins"]);
        Assert.False(DataFolderEntry.Exists(MainFile + ".corrupt"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_file_read_in_part_replaces_the_backup_only_once_it_has_been_played_on()
    {
        SaveTwice();
        // The value true cannot be read, and the backup has no "sound" to stand in for it, so the
        // file counts as read in part although its coins are sound.
        File.WriteAllText(MainFile, "{\"coins\": 11, \"sound\": true}");

        using (var storage = Open())
        {
            Assert.Equal(11d, storage.Load()["coins"]);
            // This save replaces a file that was read in part, so the backup must keep its 10.
            Save(storage, 12);
        }

        // A quick restart does not renew it either: it keeps the good copy from before the damage.
        clock.Advance(TimeSpan.FromSeconds(30));
        using (var storage = Open())
        {
            Assert.Equal(12d, storage.Load()["coins"]);
            Save(storage, 13);
            Assert.Equal(10d, ReadBackup()!["coins"]);

            // Now 30 + 31 = 61 seconds have passed since the damaged load, though only 31 since
            // this start. The save of 14 may therefore renew the backup, with the 13 that was in
            // the file until then.
            clock.Advance(TimeSpan.FromSeconds(31));
            Save(storage, 14);
        }

        Assert.Equal(13d, ReadBackup()!["coins"]);
    }

    [Fact]
    public void The_backup_lags_by_up_to_a_minute_and_a_damaged_file_never_replaces_it()
    {
        using (var storage = Open())
        {
            // A backup holds what was saved before the current save, so it is one step behind at
            // least. The first is made as soon as there is something to back up; after that a
            // minute must pass, and the fourth save comes 61 seconds after the first backup.
            Save(storage, 1);
            clock.Advance(TimeSpan.FromSeconds(1));
            Save(storage, 2); // the first backup: of 1
            clock.Advance(TimeSpan.FromSeconds(30));
            Save(storage, 3); // too soon to renew it
            Assert.Equal(1d, ReadBackup()!["coins"]);
            clock.Advance(TimeSpan.FromSeconds(31));
            Save(storage, 4); // renewed, with 3
            Assert.Equal(3d, ReadBackup()!["coins"]);
        }

        // Two damaged starts in a row: each is set aside, the backup stays as it was.
        for (var start = 0; start < 2; start++)
        {
            File.WriteAllText(MainFile, "{ broken");
            using var again = Open();
            Assert.Equal(3d, again.Load()["coins"]);
            // By age alone the backup would be due for renewal at the next start, so its staying
            // at 3 is down to the damage and not to the clock.
            clock.Advance(TimeSpan.FromMinutes(5));
        }

        Assert.Equal(3d, ReadBackup()!["coins"]);
        Assert.True(File.Exists(MainFile + ".corrupt2"));
    }

    [Fact]
    public void With_no_file_at_all_the_game_starts_afresh()
    {
        using var storage = Open();
        Assert.Empty(storage.Load());
    }

    [Fact]
    public void A_failed_write_is_logged_told_to_the_player_once_and_tried_again()
    {
        var told = new List<string>();
        using var storage = Open(told.Add);
        storage.Load();
        // A data folder that is gone makes every write fail, even for root.
        Directory.Delete(folder, recursive: true);

        // A save that waits returns normally even when the write fails; the failure goes to the
        // log and to the player.
        storage.Save(new Dictionary<string, object> { ["coins"] = 1d }, wait: true);
        storage.Save(new Dictionary<string, object> { ["coins"] = 2d }, wait: false);
        // Two errors must be logged before the folder comes back, so that the single message to
        // the player is tested against repeated failures.
        Assert.True(SpinWait.SpinUntil(() => log.Errors.Count() >= 2, TimeSpan.FromSeconds(5)));
        Directory.CreateDirectory(folder);

        // No further save is asked for: the storage tries again by itself, and writes the latest
        // values, 2 and not 1.
        Assert.True(SpinWait.SpinUntil(() => ReadMain()?.GetValueOrDefault("coins") is 2d, TimeSpan.FromSeconds(2)));
        // The writer says so just after the file is in place, on its own thread.
        Assert.True(SpinWait.SpinUntil(() => log.Lines.Any(line => line.Contains("written again", StringComparison.Ordinal)), TimeSpan.FromSeconds(2)));
        Assert.Single(told);
    }

    /// <summary>The quit deadline's last try: the main thread's orderly end may have disposed the storage already.</summary>
    [Fact]
    public void A_flush_after_the_end_still_writes_and_the_last_line_says_whether_it_could()
    {
        var storage = Open();
        storage.Load();
        Directory.Delete(folder, recursive: true);
        storage.Save(new Dictionary<string, object> { ["coins"] = 5d }, wait: true);
        storage.Dispose();

        // Flush works on a disposed storage and reports failure by its result, not by an
        // exception. The unsaved values are still held, which lets the second flush write them
        // once the folder is back.
        var isWritten = storage.Flush();
        Assert.False(isWritten);
        Assert.Contains("could not be written", GameSession.PreferencesAtTheEnd(isWritten), StringComparison.Ordinal);

        Directory.CreateDirectory(folder);
        isWritten = storage.Flush();
        Assert.True(isWritten);
        Assert.Equal(5d, ReadMain()!["coins"]);
        Assert.Contains("with the preferences written", GameSession.PreferencesAtTheEnd(isWritten), StringComparison.Ordinal);
        // With nothing left to write, a flush still answers true.
        Assert.True(storage.Flush());
        // Before the storage is there at all, there is nothing to claim.
        Assert.DoesNotContain("written", GameSession.PreferencesAtTheEnd(null), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(".bak")]
    [InlineData(".tmp")]
    [InlineData("")]
    public void A_folder_in_place_of_one_of_the_files_is_kept_aside_and_never_stops_a_save(string suffix)
    {
        using var storage = Open();
        storage.Load();
        Save(storage, 1);
        // With the empty suffix this removes the file just saved; for a name that does not exist,
        // File.Delete does nothing.
        File.Delete(MainFile + suffix);
        var blocker = Directory.CreateDirectory(MainFile + suffix).FullName;
        File.WriteAllText(Path.Combine(blocker, "notes.txt"), "mine");
        clock.Advance(TimeSpan.FromMinutes(2));

        Save(storage, 2);

        Assert.Equal(2d, ReadMain()!["coins"]);
        // With the empty suffix, the file that held 1 is already gone when 2 is saved, so the
        // backup of 1 cannot come from reading it at that point.
        Assert.Equal(1d, ReadBackup()!["coins"]);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(blocker + ".corrupt", "notes.txt")));
    }

    /// <summary>
    /// The expected coins tell which file was loaded: with the pipe in place of the main file it is
    /// the backup with 10, otherwise the main file with 11.
    /// </summary>
    [Theory]
    [InlineData("", 10d)]
    [InlineData(".bak", 11d)]
    [InlineData(".tmp", 11d)]
    public void A_named_pipe_in_place_of_one_of_the_files_is_kept_aside_and_never_holds_the_game(string suffix, double coins)
    {
        SaveTwice();
        File.Delete(MainFile + suffix);
        NamedPipe.Make(MainFile + suffix);
        clock.Advance(TimeSpan.FromMinutes(2));

        NamedPipe.Within(folder, () =>
        {
            using var storage = Open();
            Assert.Equal(coins, storage.Load()["coins"]);
            // Loading alone need not touch the ".tmp" and ".bak" names. This save, two minutes on,
            // is due to renew the backup and so has to deal with a pipe at either.
            Save(storage, 12);
        });

        Assert.Equal(12d, ReadMain()!["coins"]);
        Assert.Equal(EntryKind.Pipe, PlainFile.KindOf(MainFile + suffix + ".corrupt"));
    }

    [Fact]
    public void A_backup_that_cannot_be_written_never_stops_a_save()
    {
        using var storage = Open();
        storage.Load();
        Save(storage, 1);
        clock.Advance(TimeSpan.FromMinutes(2));
        // The backup goes to the temporary file first; a folder in the way that cannot be moved fails it, as a full disk
        // would: here, by taking every name it could be moved to.
        Directory.CreateDirectory(MainFile + ".bak");
        // Takes the names ".corrupt", ".corrupt2" and so on up to ".corrupt99"; the first one
        // carries no number.
        for (var i = 1; i < 100; i++) File.WriteAllText($"{MainFile}.bak.corrupt{(i == 1 ? "" : i)}", "");

        Save(storage, 2);

        Assert.Equal(2d, ReadMain()!["coins"]);
        Assert.Contains(log.Lines, line => line.Contains("backup of the preferences could not be written", StringComparison.Ordinal));
        // A backup that fails is worth a line in the log but is not logged as an error, since the
        // preferences themselves were saved.
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData(".tmp")]
    [InlineData(".bak")]
    public void Nothing_is_written_through_a_link_in_place_of_one_of_the_files(string suffix)
    {
        var outside = Directory.CreateTempSubdirectory("kelmora-outside-").FullName;
        try
        {
            var precious = Path.Combine(outside, "precious.txt");
            File.WriteAllText(precious, "the player's own");
            using var storage = Open();
            storage.Load();
            Save(storage, 1);
            File.Delete(MainFile + suffix);
            File.CreateSymbolicLink(MainFile + suffix, precious);
            clock.Advance(TimeSpan.FromMinutes(2));

            // The first save meets the link, and the second shows that what the first left in its
            // place works as an ordinary file.
            Save(storage, 2);
            Save(storage, 3);

            Assert.Equal("the player's own", File.ReadAllText(precious));
            Assert.Equal(3d, ReadMain()!["coins"]);
            Assert.False(DataFolderEntry.IsLink(MainFile + suffix));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// The retry delay is cut to 20 milliseconds so that the tests of failed writes see a new try
    /// quickly. Opening again over the same folder is how the tests restart the game.
    /// </summary>
    FilePreferenceStorage Open(Action<string>? tellPlayer = null) =>
        new(folder, log, clock, tellPlayer, retryDelay: TimeSpan.FromMilliseconds(20));

    /// <summary>Leaves 11 coins in the file and 10 in the backup.</summary>
    void SaveTwice(string name = "")
    {
        using var storage = Open();
        storage.Save(new Dictionary<string, object> { ["coins"] = 10d, ["gems"] = 3d, ["name"] = name }, wait: true);
        // The first backup does not wait for a minute to pass, so this second save moves the first
        // one's values into it without any change to the clock. Both saves wait, so the files can
        // be damaged as soon as the method returns.
        storage.Save(new Dictionary<string, object> { ["coins"] = 11d, ["gems"] = 4d, ["name"] = name }, wait: true);
    }

    /// <summary>
    /// Waits for the write, so that a test can look at the files straight after.
    /// </summary>
    static void Save(FilePreferenceStorage storage, double coins) =>
        storage.Save(new Dictionary<string, object> { ["coins"] = coins }, wait: true);

    Dictionary<string, object>? ReadMain() => Read(MainFile);

    Dictionary<string, object>? ReadBackup() => Read(BackupFile);

    static Dictionary<string, object>? Read(string file)
    {
        try
        {
            // Uses the storage's own parser but none of its recovery, so damage shows up here
            // instead of being repaired.
            return FilePreferenceStorage.Parse(File.ReadAllBytes(file))?.Values;
        }
        catch (IOException)
        {
            // A missing file or folder ends up here too, since both exceptions derive from
            // IOException. That lets the polling tests call this before the file exists.
            return null;
        }
    }
}
