namespace Kelmora.Engine;

/// <summary>
/// Numbers and texts by key. They reach the storage only between frames, so what one frame changed is stored whole or not at all.
/// A key that is missing, or holds the other kind of value, reads as the fallback.
/// </summary>
public sealed class Preferences(IPreferenceStorage storage)
{
    const float SaveDelay = 0.5f; // seconds

    readonly Dictionary<string, object> values = new(storage.Load());
    bool isChanged;
    bool isFlushDue;
    float unsavedFor;

    public static Preferences Current => Runtime.Current.Preferences;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => isChanged |= values.Remove(key);

    /// <inheritdoc cref="IPreferenceStorage.HoldBackup"/>
    public void HoldBackup() => storage.HoldBackup();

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

    void Set(string key, object value)
    {
        isChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
