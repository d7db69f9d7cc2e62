using System.Globalization;

namespace Paxtrel;

/// <summary>UTC times kept as encrypted text, in the general date and time pattern, to the second.</summary>
static class StoredTime
{
    /// <summary>What a time holds before it is known.</summary>
    public static readonly DateTime Unset = DateTime.MinValue;

    public static void Save(string key, DateTime utc) => EncryptionManager.Save(key, utc.ToString("G", CultureInfo.InvariantCulture));

    /// <summary>Null for a key that holds nothing readable, nor does the backup's copy of it.</summary>
    public static DateTime? Load(string key) => EncryptionManager.Load(key, null, (string? text, out DateTime? time) =>
    {
        time = Parse(text);
        return time is not null;
    });

    static DateTime? Parse(string? text) => DateTime.TryParse(
        text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time) ? time : null;

    /// <summary>
    /// A countdown: minutes and seconds in the last hour, hours and minutes in the last day, else days and hours.
    /// The larger unit counts whole ones, so that exactly an hour reads 60m 0s rather than 0m 0s.
    /// </summary>
    public static string Remaining(TimeSpan left) => left <= TimeSpan.FromHours(1)
        ? string.Format(CultureInfo.InvariantCulture, "{0}m {1}s", (int)left.TotalMinutes, left.Seconds)
        : left <= TimeSpan.FromDays(1)
            ? string.Format(CultureInfo.InvariantCulture, "{0}h {1}m", (int)left.TotalHours, left.Minutes)
            : string.Format(CultureInfo.InvariantCulture, "{0}d {1}h", left.Days, left.Hours);
}
