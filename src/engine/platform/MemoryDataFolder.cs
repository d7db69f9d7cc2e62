/*
 * Keeps files in memory as lists of lines, which ReadText joins with newlines.
 */
namespace Kelmora.Engine;

public sealed class MemoryDataFolder : IDataFolder
{
    readonly Dictionary<string, List<string>> files = [];

    public IReadOnlyList<string> Lines(string fileName) => files.GetValueOrDefault(fileName) ?? [];

    /// <summary>
    /// The whole text becomes one entry, even if it holds line breaks, so Lines returns it unsplit.
    /// </summary>
    public void WriteText(string fileName, string text) => files[fileName] = [text];

    public string? ReadText(string fileName) => files.TryGetValue(fileName, out var lines) ? string.Join('\n', lines) : null;

    public void AppendLine(string fileName, string line)
    {
        if (!files.TryAdd(fileName, [line])) files[fileName].Add(line);
    }
}
