/*
 * Puts damaged or sound values into a Playthrough's storage, launches it and reads them through
 * Preferences. The checks then cover all that a read can touch: the value returned, the log, the
 * copy kept aside and what is saved later. Storage is filled before Launch, so that the values are
 * there to be loaded.
 */
namespace Kelmora.Tests.Engine;

/// <summary>A value that its reader refuses comes from the backup's copy of its key before its default, and the log says which happened.</summary>
public sealed class RefusedValueTests
{
    const string Key = "reward_count";

    /// <summary>
    /// Each row gives the damage, the stored value, the backup, the number expected and a part of
    /// the log line. An expected -1 is the default passed to GetInt, and 2 can only come from the
    /// backup.
    /// </summary>
    public static TheoryData<string, object, Dictionary<string, object>, int, string> Cases => new()
    {
        { "a text where a number belongs", "two", new() { [Key] = 2d }, 2, $"The value under {Key} could not be read; the backup's copy takes its place." },
        { "an endless number", double.NaN, new() { [Key] = 2d }, 2, "the backup's copy takes its place" },
        { "no backup at all", "two", new(), -1, $"The value under {Key} could not be read, and there is no backup: it takes its default." },
        { "a backup without the key", "two", new() { ["other"] = 1d }, -1, "the backup holds no copy of it" },
        { "the same damage in the backup", "two", new() { [Key] = "two" }, -1, "the backup's copy is the same" },
        { "other damage in the backup", "two", new() { [Key] = "three" }, -1, "the backup's copy could not be read either" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_refused_value_is_read_from_the_backup_before_its_default(
        string damage, object stored, Dictionary<string, object> backup, int expected, string logged)
    {
        var game = new Playthrough(scenes: [() => new SceneObject(damage)]);
        game.Storage.Values[Key] = stored;
        game.Storage.Values["coins"] = 5d;
        game.Storage.Backup = backup;
        game.Launch();

        Assert.Equal(expected, Preferences.Current.GetInt(Key, -1));
        // Reading again must give the same number without a second log line.
        Assert.Equal(expected, Preferences.Current.GetInt(Key, -1));
        Assert.Single(game.Log.Lines, line => line.Contains(logged, StringComparison.Ordinal));

        // What was loaded is kept as it was, the backup with it; a copy that stood in is what the next save writes.
        Assert.Equal(stored, game.Storage.KeptAside![Key]);
        Assert.True(game.Storage.IsBackupHeld);
        game.Step(60);
        // A default that stood in is not written back: the damaged "two" stays under its key,
        // whereas a 2 from the backup replaces it.
        Assert.Equal(expected == -1 ? stored : backup[Key], game.Storage.Values[Key]);
    }

    [Fact]
    public void A_value_that_reads_leaves_the_backup_and_the_log_alone()
    {
        var game = new Playthrough(scenes: [() => new SceneObject("Good")]);
        game.Storage.Values[Key] = 1d;
        game.Storage.Backup = new() { [Key] = 3d };
        game.Launch();

        Assert.Equal(1, Preferences.Current.GetInt(Key));
        // A missing key is no refused value: it gives the empty default and logs nothing.
        Assert.Equal("", Preferences.Current.GetString("missing"));
        Assert.Empty(game.Log.Lines);
        Assert.Null(game.Storage.KeptAside);
    }

    [Fact]
    public void A_number_beyond_its_range_reads_as_the_nearest_with_one_line_however_often_it_is_read()
    {
        var game = new Playthrough(scenes: [() => new SceneObject("Beyond")]);
        // Far above 2147483647, the largest int, but still a number, so it is clamped and not
        // refused.
        game.Storage.Values[Key] = 1e300;
        game.Launch();

        for (var i = 0; i < 5; i++) Assert.Equal(int.MaxValue, Preferences.Current.GetInt(Key));
        Assert.Single(game.Log.Lines, line => line.Contains($"The number under {Key} is beyond what it can hold", StringComparison.Ordinal));
    }
}
