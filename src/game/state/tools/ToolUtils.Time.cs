public static partial class ToolUtils
{
    static readonly DateTime unixTime = DateTime.UnixEpoch;

    /// <summary>
    /// The cast drops the fraction of a second.
    /// </summary>
    public static long GetCurrentUnixTimestampSeconds() => (long)(Time.UtcNow - unixTime).TotalSeconds;

    public static string ConvertIntToTimeString(
        int timer, string seperator = " : ", bool isShowHour = true, bool isShowMinute = true, bool isShowSec = true)
    {
        (bool IsShown, int Value)[] parts = [(isShowHour, timer / 3600), (isShowMinute, timer % 3600 / 60), (isShowSec, timer % 60)];
        // Hidden parts are not carried into the others: 3725 gives "01 : 02 : 05", but "02 : 05"
        // without the hours.
        return string.Join(seperator, parts.Where(part => part.IsShown).Select(part => $"{part.Value:00}"));
    }

    /// <summary>
    /// The milliseconds come from the fraction that Floor cuts off: 3725.5 gives 1, 2, 5 and 500.
    /// </summary>
    public static void GetTimeHMS(float time, out int h, out int m, out int s, out int ms)
    {
        var total = (int)MathF.Floor(time);
        (h, m, s, ms) = (total / 3600, total / 60 % 60, total % 60, (int)((time - total) * 1000));
    }
}
