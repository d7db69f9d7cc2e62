namespace Kelmora.Engine;

/// <summary>
/// Numbers and texts by key. They reach the storage only between frames, so what one frame changed is stored whole or not at all.
/// A key that is missing reads as the fallback. A value that its reader refuses, a text where a number belongs or a number
/// where a text does too, is read from the backup's copy of the key before it falls to the fallback.
/// </summary>
public sealed class Preferences(IPreferenceStorage storage)
{
    const float SaveDelay = 0.5f; // seconds

    readonly Dictionary<string, object> values = new(storage.Load());
    readonly IReadOnlyDictionary<string, object> backup = storage.LoadBackup();
    readonly HashSet<string> refused = [];
    readonly HashSet<string> heldToRange = [];
    bool isChanged;
    bool isFlushDue;
    float unsavedFor;

    /// <summary>Answers whether <paramref name="stored"/>, a number or a text, is a value that the caller can use, and which.</summary>
    public delegate bool Reader<T>(object stored, out T value);

    public static Preferences Current => Runtime.Current.Preferences;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>A number beyond the integers reads as the nearest of them.</summary>
    public int GetInt(string key, int fallback = 0) => Read(key, (object stored, out int value) =>
    {
        var isNumber = IsNumber(stored, out var number);
        value = isNumber ? (int)Nearest(key, number, int.MinValue, int.MaxValue) : 0;
        return isNumber;
    }, fallback);

    /// <summary>A number beyond what a float holds reads as the nearest that it holds.</summary>
    public float GetFloat(string key, float fallback = 0) => Read(key, (object stored, out float value) =>
    {
        var isNumber = IsNumber(stored, out var number);
        value = isNumber ? (float)Nearest(key, number, -float.MaxValue, float.MaxValue) : 0;
        return isNumber;
    }, fallback);

    public string GetString(string key, string fallback = "") => Read(key, (object stored, out string value) =>
    {
        value = stored as string ?? "";
        return stored is string;
    }, fallback);

    /// <summary>
    /// The value under <paramref name="key"/> as <paramref name="read"/> makes it; if it refuses, the backup's copy as it
    /// makes that, which then takes the value's place; if it refuses that too, or there is none, the fallback. Either way
    /// the log names the key, and what was loaded is kept aside for good.
    /// </summary>
    public T Read<T>(string key, Reader<T> read, T fallback) => Read(key, read, fallback, _ => fallback, "it takes its default");

    /// <inheritdoc cref="Read{T}(string, Reader{T}, T)"/>
    /// <param name="salvage">What is left of a value that neither it nor the backup's copy could be read as a whole.</param>
    public T Read<T>(string key, Reader<T> read, T fallback, Func<object, T> salvage) =>
        Read(key, read, fallback, salvage, "what can still be read of it is kept");

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => isChanged |= values.Remove(key);

    /// <summary>Asks for a write at the end of this frame. The flushes of one frame are one write.</summary>
    public void Flush() => isFlushDue = true;

    internal void EndFrame(float delta)
    {
        if (isChanged) unsavedFor += delta;
        if (isChanged && (isFlushDue || unsavedFor >= SaveDelay)) Save(wait: false);
        isFlushDue = false;
    }

    internal void Save(bool wait)
    {
        storage.Save(new Dictionary<string, object>(values), wait);
        isChanged = false;
        unsavedFor = 0;
    }

    T Read<T>(string key, Reader<T> read, T fallback, Func<object, T> salvage, string otherwise)
    {
        if (!values.TryGetValue(key, out var stored)) return fallback;
        if (read(stored, out var value)) return value;

        storage.KeepAside();
        if (backup.TryGetValue(key, out var copy) && !copy.Equals(stored) && read(copy, out var fromBackup))
        {
            // The copy takes the damaged value's place, so that the next save mends the file.
            Set(key, copy);
            Log.Warning($"The value under {key} could not be read; the backup's copy takes its place.");
            return fromBackup;
        }

        // Read again and again, it is the same damage: once in the log is enough.
        if (!refused.Add(key)) return salvage(stored);
        var why = backup.Count == 0 ? "there is no backup"
            : !backup.ContainsKey(key) ? "the backup holds no copy of it"
            : copy!.Equals(stored) ? "the backup's copy is the same"
            : "the backup's copy could not be read either";
        Log.Error($"The value under {key} could not be read, and {why}: {otherwise}.");
        return salvage(stored);
    }

    /// <summary>An endless number, or none, is no number: no file holds one, so it was made by damage.</summary>
    static bool IsNumber(object stored, out double number)
    {
        number = stored as double? ?? double.NaN;
        return double.IsFinite(number);
    }

    /// <summary>
    /// A number held to a range, with a line in the log the first time that it was beyond it. A setting is read on every
    /// sound, so a line for each read would bury the log.
    /// </summary>
    double Nearest(string key, double number, double least, double most)
    {
        var held = Math.Clamp(number, least, most);
        if (held != number && heldToRange.Add(key)) Log.Warning($"The number under {key} is beyond what it can hold; it is read as {held:R}.");
        return held;
    }

    void Set(string key, object value)
    {
        isChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
