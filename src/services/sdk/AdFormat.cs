/*
 * Identifies ads together with an ad unit; member names also reach MediationAdInfo as text.
 */
namespace Kelmora.Services.Sdk;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
}
