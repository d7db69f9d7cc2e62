using System.Globalization;

namespace Merge;

/// <summary>Local wall-clock times kept as text in the preferences, to the second.</summary>
public static class DateText
{
    /// <summary>What a key holds for something that has not happened yet.</summary>
    public static readonly DateTime Never = DateTime.MinValue;

    public static string Format(DateTime time) => time.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>
    /// Null for a key that is absent, or does not parse and neither does the backup's copy of it. Every stored time is of
    /// something that has happened, so one after now was written while the clock ran ahead: it is stored again as now, so
    /// that a wait it starts is never longer than its own length once the clock is right again.
    /// </summary>
    public static DateTime? Read(string key)
    {
        if (Preferences.Current.Read<DateTime?>(key, Parse, null) is not { } time) return null;
        var now = Time.LocalNow;
        if (time <= now) return time;

        Log.Warning($"The time under {key} was after now; it is taken as now.");
        Write(key, now);
        return Read(key);
    }

    static bool Parse(object stored, out DateTime? time)
    {
        var isTime = DateTime.TryParse(stored as string, CultureInfo.InvariantCulture, out var parsed);
        time = isTime ? parsed : null;
        return isTime;
    }

    public static void Write(string key, DateTime time) => Preferences.Current.SetString(key, Format(time));

    public static void WriteNow(string key) => Write(key, Time.LocalNow);
}
