/*
 * Assembles the managers that the rest of the game relies on, each on an object of its own under
 * one parent, which StartScene adds to the first scene. Most are made with no settings; the others
 * get their data here: remote switches with their defaults, ad units with the house mediation, and
 * the game's tables for ReadSOData. The two popups at the end are built by their own views and
 * join the managers because they too outlast the scene.
 */
using Kelmora.Services.Sdk;
using Merge;
using Orvane.Ads;
using Orvane.Core.Runtime.TickManager;
using Orvane.RemoteConfig;
using Orvane.Tracking;

namespace Kelmora.Content;

/// <summary>The managers that live for the whole run. Each outlives the start scene by itself.</summary>
public static class RunManagers
{
    /// <summary>The house ads answer to any unit name; these keep the formats apart in the analytics.</summary>
    static readonly IReadOnlyDictionary<AdsType, string> AdUnits = new Dictionary<AdsType, string>
    {
        [AdsType.Banner] = "house-banner",
        [AdsType.Interstitial] = "house-interstitial",
        [AdsType.Rewarded] = "house-rewarded",
        [AdsType.AppOpen] = "house-app-open",
    };

    /// <summary>
    /// Both platforms share one table of ad units, so a new format needs only one entry.
    /// HouseMediation gets the looks from HouseAdViews, which ties the ad manager to the cards
    /// drawn there. The switch keys come from the classes that own them, NetworkChecking and
    /// AdsBreak, so a key is spelled in one place.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Managers").With(
        new SceneObject("TrackingManager").With(new TrackingManager { trackerTypes = [TrackerType.Firebase] }),
        new SceneObject("RemoteConfigManager").With(new RemoteConfigManager { remoteConfigData = RemoteSwitches() }),
        new SceneObject("UpdateManager").With(new TickManager()),
        new SceneObject("AdManager").With(new AdManager
        {
            adsNetworkConfig = new AdsNetworkConfig { adsModule = AdsModuleType.ApplovinMax, extras = ["house"] },
            adsConfig = new AdsConfig(),
            AndroidUnitId = AdUnits,
            IOSUnitId = AdUnits,
            mediationSdk = new HouseMediation(HouseAdViews.Looks),
        }),
        new SceneObject("MaxEventReceive").With(new MaxEventReceive()),
        new SceneObject("BannerGGAds").With(new BannerGGAds()),
        new SceneObject("ReadSOData").With(new ReadSOData
        {
            kelmoraData = GameTables.Kelmora,
            allItemData = Catalogue.All,
            playerInfo = GameTables.PlayerInfo,
            pveData = GameTables.PVE,
            EnemySpawnIdleSceneData = GameTables.IdleEnemies,
            nameSource = GameTables.OpponentNames,
        }),
        new SceneObject("CoinManager").With(new CoinManager()),
        new SceneObject("DiamonManager").With(new DiamonManager()),
        OfflineEarningView.Build(),
        NetworkDialogView.Build());

    /// <summary>Both switches are off unless the remote values turn them on.</summary>
    static RemoteConfigData RemoteSwitches() => new()
    {
        isGetRemoteConfig = true,
        RemoteConfigList =
        [
            new RemoteConfigEntry { key = NetworkChecking.ForceOnlineSwitch, type = RemoteConfigType.BOOL, defaultValue = "false" },
            new RemoteConfigEntry { key = AdsBreak.BannerSwitch, type = RemoteConfigType.BOOL, defaultValue = "false" },
        ],
    };
}
