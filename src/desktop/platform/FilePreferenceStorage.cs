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

    static readonly TimeSpan BackupAge = TimeSpan.FromMinutes(1);
    static readonly TimeSpan DefaultRetryDelay = TimeSpan.FromSeconds(2);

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
    DateTimeOffset backupTime = DateTimeOffset.MinValue;
    volatile bool isBackupHeld;
    bool hasToldPlayer;
    int failuresInARow;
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
        TryDelete(TemporaryPath);

        if (TryRead(path, out var values, out var bytes))
        {
            lastWritten = bytes;
            return values;
        }

        if (File.Exists(path))
        {
            var aside = SetAside(path) ?? "nothing, for it could not be moved";
            logger.LogError("The preferences could not be read and were kept aside as {Aside}; the backup takes their place.", aside);
        }

        if (TryRead(BackupPath, out values, out bytes))
        {
            TryWrite(bytes);
            return values;
        }

        if (File.Exists(BackupPath))
        {
            var aside = SetAside(BackupPath) ?? "nothing, for it could not be moved";
            logger.LogError("The backup of the preferences could not be read either and was kept aside as {Aside}.", aside);
        }

        return new Dictionary<string, object>();
    }

    public void Save(IReadOnlyDictionary<string, object> snapshot, bool wait)
    {
        lock (gate) pending = snapshot;
        if (!wait || !WritePending()) wake.Release();
    }

    public void HoldBackup() => isBackupHeld = true;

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

    /// <summary>Null unless the bytes are one JSON object of numbers and strings.</summary>
    public static Dictionary<string, object>? Parse(ReadOnlySpan<byte> bytes)
    {
        try
        {
            var reader = new Utf8JsonReader(bytes);
            using var document = JsonDocument.ParseValue(ref reader);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;

            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                switch (property.Value.ValueKind)
                {
                    case JsonValueKind.Number: values[property.Name] = property.Value.GetDouble(); break;
                    case JsonValueKind.String: values[property.Name] = property.Value.GetString()!; break;
                    default: return null;
                }
            }

            return values;
        }
        catch (JsonException)
        {
            return null;
        }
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
        try
        {
            var now = clock.GetUtcNow();
            if (lastWritten is not null && !isBackupHeld && now - backupTime >= BackupAge)
            {
                // The file about to be replaced is known to be good: it is what was last written or read.
                WriteWhole(BackupPath, lastWritten);
                backupTime = now;
            }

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

    void WriteWhole(string target, byte[] bytes)
    {
        using (var file = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(TemporaryPath, target, overwrite: true);
    }

    static bool TryRead(string file, out Dictionary<string, object> values, out byte[] bytes)
    {
        (values, bytes) = ([], []);
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        var parsed = Parse(bytes);
        if (parsed is null) return false;
        values = parsed;
        return true;
    }

    /// <summary>Moves a damaged file to the first free name of the form <c>NAME.corrupt</c>, <c>NAME.corrupt2</c>, ...</summary>
    /// <returns>Where it went, or null if it could not be moved.</returns>
    static string? SetAside(string file)
    {
        for (var attempt = 1; attempt < 100; attempt++)
        {
            var aside = $"{file}.corrupt{(attempt == 1 ? "" : attempt)}";
            if (File.Exists(aside)) continue;
            try
            {
                File.Move(file, aside);
                return aside;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!File.Exists(aside)) return null;
            }
        }

        return null;
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }
}
