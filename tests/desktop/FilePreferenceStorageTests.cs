using System.Text;
using Kelmora.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Kelmora.Tests.Desktop;

public sealed class FilePreferenceStorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kelmora-preferences-").FullName;
    readonly RecordingLogger log = new();
    readonly FakeTimeProvider clock = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    string MainFile => Path.Combine(folder, FilePreferenceStorage.FileName);
    string BackupFile => MainFile + ".bak";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void What_was_saved_loads_again_exactly()
    {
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
        Assert.Equal(values.OrderBy(pair => pair.Key), again.Load().OrderBy(pair => pair.Key));
    }

    [Fact]
    public void A_save_that_need_not_wait_reaches_the_disk_within_a_second()
    {
        using var storage = Open();
        storage.Load();

        storage.Save(new Dictionary<string, object> { ["level"] = 7d }, wait: false);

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
        Assert.False(File.Exists(MainFile + ".tmp"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 12")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"coins\": true}")]
    [InlineData("{\"coins\": {\"gold\": 1}}")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_kept_aside_and_the_backup_takes_its_place(string damage)
    {
        using (var storage = Open())
        {
            storage.Save(new Dictionary<string, object> { ["coins"] = 10d }, wait: true);
            storage.Save(new Dictionary<string, object> { ["coins"] = 11d }, wait: true);
        }

        File.WriteAllText(MainFile, damage);

        using var again = Open();
        Assert.Equal(10d, again.Load()["coins"]);
        Assert.Equal(damage, File.ReadAllText(MainFile + ".corrupt"));
        Assert.Equal(10d, ReadMain()!["coins"]);
        Assert.Contains(log.Errors, line => line.Contains("kept aside", StringComparison.Ordinal));
    }

    [Fact]
    public void The_backup_lags_by_up_to_a_minute_and_a_damaged_file_never_replaces_it()
    {
        using (var storage = Open())
        {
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
        // A folder where the temporary file must go makes every write fail, even for root.
        var blocker = Directory.CreateDirectory(MainFile + ".tmp");

        storage.Save(new Dictionary<string, object> { ["coins"] = 1d }, wait: true);
        storage.Save(new Dictionary<string, object> { ["coins"] = 2d }, wait: false);
        Assert.True(SpinWait.SpinUntil(() => log.Errors.Count() >= 2, TimeSpan.FromSeconds(5)));
        blocker.Delete();

        Assert.True(SpinWait.SpinUntil(() => ReadMain()?.GetValueOrDefault("coins") is 2d, TimeSpan.FromSeconds(2)));
        // The writer says so just after the file is in place, on its own thread.
        Assert.True(SpinWait.SpinUntil(() => log.Lines.Any(line => line.Contains("written again", StringComparison.Ordinal)), TimeSpan.FromSeconds(2)));
        Assert.Single(told);
    }

    FilePreferenceStorage Open(Action<string>? tellPlayer = null) =>
        new(folder, log, clock, tellPlayer, retryDelay: TimeSpan.FromMilliseconds(20));

    static void Save(FilePreferenceStorage storage, double coins) =>
        storage.Save(new Dictionary<string, object> { ["coins"] = coins }, wait: true);

    Dictionary<string, object>? ReadMain() => Read(MainFile);

    Dictionary<string, object>? ReadBackup() => Read(BackupFile);

    static Dictionary<string, object>? Read(string file)
    {
        try
        {
            return FilePreferenceStorage.Parse(Encoding.UTF8.GetBytes(File.ReadAllText(file)));
        }
        catch (IOException)
        {
            return null;
        }
    }
}
