using System.Globalization;
using System.Reflection;
using System.Text;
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
    public static Data? Read(string text, Data defaults, out IReadOnlyList<(string Field, bool IsRead)> mended) =>
        Read(text, defaults, out mended, out _);

    /// <summary>
    /// The record, if the text is one as the game writes it: one object that holds every member, each of its own kind;
    /// null for anything less.
    /// </summary>
    public static Data? ReadWhole(string text, Data defaults) =>
        Read(text, defaults, out var mended, out var members) is { } data && mended.Count == 0 && members == Fields.Length ? data : null;

    /// <param name="members">How many members the object holds, known or not; every known one must be there for it to equal the fields' count.</param>
    static Data? Read(string text, Data defaults, out IReadOnlyList<(string Field, bool IsRead)> mended, out int members)
    {
        var skipped = new List<(string, bool)>();
        mended = skipped;
        members = 0;
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            // Text that is not whole Unicode, half of a surrogate pair, cannot even be turned into JSON's bytes.
            return null;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;
            var found = 0;
            foreach (var field in Fields)
            {
                if (!document.RootElement.TryGetProperty(field.Name, out var member)) continue;
                found++;
                var value = Value(member, field.FieldType);
                if (value is not null) field.SetValue(defaults, value);
                if (value is null || !IsExact(member, field.FieldType)) skipped.Add((field.Name, value is not null));
            }

            // A member missing or one the record does not know makes the counts differ.
            members = found == Fields.Length ? document.RootElement.EnumerateObject().Count() : -1;
        }

        return defaults;
    }

    /// <summary>
    /// Reads what it can of a text that does not parse: each member is looked for by its name and read on its own, so that a
    /// damaged byte costs only the member that it is in. An entry of a list that cannot be read is an empty cell.
    /// </summary>
    /// <returns>Null if not one member could be read.</returns>
    public static Data? Salvage(string text, Data defaults, out IReadOnlyList<(string Field, bool IsRead)> mended)
    {
        var skipped = new List<(string, bool)>();
        mended = skipped;
        // Anything that is not whole Unicode becomes a replacement character, which no member's value holds.
        var bytes = Encoding.UTF8.GetBytes(text);
        var found = 0;
        foreach (var field in Fields)
        {
            var at = FindMember(bytes, field.Name);
            if (at < 0)
            {
                skipped.Add((field.Name, false));
                continue;
            }

            var value = TryElement(bytes.AsSpan(at), out var member) ? Value(member, field.FieldType)
                : field.FieldType == typeof(int[]) ? PiecesOf(bytes.AsSpan(at))?.ToArray()
                : field.FieldType == typeof(List<int>) ? PiecesOf(bytes.AsSpan(at))
                : null;
            if (value is not null)
            {
                field.SetValue(defaults, value);
                found++;
            }

            if (value is null || !IsExact(member, field.FieldType)) skipped.Add((field.Name, value is not null));
        }

        return found > 0 ? defaults : null;
    }

    /// <summary>Where the value of the member of that name begins, or -1. Either quote around the name may be damaged.</summary>
    static int FindMember(ReadOnlySpan<byte> bytes, string name)
    {
        var key = Encoding.UTF8.GetBytes(name);
        for (var from = 0; from < bytes.Length;)
        {
            var found = bytes[from..].IndexOf(key);
            if (found < 0) return -1;
            var at = from + found;
            from = at + 1;

            // A whole name, with one character after it (its closing quote) and then the colon. A name inside a text
            // has its quotes escaped, so a backslash stands where the colon would be.
            var end = at + key.Length;
            if (at > 0 && IsNameByte(bytes[at - 1])) continue;
            if (end >= bytes.Length || IsNameByte(bytes[end])) continue;
            var colon = SkipBlanks(bytes, end + 1);
            if (colon < bytes.Length && bytes[colon] == (byte)':') return SkipBlanks(bytes, colon + 1);
        }

        return -1;
    }

    static bool IsNameByte(byte b) => char.IsAsciiLetterOrDigit((char)b) || b == (byte)'_';

    static int SkipBlanks(ReadOnlySpan<byte> bytes, int at)
    {
        while (at < bytes.Length && bytes[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n') at++;
        return at;
    }

    /// <summary>The one JSON value that the bytes begin with; whatever follows it is not read.</summary>
    static bool TryElement(ReadOnlySpan<byte> bytes, out JsonElement element)
    {
        try
        {
            var reader = new Utf8JsonReader(bytes);
            using var document = JsonDocument.ParseValue(ref reader);
            element = document.RootElement.Clone();
            return true;
        }
        catch (JsonException)
        {
            element = default;
            return false;
        }
    }

    /// <summary>The entries of a list that does not parse as a whole, up to its end or the next member: each that is no number is an empty cell.</summary>
    static List<int>? PiecesOf(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty || bytes[0] != (byte)'[') return null;
        var inside = bytes[1..];
        var end = inside.IndexOfAny((byte)']', (byte)'"', (byte)'}');
        if (end >= 0) inside = inside[..end];

        var entries = new List<int>();
        foreach (var piece in Encoding.UTF8.GetString(inside).Split(','))
            entries.Add(int.TryParse(piece, NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite,
                CultureInfo.InvariantCulture, out var entry) ? entry : Data.Empty);
        return entries;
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
