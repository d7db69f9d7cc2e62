namespace Kelmora.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder for as long as it is held. The system lets go at any exit.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "kelmora.lock";

    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    /// <exception cref="StartupException">Another copy holds the folder, or the lock cannot be had, in one sentence.</exception>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // Said before the log is open, so the sentence itself must tell what is wrong.
        if (DataFolderEntry.IsFolder(path))
            throw new StartupException($"The data folder {folder} cannot be locked: {FileName} in it is a folder, not a file.");
        try
        {
            // The lock is emptied when it is taken: through a link, that would empty whatever the link points at.
            DataFolderEntry.RemoveLink(path);
            // An unshared handle is an exclusive lock on the file, not merely a file that exists.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            file.SetLength(0);
            using (var writer = new StreamWriter(file, leaveOpen: true)) writer.Write(Environment.ProcessId);
            file.Flush();
            return new DataFolderLock(file);
        }
        catch (IOException exception)
        {
            throw new StartupException($"Another copy of Kelmora is already using the data folder {folder}.", exception);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new StartupException($"The data folder {folder} cannot be locked: {FileName} in it cannot be opened.", exception);
        }
    }

    public void Dispose() => file.Dispose();
}
