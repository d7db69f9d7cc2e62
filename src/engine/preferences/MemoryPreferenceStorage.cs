namespace Kelmora.Engine;

public sealed class MemoryPreferenceStorage : IPreferenceStorage
{
    public Dictionary<string, object> Values { get; private set; } = [];
    public int SaveCount { get; private set; }

    /// <summary>Whether the run asked for its backup to be kept.</summary>
    public bool IsBackupHeld { get; private set; }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Save(IReadOnlyDictionary<string, object> snapshot, bool wait)
    {
        Values = new(snapshot);
        SaveCount++;
    }

    public void HoldBackup() => IsBackupHeld = true;
}
