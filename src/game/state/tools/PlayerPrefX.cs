/*
 * Stores flags as the integers 1 and 0, and long integers as culture-independent text, so a number
 * reads back the same under any regional setting.
 */
using System.Globalization;

/// <summary>Flags and long integers in the preferences.</summary>
public static class PlayerPrefX
{
    public static void SetBool(string key, bool value) => Preferences.Current.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// A stored integer other than 1 reads as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => Preferences.Current.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetLong(string key, long value) => Preferences.Current.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static long GetLong(string key, long defaultValue) => Preferences.Current.Read(key, (object stored, out long value) =>
        long.TryParse(stored as string, CultureInfo.InvariantCulture, out value), defaultValue);
}
