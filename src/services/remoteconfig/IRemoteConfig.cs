namespace Orvane.RemoteConfig;

/// <summary>The reader's view of the remote-configuration service.</summary>
public interface IRemoteConfig
{
    void Init();

    int GetIntValue(string key);

    string GetStringValue(string key);

    bool GetBoolValue(string key);
}
