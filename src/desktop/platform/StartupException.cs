namespace Kelmora.Desktop;

/// <summary>The game cannot start on this machine. The message is one sentence for the player, with no stack trace.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
