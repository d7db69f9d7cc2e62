namespace Kelmora.Engine;

/// <summary>Where preferences rest between runs. Each value is a <see cref="double"/> or a <see cref="string"/>.</summary>
public interface IPreferenceStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>
    /// The values of a backup from before the ones that <see cref="Load"/> gave, for a value that the game cannot read:
    /// its copy there may still be good. Empty when there is no backup.
    /// </summary>
    IReadOnlyDictionary<string, object> LoadBackup() => new Dictionary<string, object>();

    /// <summary>Replaces everything stored with a snapshot, which the storage may keep.</summary>
    /// <param name="wait">Return only once it is written.</param>
    void Save(IReadOnlyDictionary<string, object> snapshot, bool wait);

    /// <summary>Keeps any backup as it is until the next run, for it may hold something that this run could not read.</summary>
    void HoldBackup() { }

    /// <summary>
    /// Keeps what was loaded, and the backup beside it, where no later save reaches them, for a value in them could not
    /// be read and may yet be recovered by hand. Holds the backup too. Once a run is enough.
    /// </summary>
    void KeepAside() => HoldBackup();
}
