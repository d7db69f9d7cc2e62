namespace Kelmora.Engine;

/// <summary>Where preferences rest between runs. Each value is a <see cref="double"/> or a <see cref="string"/>.</summary>
public interface IPreferenceStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces everything stored with a snapshot, which the storage may keep.</summary>
    /// <param name="wait">Return only once it is written.</param>
    void Save(IReadOnlyDictionary<string, object> snapshot, bool wait);

    /// <summary>Keeps any backup as it is until the next run, for it may hold something that this run could not read.</summary>
    void HoldBackup() { }
}
