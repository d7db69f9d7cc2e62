using System.Text.Json;

namespace Orvane.Core.Runtime.Utils;

public static class GameHelper
{
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    static readonly JsonSerializerOptions Indented = new() { IncludeFields = true, WriteIndented = true };

    /// <summary>Holds a list as the one member "Items" of a JSON object.</summary>
    public sealed record Wrapper<T>
    {
        public List<T> Items { get; init; } = [];
    }

    public static List<string> MixStringList(List<string> strList) => MixElementList(strList);

    /// <summary>
    /// Shuffles in place: every position is swapped once with a position drawn from the whole list. The draws come in a
    /// fixed order, one more than the count, so a seeded run shuffles alike.
    /// </summary>
    public static List<T> MixElementList<T>(List<T> param)
    {
        var count = param.Count;
        var other = Draw(count);
        for (var i = 0; i < count; i++)
        {
            (param[i], param[other]) = (param[other], param[i]);
            other = Draw(count);
        }
        return param;
    }

    /// <summary>Shuffles both lists, then pairs them: "prefix suffix". There must be a suffix for every prefix.</summary>
    public static List<string> MixTwoListString(List<string> prefix, List<string> suffixes)
    {
        MixStringList(prefix);
        MixStringList(suffixes);
        return [.. prefix.Select((first, i) => $"{first} {suffixes[i]}")];
    }

    /// <summary>Maps a value from one range onto another, without clamping.</summary>
    public static float Remap(float _value, float _from1, float _to1, float _from2, float _to2) =>
        (_value - _from1) * (_to2 - _from2) / (_to1 - _from1) + _from2;

    public static string TrimEnd(string source, string value) =>
        source.EndsWith(value, StringComparison.Ordinal) ? source[..source.LastIndexOf(value, StringComparison.Ordinal)] : source;

    public static string ToJson<T>(List<T> array) => ToJson(array, false);

    public static string ToJson<T>(List<T> array, bool prettyPrint) =>
        JsonSerializer.Serialize(new Wrapper<T> { Items = array }, prettyPrint ? Indented : Compact);

    /// <summary>The list in the text; none, with an error line, for a text that does not read as one.</summary>
    public static List<T>? FromJson<T>(string json)
    {
        if (json.Length == 0) return [];
        try
        {
            return JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? [];
        }
        catch (JsonException exception)
        {
            Log.Error($"FromJson cannot read a list of {typeof(T).Name} from the text: {exception.Message}");
            return null;
        }
    }

    /// <summary>A position in [0, count), drawn from the run's numbers even when there is none to draw.</summary>
    static int Draw(int count)
    {
        if (count > 0) return Rng.Range(0, count);
        _ = Rng.Value;
        return 0;
    }
}
