using Microsoft.Extensions.Logging;
using Serilog;
using Serilog.Extensions.Logging;

namespace Kelmora.Desktop;

/// <summary><c>kelmora.log</c> in the data folder, rolled over at a megabyte and kept to a few files.</summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "kelmora.log";

    const long RollOverBytes = 1 << 20;
    const int FilesKept = 3;

    readonly Serilog.Core.Logger serilog;
    readonly SerilogLoggerFactory factory;

    public GameLog(string folder)
    {
        // The log opens the newest of its files and appends: a link under any of their names would be written through, a
        // folder would leave the game with no log at all, and a named pipe would hold the start at its opening for good. The
        // links go; the rest is kept aside.
        var cleared = new List<string>();
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder, "kelmora*.log").ToList())
            if (DataFolderEntry.MakeWay(entry) is { } done) cleared.Add(done);

        serilog = new LoggerConfiguration()
            .MinimumLevel.Debug()
            .WriteTo.File(
                Path.Combine(folder, FileName),
                formatProvider: System.Globalization.CultureInfo.InvariantCulture,
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:lj}{NewLine}{Exception}",
                fileSizeLimitBytes: RollOverBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept,
                flushToDiskInterval: TimeSpan.FromSeconds(1),
                hooks: new LogFileHooks())
            .CreateLogger();
        factory = new SerilogLoggerFactory(serilog);
        Logger = factory.CreateLogger("Kelmora");
        foreach (var line in cleared) Logger.LogWarning("{Cleared}", line);
    }

    public Microsoft.Extensions.Logging.ILogger Logger { get; }

    public void Dispose()
    {
        factory.Dispose();
        serilog.Dispose();
    }
}
