using Merge;

namespace Kelmora.Playtest;

/// <summary>
/// A sensible player, from the first launch on: it acts only through the pointer and the stick, and reads the
/// screen and the save only to decide. At home it merges, equips, buys and waits in long frames; in a battle it
/// strafes round the field, backs off from monsters that come too close and goes for the pickups, while the
/// fighter shoots by itself. It watches no ad. As a newcomer it does all the same at home, but in a battle it never
/// touches the stick: it has not found out yet that moving helps.
/// </summary>
public sealed class CampaignBot
{
    /// <summary>Seconds of a frame while acting, while waiting at home, and while fighting.</summary>
    const float ActingFrame = 1f / 30, WaitingFrame = 0.25f, FightingFrame = 1f / 30;

    /// <summary>A stage lost is tried again once the fighter grew by this many levels, or after this long at most.</summary>
    const int RetryGrowth = 2;
    const float RetryAfter = 300;

    /// <summary>A full board waits for the next cell rather than selling parts while the cell costs at most this many parts.</summary>
    const float SaveForCell = 4;

    /// <summary>Seconds after a battle before the next may start.</summary>
    const float Cooldown = 30;

    /// <summary>A battle that has not ended in this long is a fault.</summary>
    const float LongestBattle = 600;

    /// <summary>Closer than this, a monster is backed away from.</summary>
    const float TooClose = 3;

    /// <summary>How far from the middle the fighter may go before it turns back, inside the walls.</summary>
    const float FieldHalfWidth = 19, FieldHalfDepth = 23;

    /// <summary>Seconds between turns of the strafe's way round.</summary>
    const float TurnEvery = 17;

    static readonly (string Shown, string Close)[] Popups =
    [
        ("AdClose", "AdClose"), ("CollectOffline", "CollectOffline"), ("NewBulletPopup", "BulletClose"), ("SkipPopup", "SkipPopupClose"),
        ("ShopPopup", "ShopClose"), ("SettingsPopup", "SettingsClose"), ("BattlePopup", "BattleClose"),
    ];

    readonly Playthrough game;
    readonly HashSet<int> monstersSeen = [];
    float lastPurchase;
    float awaySincePurchase;
    float longestWait;
    int powerAtLoss = -1;
    float lostAt;
    bool arenaPlayed;
    int strafeSign = 1;
    float turnedAt;

    readonly bool newcomer;

    public CampaignBot(Playthrough game, bool newcomer = false) => (this.game, this.newcomer) = (game, newcomer);

    /// <summary>Game seconds since the first launch.</summary>
    public float Now => (float)(game.Clock.GetUtcNow() - Start).TotalSeconds;

    public DateTimeOffset Start { get; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public IReadOnlySet<int> MonstersSeen => monstersSeen;

    /// <summary>
    /// Stages whose first sight, as the clouds started to leave, was not the first wave still coming with nothing killed
    /// yet, or whose fighter was hurt before the clouds had gone; one entry an attempt.
    /// </summary>
    public List<string> PoorOpenings { get; } = [];

    /// <summary>When the arena was entered, in game seconds, or NaN.</summary>
    public float ArenaAt { get; private set; } = float.NaN;

    /// <summary>The longest wait at home for a purchase since the last call; time spent fighting is not waiting.</summary>
    public float TakeLongestWait()
    {
        var wait = Math.Max(longestWait, Waited);
        longestWait = 0;
        return wait;
    }

    float Waited => Now - lastPurchase - awaySincePurchase;

    static int Power => UserData.GetHeadLevel() + UserData.GetBodyLevel() + UserData.GetLegLevel();

    static Board Board(Playthrough game) => game.Find<Board>();

    /// <summary>Follows the hand through the first visit, move by move, in the order it asks for them.</summary>
    public void FinishTutorial()
    {
        game.FrameTime = ActingFrame;
        Buy();
        PutOn(ItemType.Head);
        game.WaitUntil(() => ReadSOData.Registered.GetNextInComePrice() <= CoinManager.Registered.TotalCoin, 120);
        game.Press("Income");
        Bought();
        game.Wait(1);
        for (var taps = 0; game.IsShown("TapCall") && taps < 30; taps++) game.Press("TapArea");
        Buy();
        Buy();
        var legs = Board(game).cells.Where(cell => cell.Item is { Type: ItemType.Leg }).Select(cell => cell.Object.Name).ToArray();
        Guided();
        game.Drag(legs[0], legs[1]);
        PutOn(ItemType.Leg);
        Buy();
        PutOn(ItemType.Body);
        Buy();
        PutOn(ItemType.Head);
        Buy();
        if (!UserData.EndTut()) throw new PlaytestException("The tutorial did not end where it should.");
    }

    void Buy()
    {
        game.WaitUntil(() => game.CanPress("BuyPart") && ReadSOData.Registered.GetPartPrice() <= CoinManager.Registered.TotalCoin, 120);
        game.Press("BuyPart");
        Bought();
    }

    void PutOn(ItemType type)
    {
        Guided();
        game.Drag(Board(game).cells.First(cell => cell.Item?.Type == type).Object.Name, "Fighter");
    }

    void Guided() => game.WaitUntil(() => game.Find<HandTut>().IsShowing, 5, "the gliding hand");

    /// <summary>Plays at home until a battle can start, then fights it; answers false once past the last stage wanted.</summary>
    public void PlayUntilStage(int stage, float giveUpAt)
    {
        while (UserData.GetPVPLevel() <= stage)
        {
            if (Now > giveUpAt) throw new PlaytestException($"Stage {UserData.GetPVPLevel()} was not won by {giveUpAt / 3600:0.#} h of play.");
            if (Scenes.CurrentIndex != SceneIndex.Home || !game.IsSettled)
            {
                game.FrameTime = ActingFrame;
                game.Step();
                continue;
            }
            game.FrameTime = ActingFrame;
            if (ClosePopup() || DoFreeMove() || DoPurchase()) continue;
            if (ReadyToFight())
            {
                Fight();
                continue;
            }
            game.FrameTime = WaitingFrame;
            game.Step(4);
        }
    }

    bool ClosePopup()
    {
        foreach (var (shown, close) in Popups)
            if (game.IsShown(shown) && game.CanPress(close))
            {
                game.Press(close);
                return true;
            }
        return false;
    }

    /// <summary>A merge on the board or onto the fighter, or a better part put on.</summary>
    bool DoFreeMove()
    {
        var parts = Board(game).cells.Where(cell => cell.Item is not null).ToList();
        foreach (var cell in parts.OrderByDescending(cell => cell.Item!.Level))
        {
            var item = cell.Item!;
            if (item.Level > Worn(item.Type) || item.Level == Worn(item.Type) && item.Level < AllItemDataSO.LevelLimit)
            {
                game.Drag(cell.Object.Name, "Fighter");
                return true;
            }
        }
        foreach (var cell in parts.OrderByDescending(cell => cell.Item!.Level))
        {
            var item = cell.Item!;
            var twin = parts.FirstOrDefault(other => other != cell && other.Item!.Type == item.Type && other.Item.Level == item.Level);
            if (twin is not null && item.Level < AllItemDataSO.LevelLimit)
            {
                game.Drag(cell.Object.Name, twin.Object.Name);
                return true;
            }
        }
        return false;
    }

    static int Worn(ItemType type) => type switch
    {
        ItemType.Head => UserData.GetHeadLevel(),
        ItemType.Body => UserData.GetBodyLevel(),
        _ => UserData.GetLegLevel(),
    };

    /// <summary>The cheapest purchase that helps: more income when it pays back soon, a part, or a cell for a full board.</summary>
    bool DoPurchase()
    {
        var data = ReadSOData.Registered;
        var coins = CoinManager.Registered.TotalCoin;
        var board = Board(game);
        var partPrice = data.GetPartPrice();
        var hasRoom = board.CanCreateItem();

        if (data.CanUpgradeIncome() && data.GetNextInComePrice() <= coins && data.GetNextInComePrice() <= 3 * partPrice && game.CanPress("Income"))
        {
            game.Press("Income");
            Bought();
            return true;
        }
        if (hasRoom && partPrice <= coins && game.CanPress("BuyPart"))
        {
            game.Press("BuyPart");
            Bought();
            return true;
        }
        var cell = board.FindCellUnlock() is { CellStatus: CellStatus.CanBuyCoin } next ? next : null;
        var cellPrice = cell is null ? float.PositiveInfinity : data.GetPriceCellWithCellID(cell.CellID);
        if (cell is not null && cellPrice <= coins && (!hasRoom || cellPrice <= 4 * partPrice) && game.CanPress(cell.Object.Name))
        {
            game.Press(cell.Object.Name);
            Bought();
            return true;
        }
        // A full board that a cell within reach would open is saved for, rather than churned part by part.
        if (!hasRoom && cellPrice <= SaveForCell * partPrice) return false;
        if (!hasRoom && partPrice <= coins && FurthestBelow(board) is { } spare)
        {
            game.Drag(spare.Object.Name, "SellArea");
            return true;
        }
        return false;
    }

    /// <summary>
    /// The part on a full board that is furthest below what the fighter wears of its kind: a low head is still worth
    /// keeping while the head lags, a low leg is not once the legs are far ahead.
    /// </summary>
    static Cell? FurthestBelow(Board board) => board.cells
        .Where(cell => cell.Item is { } item && item.Level < Worn(item.Type))
        .MaxBy(cell => Worn(cell.Item!.Type) - cell.Item!.Level);

    void Bought()
    {
        longestWait = Math.Max(longestWait, Waited);
        (lastPurchase, awaySincePurchase) = (Now, 0);
    }

    bool ReadyToFight()
    {
        if (!game.CanPress("Battle")) return false;
        if (powerAtLoss >= 0 && Power < powerAtLoss + RetryGrowth && Now - lostAt < RetryAfter) return false;
        if (DateText.Read(BattleBtn.TIME_NEXT_BATTLE) is { } left && Time.LocalNow < left.AddSeconds(Cooldown)) return false;
        game.Press("Battle");
        if (!game.IsShown("BattlePopup/Waiting")) return game.IsShown("BattlePopup");
        game.Press("BattleClose");
        return false;
    }

    void Fight()
    {
        var arena = !arenaPlayed && UserData.IsUnlockPVP() && game.CanPress("ArenaBattle");
        var left = Now;
        game.Press(arena ? "ArenaBattle" : "StageBattle");
        game.FrameTime = FightingFrame;
        // The first sight is the frame in which the clouds start to leave; the fighter is safe until they have gone.
        string? opening = null;
        var (seen, hurt) = (false, false);
        game.WaitUntil(() =>
        {
            if (Scenes.CurrentIndex == SceneIndex.Battle)
            {
                if (!seen && !MatchingScreen.Registered.IsShowing) (seen, opening) = (true, OpeningFault(game.Battle));
                hurt |= game.Fighter.HP < game.Fighter.MaxHP;
            }
            return Scenes.CurrentIndex != SceneIndex.Home && game.IsSettled;
        }, 30, $"the {(arena ? "arena" : "stage")} to open (scene {Scenes.CurrentIndex}, settled {game.IsSettled}, popup {game.IsShown("BattlePopup")})");
        if (arena)
        {
            arenaPlayed = true;
            ArenaAt = Now;
            FightArena();
            awaySincePurchase += Now - left;
            return;
        }

        var stage = UserData.GetPVPLevel();
        if ((hurt ? "hurt under the clouds" : opening) is { } fault) PoorOpenings.Add($"stage {stage}: {fault}");
        var won = PlayBattle(standStill: newcomer);
        awaySincePurchase += Now - left;
        Attempted?.Invoke(stage, won);
        if (won) powerAtLoss = -1;
        else (powerAtLoss, lostAt) = (Power, Now);
        GoHome("EndHome");
    }

    /// <summary>What was wrong with the battle's first frame seen, or null.</summary>
    static string? OpeningFault(PVEController battle)
    {
        var spawned = battle.CurrentKill + battle.MonsterList.Count;
        var wave1 = ReadSOData.Registered.TotalEnemyPVE(battle.Stage, 1);
        return true switch
        {
            _ when battle.CurrentWave != 1 => $"wave {battle.CurrentWave} already",
            _ when battle.CurrentKill > 0 => $"{battle.CurrentKill} killed unseen",
            _ when spawned >= wave1 => $"all {wave1} of wave 1 already out",
            _ => null,
        };
    }

    /// <summary>Plays the stage under way to its end screen, refusing any revive; answers whether it was won.</summary>
    public bool PlayBattle(bool standStill)
    {
        game.FrameTime = FightingFrame;
        var stage = UserData.GetPVPLevel();
        var battle = game.Battle;
        var began = Now;
        while (!game.IsShown("EndScreen"))
        {
            if (Now - began > LongestBattle) throw new PlaytestException($"Stage {stage} went on for {LongestBattle} s.");
            if (game.IsShown("ReviveOffer") && game.CanPress("ReviveClose"))
            {
                game.HoldStick(Vector2.Zero);
                game.Press("ReviveClose");
                continue;
            }
            if (game.IsShown("TutorialHand") && game.CanPress("BoosterButton"))
            {
                game.Press("BoosterButton");
                continue;
            }
            foreach (var monster in battle.MonsterList) monstersSeen.Add(monster.id);
            if (!standStill) Steer(battle);
            game.Step(2);
        }
        game.HoldStick(Vector2.Zero);
        return UserData.GetPVPLevel() > stage;
    }

    /// <summary>Told after each stage fought, and whether it was won.</summary>
    public event Action<int, bool>? Attempted;

    void GoHome(string button)
    {
        game.WaitUntil(() => game.CanPress(button), 30);
        game.Press(button);
        game.WaitUntil(() => Scenes.CurrentIndex == SceneIndex.Home && game.IsSettled, 30);
    }

    /// <summary>
    /// Keeps the nearest monster just inside the fighter's reach and circles it, backs away from any that come too
    /// close, goes for pickups nearby, and keeps off the walls.
    /// </summary>
    void Steer(PVEController battle)
    {
        var fighter = battle.playerController.Position.XZ();
        var reach = battle.playerController.AttackRadius;
        var way = Vector2.Zero;
        var nearest = battle.MonsterList.Where(monster => monster.Object.IsActive).MinBy(monster => Vector2.Distance(monster.Position.XZ(), fighter));
        foreach (var monster in battle.MonsterList)
        {
            var off = fighter - monster.Position.XZ();
            var distance = off.Length();
            if (distance < TooClose && distance > 0.01f) way += off / distance * (TooClose - distance) / TooClose * 4;
        }
        if (nearest is not null)
        {
            var toward = nearest.Position.XZ() - fighter;
            var distance = toward.Length();
            if (distance > 0.01f)
            {
                toward /= distance;
                if (distance > reach * 0.85f) way += toward * 1.5f;
                way += new Vector2(-toward.Y, toward.X) * strafeSign * 0.8f;
            }
        }
        else way -= fighter / 10;

        var pickup = game.Runtime.Root.GetAllInChildren<ItemPVE>().Where(item => item.IsRunning)
            .MinBy(item => Vector2.Distance(item.Position.XZ(), fighter));
        if (pickup is not null && Vector2.Distance(pickup.Position.XZ(), fighter) < 10) way += (pickup.Position.XZ() - fighter).Normalized() * 1.5f;

        if (MathF.Abs(fighter.X) > FieldHalfWidth) way.X -= MathF.Sign(fighter.X) * 3;
        if (MathF.Abs(fighter.Y) > FieldHalfDepth) way.Y -= MathF.Sign(fighter.Y) * 3;
        if (Now - turnedAt > TurnEvery) (strafeSign, turnedAt) = (-strafeSign, Now);
        game.HoldStick(way.Length() > 0.01f ? way.Normalized() : Vector2.Zero);
    }

    /// <summary>Goes for the nearest opponent until the match is over.</summary>
    void FightArena()
    {
        var director = game.Find<PVPGameController>();
        var began = Now;
        while (director.IsPlayGame || !game.CanPress("EndHome"))
        {
            if (Now - began > LongestBattle) throw new PlaytestException("The arena match did not end.");
            var you = director.allPlayer.FirstOrDefault(fighter => fighter.IsPlayer);
            var nearest = you is null ? null : director.allPlayer.Where(fighter => !fighter.IsPlayer).MinBy(other => Vector3.Distance(other.Position, you.Position));
            var way = nearest is null || you is null ? Vector2.Zero : (nearest.Position - you.Position).XZ();
            game.HoldStick(way.Length() > 4.5f ? way.Normalized() : Vector2.Zero);
            game.Step(2);
        }
        game.HoldStick(Vector2.Zero);
        GoHome("EndHome");
    }
}
