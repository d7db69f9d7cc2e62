using Orvane.Tracking;

namespace Merge;

/// <summary>
/// Directs a battle: reads the stage, spawns its three waves, keeps the living monsters, and decides the win, the fall
/// and the loss. Every other battle object asks it whether the battle is paused or over before it acts.
/// </summary>
public sealed class PVEController : Component
{
    const int LastWave = 3;
    const int TutorialStage = 1;
    const float RewardDelay = 2; // seconds
    const float ReviveOfferDelay = 3; // seconds

    /// <summary>Each coin pickup adds a tenth of the reward.</summary>
    const float CoinPickupShare = 10;

    readonly List<MonsterController> monsters = [];
    readonly Dictionary<int, int> spawnEnemySpecialDict = [];
    PauseCause pauses;
    bool isSpawning;
    int currentWave;
    int battleLevel;
    bool isPlayGame;
    int currentKill;
    int totalEnemyInWave;
    float timeSpawnEnemy;
    int enemySpawnCount;
    bool isEndGame;

    public required MapPVP map { get; init; }
    public required PlayerPVEInfo playerController { get; init; }
    public required PVEUIManager uiManager { get; init; }
    public required IReadOnlyList<SceneObject> enemySpawnPoints { get; init; }

    /// <summary>The template of enemy kind k is entry k - 1.</summary>
    public required IReadOnlyList<Template<MonsterController>> monsterControllerPrefab { get; init; }

    public List<MonsterController> MonsterList => monsters;
    public int Stage => battleLevel;
    public bool IsPlayGame => isPlayGame;
    public int CurrentWave => currentWave;
    public int CurrentKill => currentKill;
    public bool IsSpawning => isSpawning;

    public bool IsPause => pauses != PauseCause.None;

    /// <summary>Setting it stops the survivors where they stand.</summary>
    public bool IsEndGame
    {
        get => isEndGame;
        set
        {
            isEndGame = value;
            if (!value) return;
            foreach (var monster in monsters) monster.MoveAgent.Enabled = false;
        }
    }

    // Set up after everything else in the scene has been created, so that the fighter, the screens and the pools are ready.
    public override int ExecutionOrder => 100;

    public void Pause(PauseCause cause) => pauses |= cause;

    /// <summary>
    /// Runs a routine of the battle on its owner, asking at every wake whether the battle is over and, once it is, ending
    /// the routine before its next step: nothing that waited spawns, fires or goes off behind the end screen.
    /// </summary>
    public Routine StartFightRoutine(Component owner, IEnumerator<Wait> steps) => owner.StartRoutine(WhileFighting(steps));

    public void Unpause(PauseCause cause) => pauses &= ~cause;

    public void Init()
    {
        pauses = PauseCause.None;
        IsEndGame = false;
        map.Init();
        monsters.Clear();
        currentWave = 0;
        battleLevel = UserData.GetPVPLevel();
        isPlayGame = true;

        StartFightRoutine(this, IESpawnEnemy());

        playerController.Init();
        currentKill = 0;
        if (IsTutorialStage) uiManager.uiBattle.SetupUIForStage1();
        AudioManager.Registered.PlayMusicBackground(AudioManager.SoundMusic.Game);
        TrackingManager.TrackEvent(
            $"player_start_stage_{battleLevel}_part_{UserData.GetMaxHeadLevel()}_{UserData.GetMaxBodyLevel()}_{UserData.GetMaxLegLevel()}");
    }

    public void RemoveMonsterDie(MonsterController monsterDead)
    {
        if (!monsters.Remove(monsterDead)) return;
        currentKill++;
        uiManager.uiBattle.UpdateKillTxt(currentKill);
        if (monsters.Count == 0 && !isSpawning) EndWin();
    }

    public void EndWin()
    {
        // The first outcome stands: a second last kill changes nothing.
        if (isEndGame) return;
        playerController.playerAnimController.PlayWinAnimPVP();
        IsEndGame = true;
        uiManager.DisableUI();
        AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.win);
        this.DelayFunction(PayWin, RewardDelay);
    }

    /// <summary>The fighter has fallen: everything holds, and the revive is offered a moment later.</summary>
    public void EnableUIRevive()
    {
        if (isEndGame) return;
        playerController.playerAnimController.PlayerDiePVP();
        uiManager.DisableUI();
        Pause(PauseCause.Fall);
        this.DelayFunction(OfferRevive, ReviveOfferDelay);
    }

    public void EndLose()
    {
        if (isEndGame) return;
        IsEndGame = true;
        uiManager.DisableUI();
        isPlayGame = false;

        uiManager.ShowUIEndGame(false, WithCoinPickups(ReadSOData.Registered.GetMoneyBattleLose()), playerController.playerItemController.TookDiamond);
        TrackingManager.TrackEvent($"player_lose_stage_{battleLevel}");
        AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.lose);
    }

    /// <summary>Credits coins and diamonds at once.</summary>
    public void AddReward(float coin, int diamond)
    {
        CoinManager.Registered.AddCoin(coin);
        DiamonManager.Registered.AddDiamond(diamond);
    }

    /// <summary>The share of the stage's monsters killed, rounded down to hundredths; 0 for a stage without rows.</summary>
    public float GetProgess()
    {
        var total = ReadSOData.Registered.TotalEnemyInBattle(battleLevel);
        return total == 0 ? 0 : MathF.Floor(100f * currentKill / total) / 100;
    }

    /// <summary>Lines the spawn points up on the sides of a square, ten to a side.</summary>
    public void SetUpEnemySpawnPoint()
    {
        const float side = 55, first = -50, step = 10;
        foreach (var (index, point) in enemySpawnPoints.Index())
        {
            var along = first + index % 10 * step;
            point.Position = (index / 10) switch
            {
                0 => new(-side, 0, along),
                1 => new(side, 0, along),
                2 => new(along, 0, side),
                3 => new(along, 0, -side),
                _ => Vector3.Zero,
            };
        }
    }

    protected override void OnCreate() => Init();

    bool IsTutorialStage => battleLevel == TutorialStage && !UserData.EndTutPVE();

    IEnumerator<Wait> IESpawnEnemy()
    {
        isSpawning = true;
        SetConditionParam();
        SetSpawnEnemyParam();
        while (currentWave <= LastWave)
        {
            for (var i = 1; i <= totalEnemyInWave; i++)
            {
                while (IsPause) yield return Wait.Frame;
                SpawnEnemy(i);
                yield return Wait.Seconds(timeSpawnEnemy);
            }
            SetSpawnEnemyParam();
        }

        isSpawning = false;
        if (monsters.Count == 0 && !isEndGame) EndWin();
    }

    IEnumerator<Wait> WhileFighting(IEnumerator<Wait> steps)
    {
        using (steps)
            while (!isEndGame && steps.MoveNext()) yield return steps.Current;
    }

    void SetConditionParam()
    {
        foreach (var row in ReadSOData.Registered.GetEnemySpawnSpecial())
            if (row.battle == battleLevel && !spawnEnemySpecialDict.TryAdd(row.condition, row.enemy))
                Log.Error($"Stage {battleLevel} has two special spawns at {row.condition}; the first is kept.");
    }

    void SetSpawnEnemyParam()
    {
        currentWave++;
        if (currentWave == LastWave && IsTutorialStage && !isEndGame) BeginTutorial();
        if (currentWave > LastWave) return;

        totalEnemyInWave = ReadSOData.Registered.TotalEnemyPVE(battleLevel, currentWave);
        timeSpawnEnemy = ReadSOData.Registered.GetTimeSpawnEnemyPVE(battleLevel, currentWave);
        uiManager.uiBattle.SetCurrentWaveUI(currentWave);
        uiManager.uiBattle.SetCurrentBattle(battleLevel);
    }

    /// <summary>Stage 1 stops before its last wave until the player has tried the booster, which is free this once.</summary>
    void BeginTutorial()
    {
        uiManager.uiBattle.ShowTut();
        Pause(PauseCause.Tutorial);
        uiManager.controllerJoystick.Enabled = false;
        uiManager.uiBattle.settingBtn.Interactable = false;
    }

    void SpawnEnemy(int enemySpawned)
    {
        var kind = spawnEnemySpecialDict.TryGetValue(enemySpawnCount, out var special)
            ? special
            : ReadSOData.Registered.RandomEnemy(battleLevel, currentWave);
        var point = enemySpawnPoints[Rng.Range(0, enemySpawnPoints.Count)];
        var monster = monsterControllerPrefab[kind - 1].Spawn(point.Position);
        monster.Init(this, battleLevel, currentWave);
        monsters.Add(monster);
        uiManager.uiBattle.SetProgessBar((float)enemySpawned / totalEnemyInWave);
        enemySpawnCount++;
    }

    void PayWin()
    {
        UserData.SetPVPLevel();
        isPlayGame = false;
        var diamonds = playerController.playerItemController.TookDiamond;
        uiManager.ShowUIEndGame(true, WithCoinPickups(ReadSOData.Registered.GetMoneyBattleWin()), diamonds);
        TrackingManager.TrackEvent($"player_win_stage_{battleLevel}_diamond_{diamonds}_progress_{GetProgess()}");
    }

    float WithCoinPickups(float reward) => reward + reward * playerController.playerItemController.TookCoin / CoinPickupShare;

    void OfferRevive()
    {
        // A fall that the end of the battle overtook offers nothing.
        if (!isEndGame) uiManager.uiRevive.Object.SetActive(true);
    }
}
