using Orvane.Core.Runtime.Extensions;

namespace Orvane.RemoteConfig;

/// <summary>The declared switches and their defaults; at run time also the table of their current values.</summary>
public sealed class RemoteConfigData
{
    public const string defaultAssetFolder = "Lumaris/RemoteConfig";

    /// <summary>False keeps the defaults for the whole run.</summary>
    public required bool isGetRemoteConfig { get; init; }

    public required IReadOnlyList<RemoteConfigEntry> RemoteConfigList { get; init; }

    /// <summary>Null until built. Each value is a <see cref="bool"/>, an <see cref="int"/> or a <see cref="string"/>.</summary>
    public Dictionary<string, object>? RemoteConfigDict { get; set; }

    /// <summary>The asset is held by its manager, never looked up.</summary>
    public static RemoteConfigData? Instance => null;

    public static RemoteConfigData? GetInstance() => Instance;

    /// <summary>Builds the table from the defaults. A default that does not read for its type is left out.</summary>
    public void SetDefaultValue()
    {
        var table = new Dictionary<string, object>(RemoteConfigList.Count);
        foreach (var entry in RemoteConfigList)
        {
            var text = entry.type == RemoteConfigType.STRING ? entry.defaultValue.Trim() : RemoteConfigEntry.Normal(entry.defaultValue);
            switch (entry.type)
            {
                case RemoteConfigType.BOOL when bool.TryParse(text, out var flag):
                    entry.SetValue(flag);
                    table[entry.key] = flag;
                    break;
                case RemoteConfigType.INT when RemoteConfigEntry.TryInt(text, out var number):
                    entry.SetValue(number);
                    table[entry.key] = number;
                    break;
                case RemoteConfigType.STRING:
                    entry.SetValue(text);
                    table[entry.key] = text;
                    break;
            }
        }
        RemoteConfigDict = table;
    }

    /// <summary>The editor's check of a key list. <paramref name="defaulMess"/> says what is wrong, or is emptied.</summary>
    public static bool IsValidRemoteConfigList(IReadOnlyList<RemoteConfigEntry>? _list, ref string defaulMess)
    {
        if (_list is null || _list.Count == 0) return true;

        var seen = new HashSet<string>();
        foreach (var (n, entry) in _list.Index())
        {
            if (entry.key.IsNullOrWhitespace() || entry.defaultValue.IsNullOrWhitespace())
            {
                defaulMess = $"element {n} : name or default value MUST NOT EMPTY";
                return false;
            }

            if (!entry.IsValidDefaultValue())
            {
                defaulMess = $"element {n} : default value IS INVALID";
                return false;
            }

            if (!seen.Add(entry.key))
            {
                defaulMess = $"element {n} : Key is already existed";
                return false;
            }
        }

        defaulMess = "";
        return true;
    }
}
