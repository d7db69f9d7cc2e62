using System.Text;
using Serilog.Sinks.File;

namespace Kelmora.Desktop;

/// <summary>
/// Catches a log file that was opened through a link that appeared under its name while the game ran, before anything is
/// written to it: the lines go to a file of the game's own under that name instead.
/// </summary>
sealed class LogFileHooks : FileLifecycleHooks
{
    public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding)
    {
        if (!DataFolderEntry.IsLink(path)) return underlyingStream;

        // What the link points at was only opened to append, and is left as it was (but for a link that pointed nowhere:
        // opening made an empty file there). The log counts its size on the stream it opened, so this one file no longer
        // rolls over in this run; the next start counts it afresh.
        DataFolderEntry.RemoveLink(path);
        return PlainFile.OpenWrite(path, FileMode.CreateNew);
    }
}
