namespace Kelmora.Services.Sdk;

/// <summary>What the mediation service tells of one shown ad.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record MediationAdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, string CreativeIdentifier, double Revenue);
