namespace Kelmora.Desktop;

/// <summary>What a name on disk is, as the file system itself tells it.</summary>
public enum EntryKind
{
    Missing,
    File,
    Folder,
    Link,
    /// <summary>A named pipe: opening it waits for the other end, for good if none comes.</summary>
    Pipe,
    Socket,
    Device,
}
