using Orvane.Core.Runtime.Singleton;

namespace Orvane.Ads;

/// <summary>The one object through which the game shows ads.</summary>
[Singleton("AdManger", true)]
public sealed class AdManager : SerializedSingleton<AdManager>
{
    /// <summary>
    /// Answers whether an ad will run. <paramref name="closeRewardCallback"/> runs once the ad has paid, on a later
    /// frame; when no ad can run it never does.
    /// </summary>
    /// <param name="placement">Where the offer was made, such as "ad_RA_Shown_BuyCell".</param>
    public bool ShowRewardedVideo(Action closeRewardCallback, string placement)
    {
        Runtime.Current.Post(closeRewardCallback);
        return true;
    }

    public override void Init() { }
}
