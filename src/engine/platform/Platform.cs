using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kelmora.Engine;

/// <summary>Everything a run knows of the machine under it. The defaults touch neither disk, speaker nor network.</summary>
public sealed record Platform
{
    public static Platform Current => Runtime.Current.Platform;

    public IPreferenceStorage PreferenceStorage { get; init; } = new MemoryPreferenceStorage();
    public IDataFolder DataFolder { get; init; } = new MemoryDataFolder();
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public ILogger Logger { get; init; } = NullLogger.Instance;
    public IAudioOutput? Audio { get; init; }
    public Action<HapticPulse>? Haptics { get; init; }

    /// <summary>Asked every frame, so it must answer at once.</summary>
    public Func<bool> IsNetworkReachable { get; init; } = () => true;

    public int Seed { get; init; }

    /// <summary>Development mode: debug keys work and services may be faked.</summary>
    public bool IsDev { get; init; }

    public string DeviceId { get; init; } = "00000000";
    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>The two-letter code of the system's language.</summary>
    public string Language { get; init; } = "en";

    public Vector2 ScreenPixels { get; init; } = new(540, 960);
    public float Dpi { get; init; } = 96;

    /// <summary>Never on the desktop; kept so that rules written for that player read plainly.</summary>
    public bool IsIosPlayer { get; init; }
}
