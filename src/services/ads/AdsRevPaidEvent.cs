/*
 * Carries a paid impression's details, format and unit; info starts null.
 */
using Kelmora.Services.Sdk;

namespace Orvane.Ads;

public sealed class AdsRevPaidEvent
{
    public MediationAdInfo? info { get; set; }
    public AdsType adsType { get; set; }
    public string adUnitId { get; set; } = "";
}
