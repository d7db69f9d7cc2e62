namespace Kelmora.Engine;

public sealed class MemoryPreferenceStorage : IPreferenceStorage
{
    public Dictionary<string, object> Values { get; private set; } = [];
    public int SaveCount { get; private set; }

    /// <summary>What a backup from before <see cref="Values"/> holds.</summary>
    public Dictionary<string, object> Backup { get; set; } = [];

    /// <summary>Whether the run asked for its backup to be kept.</summary>
    public bool IsBackupHeld { get; private set; }

    /// <summary>What the run asked to keep aside: the values as they were at that moment. Null if it never asked.</summary>
    public IReadOnlyDictionary<string, object>? KeptAside { get; private set; }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public IReadOnlyDictionary<string, object> LoadBackup() => Backup;

    public void Save(IReadOnlyDictionary<string, object> snapshot, bool wait)
    {
        Values = new(snapshot);
        SaveCount++;
    }

    public void HoldBackup() => IsBackupHeld = true;

    public void KeepAside()
    {
        KeptAside ??= new Dictionary<string, object>(Values);
        HoldBackup();
    }
}
