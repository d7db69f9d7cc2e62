/*
 * Keeps the log lines of a run and queues the exceptions that come with them. Playthrough calls
 * ThrowFirstException after a launch and after each frame, so an exception the game merely logged
 * still ends the test at that point.
 */
using Microsoft.Extensions.Logging;

namespace Kelmora.Playtest;

public sealed class RecordingLogger : ILogger
{
    readonly Queue<Exception> exceptions = [];

    // The preference writer logs from its own thread while a test reads the lines on its.
    readonly Lock gate = new();

    public List<(LogLevel Level, string Message)> Entries { get; } = [];
    public IEnumerable<string> Lines => Snapshot().Select(entry => entry.Message);
    public IEnumerable<string> Errors => Snapshot().Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (gate)
        {
            Entries.Add((logLevel, formatter(state, exception)));
            // The level plays no part: an exception logged with a mere warning is queued too.
            if (exception is not null) exceptions.Enqueue(exception);
        }
    }

    public void ThrowFirstException()
    {
        Exception? exception;
        // Takes one exception per call; if a frame logged two, the second waits for the next call.
        lock (gate) exceptions.TryDequeue(out exception);
        if (exception is not null) throw new PlaytestException($"The game threw: {exception.Message}", exception);
    }

    (LogLevel Level, string Message)[] Snapshot()
    {
        lock (gate) return [.. Entries];
    }
}
