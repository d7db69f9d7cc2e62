namespace Kelmora.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record Settings(string DataDir, int Seed, bool IsDev);
