using System.Globalization;
using Orvane.Core.Runtime.Extensions;

namespace Orvane.RemoteConfig;

/// <summary>One declared switch: its key, its type, its default as typed, and its current value as text.</summary>
public sealed class RemoteConfigEntry
{
    public required string key { get; init; }
    public required RemoteConfigType type { get; init; }
    public required string defaultValue { get; init; }

    /// <summary>"True" or "False" for a flag, decimal for a number.</summary>
    public string value { get; set; } = "";

    public bool IsValidDefaultValue() => type switch
    {
        RemoteConfigType.INT => !defaultValue.IsNullOrWhitespace() && TryInt(Normal(defaultValue), out _),
        RemoteConfigType.BOOL => !defaultValue.IsNullOrWhitespace() && bool.TryParse(Normal(defaultValue), out _),
        _ => true,
    };

    public void SetValue(bool flag) => value = flag ? "True" : "False";

    public void SetValue(int number) => value = number.ToString(CultureInfo.InvariantCulture);

    public void SetValue(string text) => value = text;

    /// <summary>Trimmed and, for a flag or a number, in lower case.</summary>
    internal static string Normal(string text) => text.Trim().ToLowerInvariant();

    internal static bool TryInt(string text, out int number) => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
}
