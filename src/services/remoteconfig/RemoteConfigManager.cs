using Kelmora.Services.Sdk;
using Orvane.Core.Runtime.Singleton;
using Orvane.Tracking;

namespace Orvane.RemoteConfig;

/// <summary>
/// Answers typed reads of the remote switches. The table of values is built from the defaults once the analytics
/// service is ready, then overwritten by one fetch. A read never waits: an unknown key, or one read before the
/// table exists, answers nothing.
/// </summary>
[Singleton("RemoteConfigManager", true)]
public sealed class RemoteConfigManager : Core.Runtime.Singleton.Singleton<RemoteConfigManager>
{
    public const string MissingKey = "REMOTE CONFIG : cannot find parameter : ";

    readonly RemoteConfigFetched _remoteConfigFetchedEvent = new();

    public RemoteFetchStatus FetchStatus { get; set; }

    /// <summary>The fetch phase is over, whatever came of it.</summary>
    public bool isFetchSuccess;

    public required RemoteConfigData remoteConfigData { get; init; }

    public IRemoteConfigSdk remoteConfigSdk { get; init; } = new LocalRemoteConfig();

    public IRemoteConfig? remoteConfigModule { get; private set; }

    public override int ExecutionOrder => -4999;

    public override void Init() => StartRoutine(StartUp());

    public static int GetInt(string remoteParam) => Read<int>(remoteParam);

    public static bool GetBool(string remoteParam) => Read<bool>(remoteParam);

    public static string GetString(string remoteParam) => Read<string>(remoteParam) ?? "";

    public void OnRemoteConfigFetched(bool isSuccess)
    {
        if (isSuccess && remoteConfigModule is { } module && remoteConfigData.RemoteConfigDict is { } table)
        {
            foreach (var entry in remoteConfigData.RemoteConfigList)
            {
                object value;
                switch (entry.type)
                {
                    case RemoteConfigType.BOOL:
                        var flag = module.GetBoolValue(entry.key);
                        entry.SetValue(flag);
                        value = flag;
                        break;
                    case RemoteConfigType.INT:
                        var number = module.GetIntValue(entry.key);
                        entry.SetValue(number);
                        value = number;
                        break;
                    default:
                        var text = module.GetStringValue(entry.key);
                        entry.SetValue(text);
                        value = text;
                        break;
                }
                Log.Info($"<color=cyan>{entry.key} = {entry.value}</color>");
                table[entry.key] = value;
            }
        }

        _remoteConfigFetchedEvent.IsSuccess = isSuccess;
        isFetchSuccess = true;
        Log.Info("RemoteConfig Fetched " + (isSuccess ? "True" : "False"));
    }

    IEnumerator<Wait> StartUp()
    {
        // With no tracking manager, or one whose check fails, the table is never built.
        while (!TrackingManager.TryGet(out var tracking) || !tracking.firebase_init) yield return Wait.Frame;

        remoteConfigData.SetDefaultValue();
        if (!remoteConfigData.isGetRemoteConfig)
        {
            FetchStatus = RemoteFetchStatus.FetchFinish;
            isFetchSuccess = true;
            yield break;
        }

        FetchStatus = RemoteFetchStatus.Fetching;
        remoteConfigModule = new FirebaseRemoteConfig(this, remoteConfigSdk);
        remoteConfigModule.Init();
    }

    static T? Read<T>(string key)
    {
        // Read before the reader has woken, a key is as missing as one that its table lacks.
        if (TryGet(out var reader) && reader.remoteConfigData.RemoteConfigDict?.GetValueOrDefault(key) is T value) return value;
        Log.Error(MissingKey + key);
        return default;
    }
}
