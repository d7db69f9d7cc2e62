using System.Text;

namespace Orvane.Core.Runtime.Utils;

/// <summary>Wall-clock time as whole seconds since the start of 2015, local time, optionally shifted to a server's clock.</summary>
public static class TimeUtils
{
    public static readonly DateTime Jan1st2015 = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public const string dateFormat = "dd/MMM/yyyy";
    public const string timeFormat = "HH:mm:ss";
    public const int secondsPerDay = 86400;
    public const int secondsPerMinute = 60;
    public const int secondsPerHour = 3600;
    public const int secondPerWeek = 604800;

    static readonly RunLocal<StringBuilder> strBuilder = new(() => new StringBuilder());
    static readonly RunLocal<int> serverDelta = new();

    /// <summary>Server time minus device time, in seconds; 0 until <see cref="Setup"/>.</summary>
    static int deltaSecondsWithServer { get => serverDelta.Value; set => serverDelta.Value = value; }

    static DateTime Now => Time.LocalNow;

    /// <param name="currentTimeServer">The server's time, in seconds since the epoch.</param>
    public static void Setup(int currentTimeServer) => deltaSecondsWithServer = currentTimeServer - (int)WholeSeconds(Now);

    /// <summary>Meant for times at or after the epoch.</summary>
    public static ulong ConvertToTimeInSecond(DateTime time) => (ulong)WholeSeconds(time);

    /// <summary>Negative before the epoch.</summary>
    public static long ConvertToTimeInSecondLong(DateTime time) => WholeSeconds(time);

    public static DateTime ConvertToDateTime(int timeSecond) => Jan1st2015.AddSeconds(timeSecond);

    public static DateTime ConvertToDateTimeLong(long timeSecond) => Jan1st2015.AddSeconds(timeSecond);

    public static int GetCurrentTimeInSecond() => (int)WholeSeconds(Now) + deltaSecondsWithServer;

    public static long GetCurrentTimeInMilisecond() =>
        (Now.Ticks - Jan1st2015.Ticks) / TimeSpan.TicksPerMillisecond + 1000L * deltaSecondsWithServer;

    public static DateTime GetCurrentDateTime() => Now.AddSeconds(deltaSecondsWithServer);

    public static ulong GetTodayMidnightTimeInSecond() => GetMidnightTimeOfDate(GetCurrentDateTime());

    public static ulong GetMidnightTimeOfDate(DateTime date) => ConvertToTimeInSecond(date.Date);

    public static string GetDateTimeFormat() => $"{dateFormat} {timeFormat}";

    /// <summary>The next date after <paramref name="from"/> on that day (0 is Sunday); the same day gives a week later.</summary>
    public static DateTime NextDayOfWeek(DateTime from, int dayOfWeek)
    {
        var today = (int)from.DayOfWeek;
        return from.AddDays(today < dayOfWeek ? dayOfWeek - today : dayOfWeek + 7 - today);
    }

    public static string GetDayOfWeekName(int day) => day is >= 0 and <= 6 ? ((DayOfWeek)day).ToString() : "";

    /// <summary>The two largest parts of a duration, such as "1d:5h", "2h:30m" or "4m 10s".</summary>
    public static string FormatTime(long timeInSeconds)
    {
        var text = strBuilder.Value.Clear();
        if (timeInSeconds <= 0) return "0s";

        var (days, hours, minutes, seconds) = (timeInSeconds / secondsPerDay, timeInSeconds % secondsPerDay / secondsPerHour,
            timeInSeconds % secondsPerHour / secondsPerMinute, timeInSeconds % secondsPerMinute);
        if (days > 0) text.Append(days).Append("d:");
        if (hours > 0)
        {
            text.Append(hours).Append('h');
            if (days > 0) return text.ToString();
            text.Append(':');
        }
        if (minutes > 0)
        {
            text.Append(minutes).Append('m');
            if (days > 0 || hours > 0) return text.ToString();
            text.Append(' ');
        }
        if (seconds > 0) text.Append(seconds).Append('s');
        return text.ToString();
    }

    /// <summary>The day <paramref name="dow"/> (Monday 1 … Sunday 7) of the Monday-based week of <paramref name="currentDate"/>.</summary>
    public static DateTime GetThisWeekDay(DateTime currentDate, int dow) => currentDate.AddDays(dow - MondayBased(currentDate));

    public static DateTime GetNextWeekDay(DateTime currentDate, int dow) => GetThisWeekDay(currentDate, dow).AddDays(7);

    public static DateTime GetPreviousWeekDay(DateTime currentDate, int dow) => GetThisWeekDay(currentDate, dow).AddDays(-7);

    /// <summary>Midnight of the latest <paramref name="startOfWeek"/> at or before <paramref name="dt"/>.</summary>
    public static DateTime StartOfWeek(DateTime dt, DayOfWeek startOfWeek) =>
        dt.Date.AddDays(-(((int)dt.DayOfWeek - (int)startOfWeek + 7) % 7));

    static long WholeSeconds(DateTime time) => (time.Ticks - Jan1st2015.Ticks) / TimeSpan.TicksPerSecond;

    static int MondayBased(DateTime date) => date.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)date.DayOfWeek;
}
