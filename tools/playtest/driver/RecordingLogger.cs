using Microsoft.Extensions.Logging;

namespace Kelmora.Playtest;

public sealed class RecordingLogger : ILogger
{
    readonly Queue<Exception> exceptions = [];

    public List<(LogLevel Level, string Message)> Entries { get; } = [];
    public IEnumerable<string> Lines => Entries.Select(entry => entry.Message);
    public IEnumerable<string> Errors => Entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        Entries.Add((logLevel, formatter(state, exception)));
        if (exception is not null) exceptions.Enqueue(exception);
    }

    public void ThrowFirstException()
    {
        if (exceptions.TryDequeue(out var exception)) throw new PlaytestException($"The game threw: {exception.Message}", exception);
    }
}
