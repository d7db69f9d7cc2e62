namespace Kelmora.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder for as long as it is held. The system lets go at any exit.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "kelmora.lock";

    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    /// <exception cref="StartupException">Another copy holds the folder.</exception>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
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
    }

    public void Dispose() => file.Dispose();
}
