namespace Merge;

/// <summary>The battle's HUD: stage and wave, the spawn bar, the counters, the boss bar, the power-up icons, the booster and x2 buttons, and the pause menu.</summary>
public sealed class UIBattle : Component
{
    const float PopScale = 1.15f;
    const float PopTime = 0.14f; // seconds each way
    const float BarTime = 1; // seconds

    /// <summary>Closes the loop with the hub, which holds the HUD.</summary>
    public PVEUIManager UIManager { get; set; } = null!;
    public required Button exitBtn { get; init; }
    public required AnimatedButton settingBtn { get; init; }
    public required Button resumeBtn { get; init; }
    public required Button x2CoinBtn { get; init; }
    public required Button boosterBtn { get; init; }
    public required Label currentBattle { get; init; }
    public required Label currentWaveTxt { get; init; }
    public required SceneObject settingObj { get; init; }
    /// <summary>Closes the loop with the offer, which holds the booster button.</summary>
    public SceneObject battleBuffPopup { get; set; } = null!;
    public required Popup settingPopup { get; init; }
    public required Image enemySpawnProgessBar { get; init; }
    public required Image x2CoinProgess { get; init; }
    public required Image boosterProgess { get; init; }
    public required Image bossHpImg { get; init; }
    public required Label killtxt { get; init; }
    public required Label diamondtxt { get; init; }
    public required SceneObject hpBoss { get; init; }
    public required SceneObject killUIObj { get; init; }
    public required SceneObject diamondUIObj { get; init; }
    public required SceneObject handTut { get; init; }

    /// <summary>Dims the battle around the booster button while the tutorial's step waits for it.</summary>
    public required TutorialObject spotlight { get; init; }

    /// <summary>Closes the loop with the offer, which holds the x2 button.</summary>
    public SceneObject x2CoinPopup { get; set; } = null!;

    /// <summary>Shield, damage, attack speed, speed.</summary>
    public required IReadOnlyList<UIItemCooldown> uiCooldownItems { get; init; }

    PVEController Controller => UIManager.controller;

    public void SetupUIForStage1()
    {
        x2CoinBtn.Object.SetActive(false);
        boosterBtn.Object.SetActive(false);
    }

    public void ShowTut()
    {
        boosterBtn.Object.SetActive(true);
        spotlight.HilightObject(boosterBtn.Object);
        handTut.SetActive(true);
    }

    /// <summary>Lifts a pause of the menu or an offer, never that of a fall or the tutorial.</summary>
    public void UnbPauseGame() => Controller.Unpause(PauseCause.Menu | PauseCause.Offer);

    public void ActiveHPBoss() => hpBoss.SetActive(true);

    public void UpdateHpBoss(float rate) => bossHpImg.FillAmount = rate;

    public void UpdateKillTxt(int kill)
    {
        killtxt.Text = $"{kill}";
        Pop(killUIObj);
    }

    public void UpdateDiamondTxt(int diamond)
    {
        diamondtxt.Text = $"{diamond}";
        Pop(diamondUIObj);
    }

    public void SetProgessBar(float value) => enemySpawnProgessBar.TweenFill(value, BarTime);

    public void UpdateBoosterProgess(float rate) => boosterProgess.FillAmount = rate;

    public void UpdateX2CoinProgess(float rate) => x2CoinProgess.FillAmount = rate;

    public void SetCurrentWaveUI(int currentWave) => currentWaveTxt.Text = $"Wave {currentWave}/3";

    public void SetCurrentBattle(int currentBattle) => this.currentBattle.Text = $"STAGE {currentBattle}";

    public void LoadToMainScene() => PVEUIManager.LeaveBattle(OnCompleteLoad);

    public void OnCompleteLoad() => Log.Info("Complete Load Scene");

    protected override void OnCreate()
    {
        settingBtn.onClick.AddListener(() =>
        {
            settingObj.SetActive(true);
            Controller.Pause(PauseCause.Menu);
        });
        resumeBtn.Clicked += () =>
        {
            Controller.Unpause(PauseCause.Menu);
            settingPopup._Close();
        };
        exitBtn.Clicked += () =>
        {
            Controller.Unpause(PauseCause.Menu);
            LoadToMainScene();
        };
        x2CoinBtn.Clicked += () =>
        {
            x2CoinPopup.SetActive(true);
            Controller.Pause(PauseCause.Offer);
        };
        boosterBtn.Clicked += OnBooster;
    }

    void OnBooster()
    {
        if (!handTut.IsActiveSelf)
        {
            battleBuffPopup.SetActive(true);
            Controller.Pause(PauseCause.Offer);
            return;
        }

        // The tutorial's booster is free, and ends the tutorial's pause.
        Controller.playerController.playerItemController.TakeBoosterItem();
        boosterBtn.Interactable = false;
        Controller.Unpause(PauseCause.Tutorial);
        UIManager.controllerJoystick.Enabled = true;
        handTut.SetActive(false);
        spotlight.ReturnToPrevParent(boosterBtn.Object);
        settingBtn.Interactable = true;
    }

    static void Pop(SceneObject frame) =>
        Tween.Sequence(frame.TweenScale(PopScale, PopTime), frame.TweenScale(1, PopTime));
}
