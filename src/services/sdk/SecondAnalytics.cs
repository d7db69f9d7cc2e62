namespace Kelmora.Services.Sdk;

/// <summary>Stands in for the second analytics service, which the game starts and never asks anything of.</summary>
public static class SecondAnalytics
{
    static readonly RunLocal<bool> Started = new();

    public static bool IsInitialized => Started.Value;

    /// <summary>It is up from the next frame.</summary>
    public static void Initialize() => Runtime.Current.Post(() => Started.Value = true);
}
