namespace Merge;

/// <summary>How a purchase on the home screen is paid: coins at its price, or a rewarded ad watched to its end.</summary>
public enum PurchasePayment
{
    Coins,
    RewardedAd,
}
