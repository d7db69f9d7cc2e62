namespace Kelmora.Engine;

public sealed class MemoryPreferenceStorage : IPreferenceStorage
{
    public Dictionary<string, object> Values { get; private set; } = [];
    public int SaveCount { get; private set; }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Save(IReadOnlyDictionary<string, object> snapshot, bool wait)
    {
        Values = new(snapshot);
        SaveCount++;
    }
}
