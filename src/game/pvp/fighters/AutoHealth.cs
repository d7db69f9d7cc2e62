namespace Merge;

/// <summary>A fighter that has taken no blow for more than four seconds regains a fifth of its health every second.</summary>
public sealed class AutoHealth : Component
{
    const float HealPeriod = 1; // seconds
    const float OutOfCombatAfter = 4; // seconds

    float timeAutoHealth = HealPeriod;
    float autoHealthCooldown;
    float timeOutCombat = OutOfCombatAfter;
    float cooldownOutCombat;

    public required PlayerPVPInfo playerInfo { get; init; }
    public required FXController fxController { get; init; }

    /// <summary>Closes the loop with the director, which holds the fighters: set by the scene once the director exists.</summary>
    public PVPGameController gameController { get; set; } = null!;

    public bool isOutCombat => cooldownOutCombat > timeOutCombat;

    /// <summary>A blow starts the wait for healing over. The heal timer keeps its count.</summary>
    public void OutComBat() => cooldownOutCombat = 0;

    protected override void OnStart() => (timeAutoHealth, autoHealthCooldown, timeOutCombat, cooldownOutCombat) = (HealPeriod, 0, OutOfCombatAfter, 0);

    protected override void OnUpdate()
    {
        if (playerInfo.FullHP || !gameController.IsPlayGame) return;

        if (!isOutCombat)
        {
            cooldownOutCombat += Time.Delta;
            return;
        }

        autoHealthCooldown += Time.Delta;
        if (autoHealthCooldown < timeAutoHealth) return;
        playerInfo.AddHp();
        fxController.PlayOneShotFX(FXPVPPlayer.TakeHealth);
        autoHealthCooldown = 0;
    }
}
