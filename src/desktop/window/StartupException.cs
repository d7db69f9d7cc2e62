namespace Kelmora.Desktop;

/// <summary>The game cannot start on this machine; the message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
