namespace Kelmora.Engine;

/// <summary>The current run's clocks. Nothing scales game time, so it is also the real time that popups and toasts use.</summary>
public static class Time
{
    /// <summary>Seconds between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds that this frame stands for.</summary>
    public static float Delta => Runtime.Current.Delta;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Now => Runtime.Current.Now;

    public static long Frame => Runtime.Current.Frame;

    /// <summary>The device's wall clock, which may jump.</summary>
    public static DateTime LocalNow => Runtime.Current.Platform.Clock.GetLocalNow().DateTime;

    /// <inheritdoc cref="LocalNow"/>
    public static DateTime UtcNow => Runtime.Current.Platform.Clock.GetUtcNow().UtcDateTime;
}
