/*
 * Init hands the owner's default values to the service, whose callback starts one fetch if the
 * owner's data asks for it. OnFetched then activates the values on success and ends in Finish,
 * which reports to RemoteConfigManager. With fetching switched off, the chain stops after the
 * defaults and Finish is not called.
 */
using System.Globalization;
using Kelmora.Services.Sdk;

namespace Orvane.RemoteConfig;

/// <summary>Hands the defaults to the remote-configuration service, fetches once, and tells its owner how that went.</summary>
public sealed class FirebaseRemoteConfig(RemoteConfigManager remoteConfigManager, IRemoteConfigSdk sdk) : IRemoteConfig
{
    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;
    public bool isFirebaseInitialized { get; private set; }

    public void Init()
    {
        Log.Info("Firebase fetch data");
        var defaults = new Dictionary<string, string>();
        // The indexer lets a repeated key overwrite the earlier entry, where Add would throw.
        foreach (var entry in remoteConfigManager.remoteConfigData.RemoteConfigList) defaults[entry.key] = entry.defaultValue;

        sdk.SetDefaults(defaults, () =>
        {
            Log.Info("RemoteConfig configured and ready!");
            isFirebaseInitialized = true;
            // A zero cache age asks for fresh values instead of accepting cached ones.
            if (remoteConfigManager.remoteConfigData.isGetRemoteConfig) sdk.Fetch(TimeSpan.Zero, OnFetched);
        });
    }

    public int GetIntValue(string key) => (int)sdk.GetLong(key);

    public string GetStringValue(string key) => sdk.GetString(key);

    public bool GetBoolValue(string key) => sdk.GetBool(key);

    void OnFetched(TaskEnd end)
    {
        Log.Info(end switch
        {
            TaskEnd.Canceled => "Fetch canceled.",
            TaskEnd.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // The task's end only chose the log text; this record decides between success and failure.
        var last = sdk.LastFetch;
        switch (last.Status)
        {
            case LastFetchStatus.Success:
                // Fetched values take effect only once activated, so success is reported from this
                // callback; the return below keeps Finish(false) from running as well.
                sdk.Activate(_ =>
                {
                    Log.Info(string.Format(CultureInfo.InvariantCulture, "Remote data loaded and ready (last fetch time {0}).", last.FetchTime));
                    Finish(true);
                });
                return;
            case LastFetchStatus.Failure when last.Reason == FetchFailureReason.Throttled:
                Log.Info("Fetch throttled until " + last.ThrottledEndTime.ToString(CultureInfo.InvariantCulture));
                break;
            case LastFetchStatus.Failure when last.Reason == FetchFailureReason.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case LastFetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
        Finish(false);
    }

    void Finish(bool isSuccess)
    {
        // Set before the owner is told, so its handler already sees the fetch as finished, whether
        // it succeeded or failed.
        remoteConfigManager.FetchStatus = RemoteFetchStatus.FetchFinish;
        remoteConfigManager.OnRemoteConfigFetched(isSuccess);
    }
}
