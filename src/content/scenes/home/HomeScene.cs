using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The home scene: the road and the board in the world, the home screen over them, its windows and the tutorial.</summary>
public static class HomeScene
{
    public static SceneObject Build()
    {
        var world = new HomeWorld();
        var hud = new HomeHud(world.Board);
        var tutorial = TutorialView.Build();

        var battle = HomePopups.Battle();
        var x2 = HomePopups.Booster("X2Popup", "x2 INCOME", Sprites.DoubleIncome, "Double income for 30 seconds!");
        var freeAutoTap = Face("FreeAutoTap", "FREE 90s", Palette.Go, Sprites.AutoTap, 460, 150).Placed(0, -260).AsAnimatedButton();
        var freeHand = Icon(Sprites.Hand, 130).Named("FreeAutoTapHand").Placed(170, -340).With(Motions.Bob(14, 0.8f));
        var autoTap = HomePopups.Booster("AutoTapPopup", "AUTO TAP", Sprites.AutoTap, "Your fighter taps at full speed all by itself!", freeAutoTap.Object, freeHand.Object);
        var shop = HomePopups.Shop(hud.Diamonds, out var shopPopup);
        var settings = HomePopups.Settings();
        var newBullet = HomePopups.NewBullet(battle.Choice);
        var pass = HomePass.Screen()?.Hidden();

        var bursts = new Canvas("HomeBursts", CanvasOrder.Bursts);
        var coinIcon = hud.CoinCounter.Object.Children[0];
        var offlineCoins = CoinBurst(Sprites.Coin, hud.IncomeText, coinIcon);
        var saleCoins = CoinBurst(Sprites.Coin, hud.SellSlot, coinIcon);
        bursts.With(offlineCoins.Object, saleCoins.Object);

        var screen = hud.Root.Add(new UIGameplay
        {
            buyPartButton = hud.BuyPart,
            inComeButton = hud.Income,
            buyPartTxt = hud.BuyText,
            battleBtn = hud.Battle,
            incometxt = hud.IncomeText,
            incomeCriceTxt = hud.IncomePrice,
            popupBattle = battle.Popup.Object,
            warningIcon = hud.ShopAlert.Object,
            pvpBtn = hud.QuickBattle,
            InComeX2Btn = hud.X2Income,
            AutoTabBtn = hud.AutoTap,
            shopBtn = hud.Shop,
            switchMap = hud.SwitchMap,
            discountBtn = hud.Discount,
            autoTabPopup = autoTap.Popup.Object,
            inComeX2Popup = x2.Popup.Object,
            playerInfo = [hud.HeadInfo, hud.BodyInfo, hud.LegInfo],
            incomeBtn = hud.IncomeButtonLook,
            buyPartBtn = hud.BuyPartLook,
            sellUI = hud.SellSlot,
            progessInCome = hud.X2Ring,
            progessAutoTab = hud.AutoTapRing,
            objectDisableWhenTut =
            [
                hud.Battle.Object, hud.QuickBattle.Object, hud.X2Income.Object, hud.X2Ring.Object, hud.AutoTap.Object, hud.AutoTapRing.Object,
                hud.Shop.Object, hud.SwitchMap.Object, hud.Settings.Object, hud.Stats, hud.SellSlot.Object,
                .. pass is null ? Array.Empty<SceneObject>() : [hud.Pass.Object],
            ],
            infoPlayer = hud.Stats,
            settingBtn = hud.Settings,
            board = world.Board,
            enviroment = world.Enviroment,
            player = world.Player,
        });

        var director = new SceneObject("Director");
        var income = director.Add(new InComeontroller { uiGameplay = screen, player = world.Player, enviroment = world.Enviroment });
        var merge = director.Add(new MergeController
        {
            allItemData = ReadSOData.Registered.allItemData,
            sellArea = hud.SellArea,
            sellUI = hud.SellSlot,
            effectGetCoin = saleCoins,
            player = world.Player,
            board = world.Board,
        });
        var tutor = director.Add(new TutorialController { adController = director.Add(new AdsBreak()), mergeController = merge, player = world.Player });

        var directory = director.Add(new UIManager
        {
            effectGetCoinOfflineEarning = offlineCoins,
            tutorialController = tutor,
            handTutForAuToTabBtn = hud.AutoTapHand.Object,
            popupNewBullet = newBullet,
            effectGetCoin = saleCoins,
            handTutStatic = tutorial.StaticHand,
            diamondPopup = hud.Diamonds.Object.Add(new DiamondPopup { diamondtxt = hud.DiamondText, shopPopup = shopPopup.Object, diamondBtn = hud.Diamonds }),
            hilightPlayer = tutorial.TapCall,
            popupBattle = battle.Choice,
            uIGameplay = screen,
            tutObj = tutorial.Spotlight,
            coinPopup = hud.CoinCounter,
            roadMat = HomeWorld.RoadMaterial,
            handTut = tutorial.Hand,
            tabCount = hud.TapArea,
            inComeontroller = income,
        });
        var gameManager = director.Add(new GameManager
        {
            uiManager = directory,
            mergeController = merge,
            tutorialController = tutor,
            inComeontroller = income,
            textSpawnPoint = world.TextSpawnPoints,
            enviroment = world.Enviroment,
            player = world.Player,
            touchInput = director.Add(new TouchInput()),
        });
        director.Add(new SpawnTextPopup { textPopup = HomeWorld.IncomeNumber, gameManager = gameManager });

        // The references that close cycles: the income shows on the screen that buys it, and scrolls the road that
        // shows its tap level; the directory counts the taps that the tutorial asks for, and shows the fighter's stats.
        screen.inComeontroller = income;
        world.Enviroment.inComeontroller = income;
        tutor.uiManager = directory;
        world.Player.uiManager = directory;

        Offer(x2, hud.X2Income, directory, BoosterType.INCOME);
        var autoTapOffer = Offer(autoTap, hud.AutoTap, directory, BoosterType.AUTOTAB);
        autoTapOffer.Object.Add(new AutoTabTutControllUI
        {
            freeBtn = freeAutoTap,
            autoTabBtn = hud.AutoTap,
            defaultGroup = autoTap.Choices,
            handTutForAutoTabBtn = hud.AutoTapHand.Object,
            handTutClickFreeBtn = freeHand.Object,
            uiManager = directory,
            popup = autoTap.Popup,
        });
        Offer(new(battle.Skip, battle.SkipAd, battle.SkipDiamonds, battle.Skip.Object), battle.Stage.selectBtn, directory, BoosterType.SKIPSTAGE);

        // The windows that the screen's own handlers leave to the scene to open.
        hud.Settings.onClick.AddListener(() => settings.Object.SetActive(true));
        hud.Shop.onClick.AddListener(() => shopPopup.Object.SetActive(true));
        if (pass is null) hud.Pass.Object.SetActive(false);
        else hud.Pass.onClick.AddListener(() => pass.SetActive(true));

        var windows = new Canvas("HomePopups", CanvasOrder.Popups).With(
            battle.Popup.Object, battle.Skip.Object, x2.Popup.Object, autoTap.Popup.Object, shop.Object, settings.Object, newBullet.Object, pass);
        return new SceneObject("Home").With(world.Root, hud.Root, tutorial.Canvas, windows, bursts, director);
    }

    static BoosterPopup Offer(HomePopups.BoosterParts parts, AnimatedButton opener, UIManager directory, BoosterType type) =>
        parts.Popup.Object.Add(new BoosterPopup
        {
            openBtn = opener,
            RewardAutoTabBtn = parts.Ad,
            DiamondAutoTabBtn = parts.Diamonds,
            UIManager = directory,
            boosterType = type,
            popup = parts.Popup,
        });
}
