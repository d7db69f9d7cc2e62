/*
 * Runs three storages one after another over a single temporary folder and reads the backup's
 * bytes from disk to see which save it holds. A held backup survives the later saves of its own
 * run, and the next run replaces it again. Each storage is disposed before the next one opens,
 * while all three share a fake clock that moves only when the test advances it.
 */
using Kelmora.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Kelmora.Tests.Desktop;

public sealed class HeldBackupTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kelmora-held-backup-").FullName;
    readonly FakeTimeProvider clock = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_held_backup_outlasts_every_write_of_the_run_and_the_next_run_renews_it()
    {
        var backup = Path.Combine(folder, FilePreferenceStorage.FileName + ".bak");
        using (var first = Open())
        {
            first.Load();
            Save(first, 1);
            clock.Advance(TimeSpan.FromMinutes(2));
            Save(first, 2); // the backup now holds 1
        }

        using (var held = Open())
        {
            held.Load();
            held.HoldBackup();
            for (var coins = 3; coins < 6; coins++)
            {
                // The same two-minute gap let the first run's second save refresh the backup, so
                // here it is the hold that keeps it at 1.
                clock.Advance(TimeSpan.FromMinutes(2));
                Save(held, coins);
            }
        }
        Assert.Equal(1d, FilePreferenceStorage.Parse(File.ReadAllBytes(backup))!.Value.Values["coins"]);

        using var next = Open();
        next.Load();
        clock.Advance(TimeSpan.FromMinutes(2));
        Save(next, 6);
        Assert.Equal(5d, FilePreferenceStorage.Parse(File.ReadAllBytes(backup))!.Value.Values["coins"]);
    }

    FilePreferenceStorage Open() => new(folder, new RecordingLogger(), clock, retryDelay: TimeSpan.FromMilliseconds(20));

    static void Save(FilePreferenceStorage storage, double coins) =>
        storage.Save(new Dictionary<string, object> { ["coins"] = coins }, wait: true);
}
