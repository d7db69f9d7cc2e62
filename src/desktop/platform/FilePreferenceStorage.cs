using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Kelmora.Desktop;

/// <summary>
/// Preferences as one flat JSON object in the data folder. A write goes to a temporary file, is synced and then renamed
/// over the old one, so a kill at any moment leaves either the old file or the new one. A backup of a good file from up to
/// a minute earlier stands by for a file that is damaged all the same.
/// </summary>
public sealed class FilePreferenceStorage : IPreferenceStorage, IDisposable
{
    public const string FileName = "preferences.json";

    const int LogEveryNthFailure = 30;
    const int MaxFileBytes = 16 << 20; // a real one holds a few kilobytes

    static readonly TimeSpan BackupAge = TimeSpan.FromMinutes(1);
    static readonly TimeSpan DefaultRetryDelay = TimeSpan.FromSeconds(2);
    static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];

    /// <summary>What the log names for the members that a file cut short lost: their keys are gone with them.</summary>
    const string AfterTheCut = "whatever followed where the file was cut short";

    readonly string path;
    readonly ILogger logger;
    readonly TimeProvider clock;
    readonly Action<string>? tellPlayer;
    readonly TimeSpan retryDelay;
    readonly Lock gate = new();
    readonly Lock writing = new();
    readonly SemaphoreSlim wake = new(0);
    readonly Thread writer;

    IReadOnlyDictionary<string, object>? pending;
    byte[]? lastWritten;
    byte[]? loadedBytes;
    byte[]? backupBytes;
    IReadOnlyDictionary<string, object> backupValues = new Dictionary<string, object>();
    bool isLoadedAside;
    bool isBackupAside;
    bool isKeptAside;
    DateTimeOffset backupTime = DateTimeOffset.MinValue;
    volatile bool isBackupHeld;
    bool hasToldPlayer;
    int failuresInARow;
    int backupFailuresInARow;
    bool isDisposed;

    /// <param name="clock">Only decides when the backup is renewed.</param>
    /// <param name="tellPlayer">Given one sentence, once, the first time a write fails. Called from any thread.</param>
    /// <param name="retryDelay">How long a failed write waits before it is tried again.</param>
    public FilePreferenceStorage(
        string folder, ILogger logger, TimeProvider? clock = null, Action<string>? tellPlayer = null, TimeSpan? retryDelay = null)
    {
        this.retryDelay = retryDelay ?? DefaultRetryDelay;
        path = Path.Combine(folder, FileName);
        this.logger = logger;
        this.clock = clock ?? TimeProvider.System;
        this.tellPlayer = tellPlayer;
        writer = new Thread(WriteInBackground) { IsBackground = true, Name = "Preferences writer" };
        writer.Start();
    }

    string BackupPath => path + ".bak";
    string TemporaryPath => path + ".tmp";

    public IReadOnlyDictionary<string, object> Load()
    {
        // A temporary file is what a kill during a write leaves: the real file is still whole.
        ClearTemporary();
        backupTime = ReadBackupTime();

        loadedBytes = Read(path);
        var main = loadedBytes is null ? null : Parse(loadedBytes);
        backupBytes = Read(BackupPath);
        var backup = backupBytes is null ? null : Parse(backupBytes);
        backupValues = backup?.Values ?? [];
        if (main is { Dropped: [] })
        {
            lastWritten = loadedBytes;
            return main.Value.Values;
        }

        // Damaged, in part or whole: the original is kept as it is, and the backup stands in for what it lost.
        var mainAside = "";
        if (DataFolderEntry.Exists(path))
        {
            mainAside = DataFolderEntry.SetAside(path) ?? "nothing, for it could not be moved";
            isLoadedAside = true;
        }

        if (backup is not { Dropped: [] } && DataFolderEntry.Exists(BackupPath))
        {
            var aside = DataFolderEntry.SetAside(BackupPath) ?? "nothing, for it could not be moved";
            isBackupAside = true;
            logger.LogError("The backup of the preferences could not be read whole either and was kept aside as {Aside}.", aside);
        }

        if (main is null && backup is { Dropped: [] })
        {
            if (mainAside.Length > 0)
                logger.LogError("The preferences could not be read and were kept aside as {Aside}; the backup takes their place.", mainAside);
            TryWrite(backupBytes!);
            return backup.Value.Values;
        }

        // With no whole backup to take its place, what can still be read of the file is kept: a bad value costs its own
        // key, and a file cut short keeps what came before the cut.
        var noBackup = backupBytes is null ? "there is no backup" : "the backup could not be read whole either";
        if (main is null && loadedBytes is not null) main = Salvage(loadedBytes);
        if (main is null && mainAside.Length > 0)
        {
            logger.LogError(
                "The preferences could not be read and were kept aside as {Aside}; {NoBackup}, so {WhatIsLeft}.", mainAside, noBackup,
                backup is null ? "the game starts anew" : "what could be read of the backup takes their place");
        }

        var values = main?.Values ?? backup?.Values ?? [];
        if (main is not null)
        {
            var lost = new List<string>();
            foreach (var key in main.Value.Dropped)
            {
                if (backup?.Values.TryGetValue(key, out var value) == true) values[key] = value;
                else lost.Add(key);
            }

            var dropped = string.Join(", ", main.Value.Dropped);
            if (backup is null)
            {
                logger.LogError(
                    "The preferences were damaged in part and kept aside as {Aside}; {Keys} could not be read, and there is no backup: the rest is kept.",
                    mainAside, dropped);
            }
            else
            {
                logger.LogError(
                    "The preferences were damaged in part and kept aside as {Aside}; {Keys} could not be read, and the backup stands in "
                    + "for all of it but {Lost}.",
                    mainAside, dropped, lost.Count == 0 ? "nothing" : string.Join(", ", lost));
            }
        }

        if (main is null && backup is null) return values;

        // What was read only in part is no known good copy: the backup is left as it is until the player has played on for
        // as long as it lags, and across a restart too, for its age is its file's.
        backupTime = clock.GetUtcNow();
        TouchBackup();
        TryWrite(Serialise(values));
        return values;
    }

    public IReadOnlyDictionary<string, object> LoadBackup() => backupValues;

    public void Save(IReadOnlyDictionary<string, object> snapshot, bool wait)
    {
        lock (gate) pending = snapshot;
        if (!wait || !WritePending()) wake.Release();
    }

    public void HoldBackup() => isBackupHeld = true;

    /// <summary>Copies the file as it was loaded, and the backup as it was then, to names of their own that no save touches.</summary>
    public void KeepAside()
    {
        HoldBackup();
        if (isKeptAside) return;
        isKeptAside = true;

        var file = isLoadedAside || loadedBytes is null ? null : KeepCopy(path, loadedBytes);
        var copy = isBackupAside || backupBytes is null ? null : KeepCopy(BackupPath, backupBytes);
        if (file is null && copy is null) return;
        logger.LogWarning(
            "A value in the preferences could not be read; the file as it was loaded is kept as {File} and its backup as {Backup}.",
            file ?? "it was", copy ?? "it was");
    }

    /// <summary>
    /// Writes what is still pending, from any thread, before or after <see cref="Dispose"/> and while it runs: one write
    /// waits for another, so the answer holds for the last snapshot handed over.
    /// </summary>
    /// <returns>Whether it is on disk; false if the write failed and it is pending still.</returns>
    public bool Flush() => WritePending();

    /// <summary>Writes what is still pending, then stops the writer.</summary>
    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;
        WritePending();
        wake.Release();
        writer.Join(TimeSpan.FromSeconds(5));
    }

    /// <summary>Turns a snapshot into the file's bytes. Values that JSON cannot hold are left out.</summary>
    public static byte[] Serialise(IReadOnlyDictionary<string, object> snapshot)
    {
        using var buffer = new MemoryStream();
        // Written for people as well as for the game: no escapes beyond what JSON itself needs.
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(buffer, options))
        {
            json.WriteStartObject();
            foreach (var (key, value) in snapshot.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                switch (value)
                {
                    case double number when double.IsFinite(number): json.WriteNumber(key, number); break;
                    case string text: json.WriteString(key, text); break;
                }
            }

            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// Reads one JSON object of numbers and strings as far as it can: a byte-order mark, comments and trailing commas are
    /// no damage, and a value of another kind, or a text that is not whole Unicode, costs only its own key.
    /// </summary>
    /// <returns>The values, and the keys that were dropped; null if the bytes are no JSON object at all.</returns>
    public static (Dictionary<string, object> Values, IReadOnlyList<string> Dropped)? Parse(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith(Utf8Mark)) bytes = bytes[Utf8Mark.Length..];
        try
        {
            var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            using var document = JsonDocument.ParseValue(ref reader);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;

            var values = new Dictionary<string, object>();
            var dropped = new List<string>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (!TryGetText(() => property.Name, out var key))
                {
                    dropped.Add("a key that is not text");
                    continue;
                }

                var value = ValueOf(property.Value);
                if (value is null) dropped.Add(key);
                else values[key] = value;
            }

            return (values, dropped);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads what it can of bytes that do not parse as a whole, member by member: a member that cannot be read is named
    /// and skipped up to the next one, and a file cut short keeps the members before the cut.
    /// </summary>
    /// <returns>The values, and what was dropped; null if nothing at all could be read, or the bytes do not begin an object.</returns>
    public static (Dictionary<string, object> Values, IReadOnlyList<string> Dropped)? Salvage(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith(Utf8Mark)) bytes = bytes[Utf8Mark.Length..];
        var at = SkipBlanks(bytes, 0);
        if (at == bytes.Length || bytes[at] != (byte)'{') return null;

        var values = new Dictionary<string, object>();
        var dropped = new List<string>();
        for (at++; ;)
        {
            at = SkipBlanks(bytes, at);
            if (at == bytes.Length)
            {
                dropped.Add(AfterTheCut);
                break;
            }

            if (bytes[at] == (byte)'}') break;
            if (bytes[at] == (byte)',')
            {
                at++;
                continue;
            }

            if (TryMember(bytes, ref at, out var key, out var value) && key is not null)
            {
                if (value is null) dropped.Add(key);
                else values[key] = value;
                continue;
            }

            dropped.Add(key ?? "a member that is not one");
            var next = NextMember(bytes, at + 1);
            if (next < 0)
            {
                // No member follows: the damage ran to the end, or the file was cut inside this one.
                if (bytes[at..].IndexOf((byte)'}') < 0) dropped.Add(AfterTheCut);
                break;
            }

            at = next;
        }

        return values.Count == 0 ? null : (values, dropped);
    }

    void WriteInBackground()
    {
        while (!isDisposed)
        {
            wake.Wait();
            // A failed write waits a little and tries again, as long as something is still pending.
            while (!isDisposed && !WritePending()) Thread.Sleep(retryDelay);
        }
    }

    /// <summary>False if something is still pending because the write failed.</summary>
    bool WritePending()
    {
        // One write at a time; the latest snapshot wins, and an older one is never written after it.
        lock (writing)
        {
            IReadOnlyDictionary<string, object>? snapshot;
            lock (gate) (snapshot, pending) = (pending, null);
            if (snapshot is null) return true;
            if (TryWrite(Serialise(snapshot))) return true;

            lock (gate) pending ??= snapshot;
            return false;
        }
    }

    bool TryWrite(byte[] bytes)
    {
        RenewBackup();
        try
        {
            WriteWhole(path, bytes);
            lastWritten = bytes;
            if (failuresInARow > 0) logger.LogInformation("The preferences are written again, after {Failures} failures.", failuresInARow);
            failuresInARow = 0;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A disk that stays full would fill the log with the same line: the first of a run, then one in thirty.
            if (failuresInARow++ % LogEveryNthFailure == 0)
                logger.LogError(exception, "The preferences could not be written to {Path}; trying again.", path);
            if (!hasToldPlayer)
            {
                hasToldPlayer = true;
                tellPlayer?.Invoke("Could not save. Trying again.");
            }

            return false;
        }
    }

    /// <summary>Copies the file about to be replaced to the backup, once it is old enough. The file itself never waits on it.</summary>
    void RenewBackup()
    {
        var now = clock.GetUtcNow();
        // The file about to be replaced is known to be good: it is what was last written or read whole. A backup from the
        // future was made under a clock that ran ahead, and is as good as old.
        if (lastWritten is null || isBackupHeld || (now >= backupTime && now - backupTime < BackupAge)) return;
        try
        {
            WriteWhole(BackupPath, lastWritten);
            backupTime = now;
            TouchBackup();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Tried again with the next write.
            if (backupFailuresInARow++ % LogEveryNthFailure == 0)
                logger.LogWarning(exception, "The backup of the preferences could not be written to {Path}.", BackupPath);
            return;
        }

        backupFailuresInARow = 0;
    }

    void WriteWhole(string target, byte[] bytes)
    {
        ClearTemporary();
        // A folder under the file's own name would refuse the rename for good; a pipe or a device is the player's, kept.
        ClearWay(target);

        // A new file, never an old one opened again: whatever appeared under the name meanwhile, a link too, is refused.
        using (var file = PlainFile.OpenWrite(TemporaryPath, FileMode.CreateNew))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        // The rename replaces a link under the target's name; it never writes through it.
        File.Move(TemporaryPath, target, overwrite: true);
    }

    /// <summary>Removes what is under the temporary name: the game's own leftover, or a link. Anything else is kept aside.</summary>
    void ClearTemporary()
    {
        ClearWay(TemporaryPath);
        // What could not be moved aside is the player's still, and stays.
        if (PlainFile.KindOf(TemporaryPath) is not (EntryKind.File or EntryKind.Link)) return;
        try
        {
            File.Delete(TemporaryPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// Keeps aside what no file of the game can be written over, and says so. A link is left to the rename or the delete
    /// that comes next, which takes it away in one step and never writes through it.
    /// </summary>
    void ClearWay(string file)
    {
        if (!DataFolderEntry.IsLink(file) && DataFolderEntry.MakeWay(file) is { } done) logger.LogWarning("{Done}", done);
    }

    /// <summary>When the backup was renewed, by its file, so that a restart does not renew it any sooner.</summary>
    DateTimeOffset ReadBackupTime() =>
        DataFolderEntry.IsFile(BackupPath) ? File.GetLastWriteTimeUtc(BackupPath) : DateTimeOffset.MinValue;

    void TouchBackup()
    {
        try
        {
            // Never through a link: its own time is what says when the backup was made.
            if (DataFolderEntry.IsFile(BackupPath)) File.SetLastWriteTimeUtc(BackupPath, backupTime.UtcDateTime);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Null if the file cannot be read at all, for any reason.</summary>
    static byte[]? Read(string file)
    {
        byte[] bytes;
        try
        {
            // Read no further than preferences can reach: past that the file is damaged, whatever it holds. Anything but a
            // plain file, a pipe too, cannot be read, and is never opened in a way that waits.
            bytes = PlainFile.ReadAll(file, MaxFileBytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        return bytes;
    }

    /// <summary>A number that JSON and the game can hold, or a text that is whole Unicode; else null.</summary>
    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        JsonValueKind.String when TryGetText(element.GetString, out var text) => text,
        _ => null,
    };

    /// <summary>One member at <paramref name="at"/>, moving past it if it reads; <paramref name="key"/> is null if even the key does not.</summary>
    static bool TryMember(ReadOnlySpan<byte> bytes, ref int at, out string? key, out object? value)
    {
        (key, value) = (null, null);
        if (!TryValue(bytes[at..], out var name, out var length) || name.ValueKind != JsonValueKind.String) return false;
        key = TryGetText(name.GetString, out var text) ? text : "a key that is not text";

        var colon = SkipBlanks(bytes, at + length);
        if (colon == bytes.Length || bytes[colon] != (byte)':') return false;
        var start = SkipBlanks(bytes, colon + 1);
        if (!TryValue(bytes[start..], out var element, out length)) return false;

        value = ValueOf(element);
        at = start + length;
        return true;
    }

    /// <summary>The one JSON value that the bytes begin with, and how many bytes it took; whatever follows it is not read.</summary>
    static bool TryValue(ReadOnlySpan<byte> bytes, out JsonElement value, out int length)
    {
        try
        {
            var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
            using var document = JsonDocument.ParseValue(ref reader);
            value = document.RootElement.Clone();
            length = (int)reader.BytesConsumed;
            return true;
        }
        catch (JsonException)
        {
            (value, length) = (default, 0);
            return false;
        }
    }

    /// <summary>Where the next member after <paramref name="from"/> begins: a comma, then a key's opening quote. -1 if none does.</summary>
    static int NextMember(ReadOnlySpan<byte> bytes, int from)
    {
        for (var at = from; at < bytes.Length; at++)
        {
            if (bytes[at] != (byte)',') continue;
            var next = SkipBlanks(bytes, at + 1);
            // A quote inside a text is escaped, so a comma and a bare quote begin a member.
            if (next < bytes.Length && bytes[next] == (byte)'"') return next;
        }

        return -1;
    }

    static int SkipBlanks(ReadOnlySpan<byte> bytes, int at)
    {
        while (at < bytes.Length && bytes[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n') at++;
        return at;
    }

    /// <summary>Writes a copy to the first free name <c>NAME.corrupt</c>, <c>NAME.corrupt2</c>, ... that no save ever writes to.</summary>
    /// <returns>Where it went, or null if it could not be written.</returns>
    string? KeepCopy(string file, byte[] bytes)
    {
        try
        {
            return DataFolderEntry.PutAside(file, aside =>
            {
                // A new file, never an old one: whatever appeared under the name meanwhile is left alone.
                using var copy = PlainFile.OpenWrite(aside, FileMode.CreateNew);
                copy.Write(bytes);
                copy.Flush(flushToDisk: true);
            });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.LogWarning(exception, "A copy of {File} could not be kept.", file);
            return null;
        }
    }

    /// <summary>False for a text that is not whole Unicode: bytes that are no UTF-8, or half of a surrogate pair.</summary>
    static bool TryGetText(Func<string?> get, out string text)
    {
        try
        {
            text = get() ?? "";
            return true;
        }
        catch (InvalidOperationException)
        {
            text = "";
            return false;
        }
    }
}
