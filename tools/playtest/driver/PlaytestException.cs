namespace Kelmora.Playtest;

/// <summary>The game did not let the player do what a step asked, or threw while it tried.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
