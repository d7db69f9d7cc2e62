namespace Kelmora.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder for as long as it is held. The system lets go at any exit.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "kelmora.lock";

    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    /// <exception cref="StartupException">
    /// Another copy holds the folder (<see cref="StartupException.IsFolderInUse"/>), or the lock cannot be had, in one sentence.
    /// </exception>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        FileStream file;
        try
        {
            // The lock is emptied when it is taken: through a link, that would empty whatever the link points at.
            DataFolderEntry.RemoveLink(path);
            file = PlainFile.OpenWrite(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Said before the log is open, so the sentence itself must tell what is wrong. What stands there is left as it is.
            var kind = PlainFile.KindOf(path);
            var what = kind is EntryKind.File or EntryKind.Missing ? "cannot be opened" : $"is {PlainFile.Describe(kind)}, not a file";
            throw new StartupException($"The data folder {folder} cannot be locked: {FileName} in it {what}.", exception);
        }

        try
        {
            // A lock on the file, not merely a file that exists: the system drops it with the process, however that ends.
            if (!PlainFile.TryLock(file))
                throw new StartupException($"Another copy of Kelmora is already using the data folder {folder}.") { IsFolderInUse = true };
            file.SetLength(0);
            using (var writer = new StreamWriter(file, leaveOpen: true)) writer.Write(Environment.ProcessId);
            file.Flush();
            return new DataFolderLock(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            file.Dispose();
            throw new StartupException($"The data folder {folder} cannot be locked: {FileName} in it cannot be written.", exception);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public void Dispose() => file.Dispose();
}
