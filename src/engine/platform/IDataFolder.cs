namespace Kelmora.Engine;

/// <summary>The loose files beside the preferences, by bare file name.</summary>
public interface IDataFolder
{
    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    string? ReadText(string fileName);

    /// <summary>Never throws. The folder may roll a long file over.</summary>
    void AppendLine(string fileName, string line);
}
