using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Merge;

/// <summary>
/// Reads a stored record member by member, so that one value of the wrong kind or beyond its type costs only itself:
/// a number is taken from text that holds one, rounded, and held to the range of its field; a flag is read from a
/// number; a value that cannot be used at all leaves the field at its new-player value. Members are matched by name.
/// </summary>
static class DataReader
{
    static readonly FieldInfo[] Fields = typeof(Data).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// Null unless the text is one JSON object. <paramref name="mended"/> names each member that was not of its field's
    /// kind, and tells whether it was read all the same or kept its default.
    /// </summary>
    public static Data? Read(string text, Data defaults, out IReadOnlyList<(string Field, bool IsRead)> mended)
    {
        var skipped = new List<(string, bool)>();
        mended = skipped;
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
            foreach (var field in Fields)
            {
                if (!document.RootElement.TryGetProperty(field.Name, out var member)) continue;
                var value = Value(member, field.FieldType);
                if (value is not null) field.SetValue(defaults, value);
                if (value is null || !IsExact(member, field.FieldType)) skipped.Add((field.Name, value is not null));
            }
        }

        return defaults;
    }

    static object? Value(JsonElement member, Type type) =>
        type == typeof(int) ? Int(member)
        : type == typeof(bool) ? Flag(member)
        : type == typeof(string) ? Text(member)
        : type == typeof(int[]) ? Ints(member)?.ToArray()
        : type == typeof(List<int>) ? Ints(member)
        : null;

    static bool IsExact(JsonElement member, Type type) =>
        type == typeof(int) ? member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out _)
        : type == typeof(bool) ? member.ValueKind is JsonValueKind.True or JsonValueKind.False
        : type == typeof(string) ? member.ValueKind == JsonValueKind.String
        : member.ValueKind == JsonValueKind.Array && member.EnumerateArray().All(entry => IsExact(entry, typeof(int)));

    static object? Int(JsonElement member) => Number(member) is { } number ? (int)Math.Clamp(Math.Round(number), int.MinValue, int.MaxValue) : null;

    static double? Number(JsonElement member) => member.ValueKind switch
    {
        JsonValueKind.Number => member.GetDouble(),
        JsonValueKind.String when double.TryParse(member.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number) => number,
        _ => null,
    };

    static object? Flag(JsonElement member) => member.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.String when bool.TryParse(member.GetString(), out var flag) => flag,
        _ => Number(member) is { } number ? number != 0 : null,
    };

    static object? Text(JsonElement member) => member.ValueKind switch
    {
        JsonValueKind.String => member.GetString(),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => member.GetRawText(),
        _ => null,
    };

    /// <summary>An entry that is no number reads as an empty cell, so that the others keep their places; a list kept as text is read from the text.</summary>
    static List<int>? Ints(JsonElement member)
    {
        if (member.ValueKind == JsonValueKind.String)
        {
            try
            {
                using var inner = JsonDocument.Parse(member.GetString()!);
                return Ints(inner.RootElement.Clone());
            }
            catch (JsonException)
            {
                return null;
            }
        }

        if (member.ValueKind != JsonValueKind.Array) return null;
        return [.. member.EnumerateArray().Select(entry => Int(entry) as int? ?? Data.Empty)];
    }
}
