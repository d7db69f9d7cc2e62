/*
 * Pictures the home screen in five separate runs: the tutorial, a seasoned board, the longest
 * legs, a locked income upgrade and the unlocking of the arena. Apart from the tutorial, each run
 * writes its progress through the save's setters and then restarts, so that the screen is built
 * from that record. The seasoned run is one long chain in which every window has to be closed
 * before the next button is pressed.
 */
using Merge;

namespace Kelmora.Playtest;

/// <summary>The home screen: a new player's first minutes, then a seasoned board, its windows and the road's five themes.</summary>
sealed class HomeChapter : ITourChapter
{
    public string Name => "home";

    public void Play(Action<Playthrough, string> snap)
    {
        FirstMinutes(snap);
        Seasoned(snap);
        LongLegs(snap);
        IncomeLocked(snap);
        FirstArenaHead(snap);
    }

    /// <summary>A first head of level 4 opens the arena and brings a new bullet: the toast and the window at once.</summary>
    static void FirstArenaHead(Action<Playthrough, string> snap)
    {
        var game = Playthrough.FirstRun();
        UserData.SetEndTut();
        Playthrough.Equip(3, 2, 2);
        // One level above the head of 3 that is equipped, so dropping it on the fighter is an
        // upgrade and the first head of level 4.
        UserData.SetItemInCell(0, ReadSOData.Registered.GetItemData(ItemType.Head, 4));
        game.Restart();
        game.Wait(1);
        game.Drag("Cell0", "Fighter");
        game.Wait(0.8f);
        snap(game, "arena-unlocked");
    }

    /// <summary>Just past the tutorial, the second income upgrade waits on one more part.</summary>
    static void IncomeLocked(Action<Playthrough, string> snap)
    {
        var game = Playthrough.FirstRun();
        UserData.SetEndTut();
        // Six parts and one income upgrade are counted as bought without spending coins, which
        // leaves the second upgrade one part short.
        for (var bought = 0; bought < 6; bought++) UserData.SetCurrentBuyPartCount();
        UserData.SetBuyInComeCount();
        game.Restart();
        game.Wait(1);
        snap(game, "income-locked");
    }

    /// <summary>Every part at the top level: legs from 9 take the camera up and back a little, and the fighter still stands taller than before.</summary>
    static void LongLegs(Action<Playthrough, string> snap)
    {
        var game = Playthrough.FirstRun();
        Playthrough.Equip(18, 18, 18);
        UserData.SetEndTut();
        game.Restart();
        game.Wait(1);
        snap(game, "long-legs");
    }

    static void FirstMinutes(Action<Playthrough, string> snap)
    {
        var game = Playthrough.FirstRun();
        game.Wait(1);
        snap(game, "arrival");

        game.Press("BuyPart");
        game.Wait(1.2f);
        snap(game, "tutorial-equip-head");

        game.Drag("Cell0", "Fighter");
        game.Wait(1.5f);
        snap(game, "tutorial-income");

        // Coins come in as time passes, so the wait ends when the price is covered; pressing
        // earlier would not buy the upgrade.
        game.WaitUntil(() => ReadSOData.Registered.GetNextInComePrice() <= CoinManager.Registered.TotalCoin, 60);
        game.Press("Income");
        game.Wait(0.6f);
        snap(game, "tutorial-taps");

        for (var tap = 0; tap < 10; tap++) game.Press("TapArea");
        game.WaitUntil(() => ReadSOData.Registered.GetPartPrice() <= CoinManager.Registered.TotalCoin, 60);
        game.Press("BuyPart");
        // The price and the balance are both read again, since the purchase just made changes what
        // can be afforded.
        game.WaitUntil(() => ReadSOData.Registered.GetPartPrice() <= CoinManager.Registered.TotalCoin, 60);
        game.Press("BuyPart");
        game.Wait(1.3f);
        snap(game, "tutorial-merge-legs");
    }

    static void Seasoned(Action<Playthrough, string> snap)
    {
        var game = Playthrough.FirstRun();
        Playthrough.Equip(5, 6, 4);
        UserData.SetEndTut();
        // Opens cells 4 to 8, so that the nine parts below, numbered from 0, each have a cell.
        for (var id = 4; id < 9; id++) UserData.AddCellWithID(id);
        for (var stage = 1; stage < 7; stage++) UserData.SetPVPLevel();
        for (var bought = 0; bought < 14; bought++) UserData.SetCurrentBuyPartCount();
        var catalogue = ReadSOData.Registered;
        (ItemType Type, int Level)[] board =
        [
            (ItemType.Head, 4), (ItemType.Leg, 3), (ItemType.Body, 5), (ItemType.Head, 4),
            (ItemType.Leg, 2), (ItemType.Body, 3), (ItemType.Head, 2), (ItemType.Leg, 5), (ItemType.Body, 1),
        ];
        foreach (var (id, part) in board.Index()) UserData.SetItemInCell(id, catalogue.GetItemData(part.Type, part.Level));
        CoinManager.Registered.AddCoin(12_480);
        DiamonManager.Registered.AddDiamond(64);
        game.Restart();
        game.Wait(2);
        snap(game, "board");

        // Taken apart into grab, moves and release, so that pictures can be taken while the part
        // is still held.
        game.Grab(game.ScreenPoint("Cell2"));
        game.MoveTo(game.ScreenPoint("SellSlot") + new Vector2(0, 10));
        game.Wait(0.3f);
        snap(game, "drag-sell");
        game.MoveTo(game.ScreenPoint("Fighter"));
        game.Wait(0.3f);
        snap(game, "drag-fighter");
        // Carried back to its own cell before the release, so the part is neither sold nor
        // equipped and the board stays as set up.
        game.MoveTo(game.ScreenPoint("Cell2"));
        game.Release();

        // Both cells hold a head of level 4, and an equal pair is what merges.
        game.Drag("Cell0", "Cell3");
        game.Wait(0.25f);
        snap(game, "merge");

        for (var tap = 0; tap < 3; tap++) game.Tap(game.ScreenPoint("TapArea"));
        game.Wait(0.3f);
        snap(game, "top-tap-level");

        // A pest comes down the road every 15 s once the tutorial is over.
        game.WaitUntil(() => Scenes.FindAll<EnemyIdleScene>().Count > 0, 20);
        game.Wait(0.5f);
        snap(game, "pest");
        game.Wait(2);

        Window(game, snap, "Shop", "ShopPopup", "shop");
        Window(game, snap, "Settings", "SettingsPopup", "settings");
        // Opened a second time by hand, because Window closes what it has pictured and the name is
        // typed while the settings are open.
        game.Press("Settings");
        game.Wait(0.6f);
        // The press gives the field the keyboard; without it the typed name would have nowhere to
        // go.
        game.Press("NameField");
        game.Type("Mira the Bold");
        game.Wait(0.3f);
        snap(game, "name");
        game.PressKey(Key.Enter);
        game.Press("SettingsClose");

        Window(game, snap, "Battle", "BattlePopup", "battle");
        Window(game, snap, "X2Income", "X2Popup", "x2-income");
        Window(game, snap, "AutoTap", "AutoTapPopup", "auto-tap");

        // Called directly, so the window can be pictured without earning the bullet.
        game.Find<PopupNewBullet>().ShowPopupNewBullet(9);
        game.Wait(0.8f);
        snap(game, "new-bullet");
        game.Press("BulletClose");
        game.Wait(0.5f);

        // Writes a time 25 s in the past before the window opens, so the cooldown shows without a
        // battle having been fought.
        Preferences.Current.SetString(BattleBtn.TIME_NEXT_BATTLE, DateText.Format(Time.LocalNow - TimeSpan.FromSeconds(25)));
        game.Press("Battle");
        game.Wait(0.5f);
        snap(game, "battle-cooldown");
        game.Press("StageBattle");
        game.Wait(0.7f);
        snap(game, "skip-offer");
        game.Press("SkipPopupClose");
        game.Press("BattleClose");
        game.Wait(0.5f);

        for (var theme = 0; theme < 5; theme++)
        {
            game.Press("SwitchMap");
            game.Wait(0.6f);
            // Named after the map now showing, not after the loop's count, so the picture is right
            // whatever theme the road began in.
            snap(game, $"theme-{game.Find<Enviroment>().CurrentMapType().ToString().ToLowerInvariant()}");
        }

        // The road in another theme than the stage's: the window still names the field that the stage is fought on.
        game.Press("SwitchMap");
        Window(game, snap, "Battle", "BattlePopup", "battle-field-of-the-stage");

        // Three hours pass between quitting and returning, which gives the offline earnings
        // something to pay.
        game.Restart(TimeSpan.FromHours(3));
        game.Wait(1);
        snap(game, "offline-earnings");
    }

    /// <summary>
    /// Expects the button to be pressable and no other window in its way. It closes the window
    /// through its Popup, so callers need not know the name of a close button, and waits for it to
    /// go before the next press.
    /// </summary>
    static void Window(Playthrough game, Action<Playthrough, string> snap, string button, string window, string picture)
    {
        game.Press(button);
        game.Wait(0.6f);
        snap(game, picture);
        game.Find(window).Require<Popup>()._Close();
        game.Wait(0.5f);
    }
}
