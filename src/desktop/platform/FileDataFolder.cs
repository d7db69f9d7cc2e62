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

    /// <summary>
    /// The most of a file that is read: twice what the folder's own files roll over at, while a real remote configuration
    /// holds a few switches.
    /// </summary>
    public const int MaxReadBytes = (int)(2 * RollOverBytes);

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
            // Never more than the bound, and never anything that is no plain file: either would be the frame's last.
            using var text = new StreamReader(new MemoryStream(PlainFile.ReadAll(file, MaxReadBytes)), Utf8, detectEncodingFromByteOrderMarks: true);
            return text.ReadToEnd();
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

                using var stream = PlainFile.OpenWrite(file, FileMode.Append);
                stream.Write(Utf8.GetBytes(line + "\n"));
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

    /// <summary>Makes room for one of the game's files: a link there would be written through, a folder or a pipe refuse the line.</summary>
    void ClearWay(string file)
    {
        if (DataFolderEntry.MakeWay(file) is { } done) logger.LogWarning("{Done}", done);
    }

    /// <summary>Only bare names: the folder's files are never reached through a path that someone else chose.</summary>
    string Resolve(string fileName) => IsBare(fileName)
        ? System.IO.Path.Combine(folder, fileName)
        : throw new ArgumentException($"{fileName} is not a bare file name.", nameof(fileName));

    static bool IsBare(string fileName) => fileName.Length > 0 && fileName.IndexOfAny(['/', '\\', '\0']) < 0 && fileName is not ("." or "..");
}
