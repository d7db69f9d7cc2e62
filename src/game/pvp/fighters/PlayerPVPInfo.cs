namespace Merge;

/// <summary>
/// An arena fighter's numbers and fate: every fighter has 100 health and hits for 10, whatever it wears. A fighter that falls
/// credits its killer and is back at once, whole, at a revive point.
/// </summary>
public sealed class PlayerPVPInfo : BaseCharacter
{
    const float FullHealth = 100;
    const float HitDamage = 10;
    const float Reach = 1;
    const float Pace = 10;
    const float ShieldShare = 0.5f;
    const float HealShare = 0.2f;
    const float DefaultShieldSeconds = 15;

    /// <summary>How far above the feet a damage number appears.</summary>
    const float PopupHeight = 5;

    AutoHealth? autoHealth;
    float maxHP;
    float timeSheild = DefaultShieldSeconds;
    float sheildCooldown;
    float sheildHP;
    bool isSheild;

    public required PlayerPVPUI uiController { get; init; }

    /// <summary>Set with the scene, once the director exists.</summary>
    public PVPGameController gameController { get; set; } = null!;

    public required RandomPointPVPController randomPointPVPController { get; init; }
    public required Template dieFX { get; init; }
    public required Template<FloatingNumber> damagePopup { get; init; }
    public required FXController FXController { get; init; }
    public required InitPlayer initPlayer { get; init; }

    /// <summary>True only for the one the player steers.</summary>
    public bool isPlayer { get; init; }

    public string userName { get; private set; } = "";
    public int currentKill { get; private set; }
    public int deathCount { get; private set; }

    /// <summary>All that it dealt, also beyond what its victims had left.</summary>
    public float damageCount { get; private set; }

    public bool FullHP => hp == maxHP;
    public float MaxHP => maxHP;
    public bool IsPlayer => isPlayer;
    public bool IsSheild => isSheild;

    public string UserName
    {
        get => userName;
        set
        {
            userName = value;
            uiController.SetPlayerName(value);
        }
    }

    /// <summary>Any count but 0 puts the standings in order again.</summary>
    public int CurrentKill
    {
        get => currentKill;
        set
        {
            currentKill = value;
            if (value != 0) gameController.UpdateLeaderBoard();
        }
    }

    public int DeathCount { get => deathCount; set => deathCount = value; }
    public float DamageCount { get => damageCount; set => damageCount = value; }

    /// <summary>The same numbers for everyone; the levels choose only the looks. Deaths and damage count on across calls.</summary>
    public void Init(int headLevel, int bodyLevel, int legLevel)
    {
        (maxHP, currentKill, hp) = (FullHealth, 0, FullHealth);
        (speed, damage, attackRadius, startSpeed) = (Pace, HitDamage, Reach, Pace);
        (isSheild, timeSheild, sheildCooldown, sheildHP) = (false, DefaultShieldSeconds, 0, 0);
        initPlayer.LoadModel(headLevel, bodyLevel, legLevel);
    }

    public void ApplyDamagePVP(float damage, PlayerPVPInfo attacker)
    {
        if (!gameController.IsPlayGame) return;

        hp -= SheildApplyDamage(damage);
        uiController.UpdateHpUI();
        SpawnDamagePopup(damage);
        attacker.damageCount += damage;
        autoHealth?.OutComBat();
        if (hp > 0) return;

        deathCount++;
        gameController.UIGamePlay.ShowNotiKill($"{attacker.userName} kill {userName}");
        ObjectPool.Spawn(dieFX, null, Position);
        attacker.CurrentKill = attacker.currentKill + 1;
        Revive();
    }

    /// <summary>Whole again at a revive point, in the same frame, with no protection.</summary>
    public void Revive()
    {
        hp = maxHP;
        uiController.UpdateHpUI();
        Position = randomPointPVPController.RandomRevivePoint().Position;
    }

    public void AddHp()
    {
        hp = MathF.Min(maxHP, hp + HealShare * maxHP);
        uiController.UpdateHpUI();
    }

    public void EnableSheild(float timeSheild)
    {
        this.timeSheild = timeSheild;
        FXController.EnableFX(FXPVPPlayer.Sheild);
        (isSheild, sheildCooldown, sheildHP) = (true, 0, maxHP * ShieldShare);
        uiController.EnableSheildBar();
    }

    public void DisableSheild()
    {
        isSheild = false;
        uiController.DisableSheildBar();
        FXController.DisableFX(FXPVPPlayer.Sheild);
    }

    /// <summary>What of the blow gets past the shield.</summary>
    public float SheildApplyDamage(float damage)
    {
        if (!isSheild) return damage;

        var before = sheildHP;
        sheildHP -= damage;
        uiController.UpdateSheildBar((before - damage) / (maxHP * ShieldShare));
        if (sheildHP <= 0) DisableSheild();
        return before < damage ? damage - before : 0;
    }

    public void SpawnDamagePopup(float damage) =>
        FloatingNumber.Spawn(damagePopup, Position + new Vector3(0, PopupHeight, 0), $"-{(int)damage}");

    // Arena fighters are hurt only through ApplyDamagePVP, which knows who struck.
    public override void Hit(float damage) { }

    public override void ApplyDamage(float damage) { }

    public override void Move() { }

    public override void Die() { }

    protected override void OnCreate() => autoHealth = Get<AutoHealth>();

    protected override void OnUpdate()
    {
        if (!isSheild) return;
        sheildCooldown += Time.Delta;
        if (sheildCooldown >= timeSheild) DisableSheild();
    }
}
