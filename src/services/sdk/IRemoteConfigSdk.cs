namespace Kelmora.Services.Sdk;

/// <summary>The remote-configuration service. Every answer comes on a later frame, on the main thread.</summary>
public interface IRemoteConfigSdk
{
    /// <summary>The values that stand until a fetch has been activated.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done);

    void Fetch(TimeSpan cacheExpiration, Action<TaskEnd> done);

    /// <summary>Makes the last fetched values current; answers whether anything changed.</summary>
    void Activate(Action<bool> done);

    FetchRecord LastFetch { get; }

    long GetLong(string key);

    bool GetBool(string key);

    string GetString(string key);
}

/// <summary>How an asynchronous task ended.</summary>
public enum TaskEnd
{
    Completed,
    Faulted,
    Canceled,
}

public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailureReason
{
    Invalid,
    Throttled,
    Error,
}

public sealed record FetchRecord(LastFetchStatus Status, FetchFailureReason Reason, DateTime ThrottledEndTime, DateTime FetchTime);
