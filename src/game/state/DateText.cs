using System.Globalization;

namespace Merge;

/// <summary>Local wall-clock times kept as text in the preferences, to the second.</summary>
public static class DateText
{
    /// <summary>What a key holds for something that has not happened yet.</summary>
    public static readonly DateTime Never = DateTime.MinValue;

    public static string Format(DateTime time) => time.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>Null for a key that is absent or does not parse.</summary>
    public static DateTime? Read(string key) =>
        DateTime.TryParse(Preferences.Current.GetString(key), CultureInfo.InvariantCulture, out var time) ? time : null;

    /// <summary>The time since the stored one, negative for one in the future; null as for <see cref="Read"/>.</summary>
    public static TimeSpan? Since(string key) => Time.LocalNow - Read(key);

    public static void Write(string key, DateTime time) => Preferences.Current.SetString(key, Format(time));

    public static void WriteNow(string key) => Write(key, Time.LocalNow);
}
