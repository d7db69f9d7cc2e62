using Merge;
using Orvane.Ads;
using Orvane.Core.Runtime.TickManager;
using Orvane.Tracking;

namespace Kelmora.Content;

/// <summary>The managers that live for the whole run. Each outlives the start scene by itself.</summary>
public static class RunManagers
{
    public static SceneObject Build() => new SceneObject("Managers").With(
        new SceneObject("TrackingManager").With(new TrackingManager()),
        new SceneObject("UpdateManager").With(new TickManager()),
        new SceneObject("AdManager").With(new AdManager()),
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
        OfflineEarningView.Build());
}
