namespace Orvane.Core.Runtime.Utils;

public static class DeviceUtils
{
    const float TabletAspectBelow = 1.6f;
    const float TabletDiagonalAbove = 6.5f; // inches

    /// <summary>A screen that is nearly square and large enough is a tablet.</summary>
    public static DeviceType GetDeviceType()
    {
        var pixels = Platform.Current.ScreenPixels;
        var aspect = MathF.Max(pixels.X, pixels.Y) / MathF.Min(pixels.X, pixels.Y);
        return aspect < TabletAspectBelow && DeviceDiagonalSizeInInches() > TabletDiagonalAbove ? DeviceType.Tablet : DeviceType.Phone;
    }

    static float DeviceDiagonalSizeInInches() => (Platform.Current.ScreenPixels / Platform.Current.Dpi).Length();
}
