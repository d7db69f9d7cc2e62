using System.Text;
using Microsoft.Extensions.Logging;

namespace Kelmora.Desktop;

/// <summary>
/// The loose files of the data folder. A file that grows past <see cref="RollOverBytes"/> is moved to <c>NAME.1</c>,
/// over the one before, so no file takes more than twice that.
/// </summary>
public sealed class FileDataFolder(string folder, ILogger logger) : IDataFolder
{
    public const long RollOverBytes = 4 << 20;

    /// <summary>Without a byte-order mark, so that every line, the first too, reads as JSON on its own.</summary>
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly Lock gate = new();
    bool hasWarned;

    public string Path => folder;

    public string? ReadText(string fileName)
    {
        var file = Resolve(fileName);
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException($"{fileName} cannot be read.", exception);
        }
    }

    public void AppendLine(string fileName, string line)
    {
        if (!IsBare(fileName))
        {
            logger.LogWarning("A line for {File} was dropped: that is not a file of the data folder.", fileName);
            return;
        }

        var file = System.IO.Path.Combine(folder, fileName);
        lock (gate)
        {
            try
            {
                ClearWay(file);
                var info = new FileInfo(file);
                if (info.Exists && info.Length >= RollOverBytes)
                {
                    ClearWay(file + ".1");
                    File.Move(file, file + ".1", overwrite: true);
                }

                File.AppendAllText(file, line + "\n", Utf8);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Losing a line of analytics is better than losing the frame; say so once, not every line.
                if (hasWarned) return;
                hasWarned = true;
                logger.LogWarning(exception, "Lines could not be added to {File}.", file);
            }
        }
    }

    /// <summary>
    /// Makes room for one of the game's files: a link there would be written through, and a folder there would refuse
    /// every line. The link goes; the folder is kept aside.
    /// </summary>
    void ClearWay(string file)
    {
        if (DataFolderEntry.RemoveLink(file))
            logger.LogWarning("A link in place of {File} was removed; the game writes only its own files.", file);
        else if (DataFolderEntry.IsFolder(file) && DataFolderEntry.SetAside(file) is { } aside)
            logger.LogWarning("A folder stood in the way of {File} and was kept aside as {Aside}.", file, aside);
    }

    /// <summary>Only bare names: the folder's files are never reached through a path that someone else chose.</summary>
    string Resolve(string fileName) => IsBare(fileName)
        ? System.IO.Path.Combine(folder, fileName)
        : throw new ArgumentException($"{fileName} is not a bare file name.", nameof(fileName));

    static bool IsBare(string fileName) => fileName.Length > 0 && fileName.IndexOfAny(['/', '\\', '\0']) < 0 && fileName is not ("." or "..");
}
