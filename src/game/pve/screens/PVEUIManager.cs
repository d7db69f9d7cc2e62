namespace Merge;

/// <summary>The hub of the battle's screens.</summary>
public sealed class PVEUIManager : Component
{
    /// <summary>When the player last left a battle, as local date-time text. The home screen's battle button cools down from it.</summary>
    public const string TimeNextBattleKey = "time_next_battle";

    /// <summary>Closes the loop with the director, which holds the hub.</summary>
    public PVEController controller { get; set; } = null!;
    public required UIBattle uiBattle { get; init; }
    public required UIEndPVE uiEndPVE { get; init; }
    public required EffectGetCoinUI effectGetCoin { get; init; }
    public required EffectGetCoinUI effectGetDiamond { get; init; }
    public required Joystick controllerJoystick { get; init; }
    public required UIRevivePVE uiRevive { get; init; }

    /// <summary>The fighter's power-ups: whether x2 money runs.</summary>
    public required PlayerItemController playerItems { get; init; }

    /// <summary>The player can neither steer, pause nor buy: after a win, a fall or a loss.</summary>
    public void DisableUI() => SetControls(false);

    public void EnableUI() => SetControls(true);

    public void ShowUIEndGame(bool win, float totalCoin, float totalDiamond)
    {
        uiEndPVE.Object.SetActive(true);
        uiEndPVE.SetInfo(win, totalCoin, totalDiamond);
    }

    public void PlayerEffectGetCoin() => effectGetCoin.PlayEffect(null);

    public void PlayerEffectGetDiamond() => effectGetDiamond.PlayEffect(null);

    public void DisableJoystick() => controllerJoystick.Enabled = false;

    public void LoadScene() => MatchingScreen.Registered.EnableScreen(Scenes.LoadInBackground(SceneIndex.Home));

    /// <summary>Writes the time of leaving, then goes home behind the clouds.</summary>
    public static void LeaveBattle(Action? onComplete = null)
    {
        DateText.WriteNow(TimeNextBattleKey);
        MatchingScreen.Registered.EnableScreen(Scenes.LoadInBackground(SceneIndex.Home), onComplete);
    }

    void SetControls(bool on)
    {
        uiBattle.settingBtn.Interactable = on;
        uiBattle.boosterBtn.Interactable = on;
        // x2 money lasts the battle once bought, so its button stays off while it runs, whatever gives the controls back.
        uiBattle.x2CoinBtn.Interactable = on && !playerItems.IsX2Money;
        controllerJoystick.Enabled = on;
    }
}
