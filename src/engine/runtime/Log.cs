/*
 * Sends messages to the logger of the run that is current on the calling thread; on a thread
 * without one, Runtime.Current throws.
 */
using Microsoft.Extensions.Logging;

namespace Kelmora.Engine;

/// <summary>The current run's log.</summary>
public static class Log
{
    /// <summary>Off, only exceptions are written.</summary>
    public static bool IsEnabled
    {
        get => Runtime.Current.IsLogEnabled;
        set => Runtime.Current.IsLogEnabled = value;
    }

    static ILogger Logger => Runtime.Current.Platform.Logger;

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Logger.LogCritical(exception, "{Message:l}", exception.Message);

    static void Write(LogLevel level, string message)
    {
        // The text is passed as an argument, not as the template, so braces in it are not read as
        // placeholders.
        if (IsEnabled) Logger.Log(level, "{Message:l}", message);
    }
}
