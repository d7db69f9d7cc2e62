public static partial class ToolUtils
{
    /// <summary>
    /// The density at which one banner unit is one pixel.
    /// </summary>
    const float BaselineDpi = 160;

    public static bool IsInternetAvailable() => Platform.Current.IsNetworkReachable();

    public static bool IsRusia() => Platform.Current.Language == "ru";

    /// <summary>The Android SDK level; 0 anywhere else.</summary>
    public static int GetSDKVersionInt() => OperatingSystem.IsAndroid() ? Environment.OSVersion.Version.Major : 0;

    /// <summary>
    /// In pixels, for a height of 60 units: 60 at 160 dpi, 120 at 320 dpi.
    /// </summary>
    public static float GetBannerHeight() => MathF.Round(Platform.Current.Dpi * 60 / BaselineDpi);

    public static float GetBannerWidth() => MathF.Round(Platform.Current.Dpi * 320 / BaselineDpi);

    public static bool IsPointerOverUI() => Pointer.WidgetAt(Pointer.Position) is not null;

    /// <summary>
    /// Each call adds another trigger to the object. Without an action the trigger starts with no
    /// entries, and the caller can add them to the returned one.
    /// </summary>
    public static EventTrigger AddTriggersEvents(WidgetComponent control, EventTrigger.Kind kind, Action<PointerEvent>? action = null)
    {
        var trigger = control.Object.Add(new EventTrigger());
        if (action is not null) trigger.Entries.Add((kind, action));
        return trigger;
    }
}
