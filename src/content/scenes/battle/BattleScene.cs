/*
 * Puts the whole battle scene together in code and returns its root object. Build first makes the
 * templates, then the map, HUD, fighter and end screens that use them or each other, then the UI
 * manager and the director that tie these together. Several of them refer to one another in
 * circles, so the missing references are set once both ends exist, before anything is placed under
 * the root. The caller gets a finished tree.
 */
using Merge;

namespace Kelmora.Content;

/// <summary>Scene 2: a stage of three waves in one of the five arenas, with its HUD, its offers and its end screen.</summary>
public static class BattleScene
{
    /// <summary>From the fighter: behind it and high above, looking down at the angle that shows its whole ring.</summary>
    static readonly Vector3 CameraOffset = new(0, 31, -21.7f);

    /// <summary>
    /// Matches CameraOffset: 31 up and 21.7 back give atan(31 / 21.7), about 55 degrees, so the
    /// camera looks straight at the fighter's position. Changing either alone moves the fighter off
    /// the middle of the view.
    /// </summary>
    const float CameraPitch = 55; // degrees below the horizon
    const float CameraLag = 0.18f; // seconds

    public static SceneObject Build()
    {
        // This one instance serves the monsters, the fighter, the chests and the pools. A second
        // one would hand out templates that the pools were not filled for.
        var templates = new BattleTemplates();
        var monsters = MonsterTemplates.Build(templates);
        var map = Arena.Build(out var arena);
        var menu = PauseMenu.Build();
        var (hudCanvas, tutorialCanvas, hud, stick) = HudView.Build(menu);
        var player = FighterRig.Build(templates, hud);
        var items = player.playerItemController;
        // Kept in a variable because each call makes new objects: the director must hold the same
        // points that are placed in the scene below.
        var spawnPoints = Arena.SpawnPoints();

        var revive = OfferViews.Revive();
        var end = EndView.Build();

        // The battle keeps no coin counter, so coins fly up off the top of the screen, clear of the pause button;
        // diamonds go to their counter.
        var coinTarget = new Widget("CoinTarget").Sized(10, 10).Anchored(Anchor.Top, 0, 60);
        var coinBurst = Theme.CoinBurst(Sprites.Coin, end.coinRewardTxt, coinTarget);
        var diamondBurst = Theme.CoinBurst(Sprites.Diamond, end.diamondRewardTxt, hud.diamondUIObj);
        var bursts = new Canvas("Bursts", CanvasOrder.Bursts).With(coinTarget, coinBurst, diamondBurst);

        var ui = new PVEUIManager
        {
            uiBattle = hud,
            uiEndPVE = end,
            effectGetCoin = coinBurst,
            effectGetDiamond = diamondBurst,
            controllerJoystick = stick,
            uiRevive = revive,
            playerItems = items,
        };
        // Both offers need the UI manager, which needs the HUD, so the HUD gets its two popups
        // only afterwards.
        var booster = OfferViews.Booster(hud.boosterBtn, ui, items);
        var x2 = OfferViews.X2Coins(hud.x2CoinBtn, ui, items);
        (hud.battleBuffPopup, hud.x2CoinPopup) = (booster.Object, x2.Object);
        var popups = new Canvas("Popups", CanvasOrder.Popups).With(menu.Popup, booster, x2, revive, end);

        var director = new PVEController
        {
            map = map,
            playerController = player,
            uiManager = ui,
            enemySpawnPoints = spawnPoints,
            monsterControllerPrefab = monsters,
        };
        // The director was given the UI manager in its initialiser, so the way back can only be
        // set here.
        ui.controller = director;
        (hud.UIManager, end.uiManager, revive.uiManager) = (ui, ui, ui);
        (player.controller, player.playerController.controller, player.playerItemController.gameManager) = (director, director, director);

        // The fog colour is that of look 0, as is the floor material Arena starts with. The camera
        // is about 38 units from the fighter, so fog from 60 on leaves the fighter clear.
        var camera = new SceneObject("Camera").At(CameraOffset).Turned(x: CameraPitch).With(
            new Camera { FieldOfView = 40, FogColor = Color.Hex(ArenaLooks.All[0].Fog), FogStart = 60, FogEnd = 140 },
            new CameraFollow { smoothTime = CameraLag, target = player.Object },
            new Shaker());

        // Chests are kept inside the walls: X runs from -18 to 18 and Z from -20 to 20, on ground
        // that reaches 22 and 26.
        return new SceneObject("Battle").With(
            new SceneObject("ObjectPool").Add(new ObjectPool
            {
                startupPoolMode = ObjectPool.StartupPoolMode.OnCreate,
                startupPools = [.. templates.Pools(monsters)],
            }).Object,
            camera,
            arena,
            player.Object,
            new SceneObject("SpawnPoints").With(spawnPoints),
            new SceneObject("ChestSystem").Add(new SpawnChestSystem
            {
                controller = director,
                chestPrefab = templates.Chest,
                spawnPosY = 15,
                minPosX = -Arena.HalfWidth + 4,
                maxPosX = Arena.HalfWidth - 4,
                minPosZ = -Arena.HalfDepth + 6,
                maxPosZ = Arena.HalfDepth - 6,
            }).Object,
            hudCanvas,
            tutorialCanvas,
            popups,
            bursts,
            new SceneObject("PVEUIManager").Add(ui).Object,
            new SceneObject("PVEController").Add(director).Object);
    }
}
