using Orvane.Tracking;

namespace Merge;

/// <summary>The fighter's state in a battle: stats from the equipped parts, health behind the shield, the fall and the revive.</summary>
public sealed class PlayerPVEInfo : BaseCharacter
{
    const int SpeedUnits = 4; // table points to a unit a second
    const int RadiusUnits = 10; // table points to a unit
    const float ReviveShield = 10; // seconds

    float timeAttack;
    float maxHP;
    float prevTimeAttack;

    public required PlayerPVEController playerController { get; init; }
    public required PlayerTPSAnimController playerAnimController { get; init; }
    public required PlayerItemController playerItemController { get; init; }

    /// <summary>Closes the loop with the director, which holds the fighter.</summary>
    public PVEController controller { get; set; } = null!;

    /// <summary>The ring on the ground that shows the reach; one unit across at size 1.</summary>
    public required SpriteRenderer attackRadiusIndicator { get; init; }

    public required PlayerPVEUI PlayerUI { get; init; }
    public required InitPlayer initPlayer { get; init; }

    /// <summary>Seconds between two shots now.</summary>
    public float TimeAttack => timeAttack;

    public float MaxHP => maxHP;

    /// <summary>Seconds between two shots without power-ups.</summary>
    public float PrevTimeAttack => prevTimeAttack;

    public bool IsDead => HP <= 0;

    public void SetTimeAttack(float value) => timeAttack = value;

    /// <summary>Turns the equipped levels into stats, builds the model and starts looking for targets.</summary>
    public void Init()
    {
        var (head, body, leg) = (UserData.GetHeadLevel(), UserData.GetBodyLevel(), UserData.GetLegLevel());
        var tables = ReadSOData.Registered;

        // A part of level 0 gives nothing, and a fighter without health, reach or damage fights a battle that cannot
        // end: one that lacks a part fights as with one of level 1, as it shoots.
        var (fightingHead, fightingBody, fightingLeg) = (Math.Max(head, 1), Math.Max(body, 1), Math.Max(leg, 1));

        // Whole fours and whole tens: the table's remainder is dropped before the value becomes a float.
        Speed = tables.GetPlayerSpeed(fightingLeg) / SpeedUnits;
        AttackRadius = tables.GetPlayerAttackRadius(fightingLeg) / RadiusUnits;
        timeAttack = prevTimeAttack = 1 / tables.GetPlayerAttackSpeed(fightingBody);
        HP = tables.GetPlayerHP(fightingBody);
        Damage = tables.GetPlayerDamage(fightingHead);
        attackRadiusIndicator.Size = new(2 * AttackRadius);
        maxHP = HP;
        playerController.InitAttackPointVsBulletDamage(head);
        playerController.PickBulletType(head);
        StartFight();
        initPlayer.LoadModel(head, body, leg);

        PlayerUI.UpdateHpUI();
        PlayerUI.SpawnHpBar();
        playerAnimController.PlayIdleAnimPVP();
    }

    public void StartFight() => playerController.StartRoutine(playerController.IEFindTarget());

    public override void ApplyDamage(float damage)
    {
        // A fallen fighter takes nothing more, so that one fall makes one offer.
        if (controller.IsEndGame || IsDead) return;

        HP -= playerItemController.SheildApplyDamage(damage);
        PlayerUI.UpdateHpUI();
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Medium);
        if (!IsDead) return;

        controller.EnableUIRevive();
        TrackingManager.TrackEvent($"player_die_stage_{controller.Stage}_duration_{controller.CurrentWave}_progress_{controller.GetProgess()}");
    }

    /// <summary>A fifth of the greatest health, never beyond it.</summary>
    public void AddHP()
    {
        HP = MathF.Min(maxHP, HP + 0.2f * maxHP);
        PlayerUI.UpdateHpUI();
    }

    /// <summary>Full health and a short shield, where the fighter fell.</summary>
    public void Revive()
    {
        HP = maxHP;
        PlayerUI.UpdateHpUI();
        playerItemController.EnableSheild(ReviveShield);
        playerAnimController.ReviveResetAnimation();
    }

    public override void Hit(float damage) => Log.Info("Attack");

    public override void Move() { }

    public override void Die() { }
}
