namespace Kelmora.Services.Sdk;

/// <summary>What the mediation service knows once it has started.</summary>
/// <param name="CountryCode">Two letters.</param>
public sealed record SdkConfiguration(string CountryCode);
