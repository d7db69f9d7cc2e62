namespace Kelmora.Desktop;

/// <summary>The game cannot start on this machine. The message is one sentence for the player, with no stack trace.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Another copy of the game holds the data folder, and with it the log, which this one leaves alone.</summary>
    public bool IsFolderInUse { get; init; }
}
