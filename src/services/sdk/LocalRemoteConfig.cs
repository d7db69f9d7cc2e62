using System.Globalization;
using System.Text.Json;

namespace Kelmora.Services.Sdk;

/// <summary>
/// Stands in for the remote-configuration service with a file in the data folder: a flat JSON object of switches.
/// No file means the service has nothing to say, so the defaults stand; a file that cannot be used, whatever is wrong
/// with it, is a failed fetch, which ends like any other.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigSdk
{
    public const string FileName = "remote-config.json";

    readonly Dictionary<string, string> defaults = [];
    readonly Dictionary<string, string> active = [];
    Dictionary<string, string> fetched = [];

    /// <summary>Makes the next fetch end this way, for trying the game's answer to each.</summary>
    public FetchFault? Fault { get; set; }

    public FetchRecord LastFetch { get; private set; } = new(LastFetchStatus.Pending, FetchFailureReason.Invalid, default, default);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done)
    {
        foreach (var (key, value) in defaults) this.defaults[key] = value;
        Runtime.Current.Post(done);
    }

    public void Fetch(TimeSpan cacheExpiration, Action<TaskEnd> done) => Runtime.Current.Post(() => done(FetchNow()));

    public void Activate(Action<bool> done)
    {
        var changed = fetched.Count > 0;
        foreach (var (key, value) in fetched) active[key] = value;
        fetched = [];
        Runtime.Current.Post(() => done(changed));
    }

    public long GetLong(string key) => long.TryParse(Value(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public bool GetBool(string key) => Value(key).ToLowerInvariant() is "true" or "1";

    public string GetString(string key) => Value(key);

    string Value(string key) => (active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "").Trim();

    TaskEnd FetchNow()
    {
        var now = Time.LocalNow;
        switch (Fault)
        {
            case FetchFault.Canceled:
                LastFetch = LastFetch with { Status = LastFetchStatus.Failure, Reason = FetchFailureReason.Error };
                return TaskEnd.Canceled;
            case FetchFault.Throttled:
                LastFetch = new(LastFetchStatus.Failure, FetchFailureReason.Throttled, now.AddHours(1), LastFetch.FetchTime);
                return TaskEnd.Faulted;
            case FetchFault.Pending:
                LastFetch = LastFetch with { Status = LastFetchStatus.Pending };
                return TaskEnd.Completed;
        }

        if (Read() is not { } values)
        {
            LastFetch = LastFetch with { Status = LastFetchStatus.Failure, Reason = FetchFailureReason.Error };
            return TaskEnd.Faulted;
        }

        fetched = values;
        LastFetch = new(LastFetchStatus.Success, FetchFailureReason.Invalid, default, now);
        return TaskEnd.Completed;
    }

    /// <summary>
    /// Null for a file that is there but cannot be used: one that cannot be read, is not JSON, is not one object, names a
    /// switch twice, or gives a switch anything but a text, a number or true or false.
    /// </summary>
    static Dictionary<string, string>? Read()
    {
        try
        {
            if (Platform.Current.DataFolder.ReadText(FileName) is not { } text) return [];
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;

            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
                if (Switch(member.Value) is not { } value || !values.TryAdd(member.Name, value)) return null;
            return values;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    static string? Switch(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Number => value.GetRawText(),
        _ => null,
    };
}

/// <summary>The ways a fetch can go wrong besides a broken file.</summary>
public enum FetchFault
{
    Canceled,
    Throttled,
    Pending,
}
