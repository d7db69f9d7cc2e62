using Orvane.Tracking;

namespace Merge;

/// <summary>
/// Collects the pickups that the fighter walks over, counts the coins and diamonds for the end of the battle, and runs
/// the timed power-ups. Their clocks keep running while the battle is paused.
/// </summary>
public sealed class PlayerItemController : Component
{
    // In seconds.
    const float PickupShield = 15;
    const float BoosterShield = 25;
    const float PowerUpTime = 15;
    const float BoosterTime = 25;

    const float ShieldShare = 0.5f; // of the greatest health
    const float FasterFire = 0.5f; // of the seconds between shots

    // The cooldown icons of the HUD, by power-up.
    const int ShieldIcon = 0, DamageIcon = 1, AttackSpeedIcon = 2, SpeedIcon = 3;

    bool isX2Money;
    float timeX2Money;
    float timeX2MoneyCooldown;
    int tookCoin;
    int tookDiamond;
    bool isSheild;
    float timeSheild;
    float sheildCooldown;
    float sheildHP;
    bool isX2DamageItem;
    float X2DamageCooldown;
    float X2DamageTime;
    bool isX2SpeedItem;
    float X2SpeedCooldown;
    float X2SpeedTime;
    bool isX2AttackSpeedItem;
    float X2AttackSpeedCooldown;
    float X2AttackSpeedTime;
    bool isBoosterItem;
    float boosterCooldown;
    float boosterTime;

    /// <summary>Closes the loop with the fighter, which holds its power-ups.</summary>
    public PlayerPVEInfo player { get; set; } = null!;

    public required PlayerPVEUI playerUI { get; init; }

    /// <summary>Closes the loop with the director, which holds the fighter: for the stage and the wave of the events.</summary>
    public PVEController gameManager { get; set; } = null!;

    public required FXController FXController { get; init; }

    /// <summary>The cooldown icons, the diamond counter, and the booster's bar and button.</summary>
    public required UIBattle hud { get; init; }

    public int TookCoin => tookCoin;
    public int TookDiamond => tookDiamond;
    public bool IsShield => isSheild;
    public bool IsX2Damage => isX2DamageItem;
    public bool IsX2Speed => isX2SpeedItem;
    public bool IsX2AttackSpeed => isX2AttackSpeedItem;
    public bool IsBooster => isBoosterItem;
    public bool IsX2Money => isX2Money;

    public float SheildHP
    {
        get => sheildHP;
        set
        {
            sheildHP = value;
            playerUI.UpdateSheildBar(value / FullShield);
        }
    }

    float FullShield => ShieldShare * player.MaxHP;

    /// <summary>Clears every count and power-up, as when the battle begins.</summary>
    public void Init()
    {
        tookCoin = tookDiamond = 0;
        isX2Money = isSheild = isX2DamageItem = isX2SpeedItem = isX2AttackSpeedItem = isBoosterItem = false;
        sheildCooldown = sheildHP = timeX2MoneyCooldown = X2DamageCooldown = 0;
        timeSheild = X2DamageTime = X2SpeedTime = X2AttackSpeedTime = timeX2Money = PowerUpTime;
        boosterTime = BoosterTime;
    }

    public void TakeHealthItem()
    {
        player.AddHP();
        FXController.PlayOneShotFX(FXPVPPlayer.TakeHealth);
        TrackCollect();
    }

    public void TakeDamageItem()
    {
        (isX2DamageItem, X2DamageCooldown) = (true, 0);
        ShowIcon(DamageIcon);
        FXController.PlayOneShotFX(FXPVPPlayer.TakeDamage);
        FXController.EnableFX(FXPVPPlayer.FXDamage);
        TrackCollect();
    }

    public void TakeSpeedItem()
    {
        (isX2SpeedItem, X2SpeedCooldown) = (true, 0);
        ShowIcon(SpeedIcon);
        FXController.PlayOneShotFX(FXPVPPlayer.TakeSpeed);
        FXController.EnableFX(FXPVPPlayer.FXSpeed);
        TrackCollect();
    }

    public void TakeAttackSpeedItem()
    {
        (isX2AttackSpeedItem, X2AttackSpeedCooldown) = (true, 0);
        player.SetTimeAttack(FasterFire * player.PrevTimeAttack);
        FXController.PlayOneShotFX(FXPVPPlayer.TakeAttackSpeed);
        FXController.EnableFX(FXPVPPlayer.FXAttackSpeed);
        ShowIcon(AttackSpeedIcon);
        TrackCollect();
    }

    /// <summary>A new shield replaces a running one, full and with the new duration.</summary>
    public void EnableSheild(float timeSheild)
    {
        this.timeSheild = timeSheild;
        FXController.EnableFX(FXPVPPlayer.Sheild);
        isSheild = true;
        sheildCooldown = 0;
        SheildHP = FullShield;
        playerUI.EnableSheildBar();
        TrackCollect();
    }

    /// <summary>Answers what the shield leaves for the health.</summary>
    public float SheildApplyDamage(float damage)
    {
        if (!isSheild) return damage;
        var left = sheildHP;
        SheildHP = left - damage;
        if (sheildHP <= 0) DisableSheild();
        return damage > left ? damage - left : 0;
    }

    public void DisableSheild()
    {
        isSheild = false;
        playerUI.DisableSheildBar();
        hud.uiCooldownItems[ShieldIcon].DisableItemCooldown();
        FXController.DisableFX(FXPVPPlayer.Sheild);
    }

    public void TakeGold(int value)
    {
        tookCoin += isX2Money ? 2 * value : value;
        AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.item_purchase);
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Light);
    }

    public void TakeDiamond(int value)
    {
        tookDiamond += isX2Money ? 2 * value : value;
        hud.UpdateDiamondTxt(tookDiamond);
        AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.item_purchase);
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Light);
    }

    public void TakeBoosterItem()
    {
        (isBoosterItem, boosterCooldown) = (true, 0);
        EnableSheild(BoosterShield);
        FXController.EnableFX(FXPVPPlayer.FXAllItem);
        TrackEvent("player_use_power_up_booster_stage_{0}_wave_{1}");
    }

    /// <summary>Lasts for the rest of the battle.</summary>
    public void TakeX2MoneyItem()
    {
        (isX2Money, timeX2MoneyCooldown) = (true, 0);
        TrackEvent("player_use_x2_money_booster_stage_{0}_wave_{1}");
    }

    /// <summary>
    /// Would fill the x2 bar over its time and empty it at the end. x2 money itself runs on for the battle, so its button,
    /// which follows whether it runs, stays off.
    /// </summary>
    public void AutoDisableX2MoneyItem()
    {
        if (!isX2Money || timeX2MoneyCooldown >= timeX2Money) return;
        timeX2MoneyCooldown += Time.Delta;
        hud.UpdateX2CoinProgess(timeX2MoneyCooldown / timeX2Money);
        if (timeX2MoneyCooldown >= timeX2Money) hud.UpdateX2CoinProgess(0);
    }

    protected override void OnCreate() => Init();

    protected override void OnContactEnter(Collider other)
    {
        if (other.Object.Tag != Tags.ItemPVE || other.Object.Get<ItemPVE>() is not { } item) return;
        switch (item.ItemPVEType)
        {
            case ItemPVEType.SHEILD:
                EnableSheild(PickupShield);
                ShowIcon(ShieldIcon);
                break;
            case ItemPVEType.HEALTH:
                TakeHealthItem();
                break;
            case ItemPVEType.GOLD:
                TakeGold(1);
                break;
            case ItemPVEType.DAMAGE:
                TakeDamageItem();
                break;
            case ItemPVEType.ATTACKSPEED:
                TakeAttackSpeedItem();
                break;
            case ItemPVEType.SPEED:
                TakeSpeedItem();
                break;
            case ItemPVEType.DIAMOND:
                TakeDiamond(1);
                break;
        }
        item.Recycle();
        AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.collect_item);
    }

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        if (isSheild && Tick(ref sheildCooldown, timeSheild, delta, ShieldIcon)) DisableSheild();

        if (isX2DamageItem && Tick(ref X2DamageCooldown, X2DamageTime, delta, DamageIcon))
            EndPowerUp(ref isX2DamageItem, DamageIcon, FXPVPPlayer.FXDamage);

        if (isX2SpeedItem && Tick(ref X2SpeedCooldown, X2SpeedTime, delta, SpeedIcon))
            EndPowerUp(ref isX2SpeedItem, SpeedIcon, FXPVPPlayer.FXSpeed);

        if (isX2AttackSpeedItem && Tick(ref X2AttackSpeedCooldown, X2AttackSpeedTime, delta, AttackSpeedIcon))
        {
            player.SetTimeAttack(player.PrevTimeAttack);
            EndPowerUp(ref isX2AttackSpeedItem, AttackSpeedIcon, FXPVPPlayer.FXAttackSpeed);
        }

        if (isBoosterItem && boosterCooldown < boosterTime)
        {
            boosterCooldown += delta;
            hud.UpdateBoosterProgess(boosterCooldown / boosterTime);
            if (boosterCooldown >= boosterTime)
            {
                hud.boosterBtn.Object.SetActive(false);
                isBoosterItem = false;
                FXController.DisableFX(FXPVPPlayer.FXAllItem);
            }
        }
    }

    /// <summary>Counts a running power-up on and shows what is left of it; answers whether it has run out.</summary>
    bool Tick(ref float elapsed, float duration, float delta, int icon)
    {
        if (elapsed >= duration) return false;
        elapsed += delta;
        hud.uiCooldownItems[icon].UpdateItemType(1 - elapsed / duration);
        return elapsed >= duration;
    }

    void EndPowerUp(ref bool flag, int icon, FXPVPPlayer fx)
    {
        flag = false;
        hud.uiCooldownItems[icon].DisableItemCooldown();
        FXController.DisableFX(fx);
    }

    void ShowIcon(int icon) => hud.uiCooldownItems[icon].Object.SetActive(true);

    void TrackCollect() => TrackingManager.TrackEvent($"player_collect_power_up_stage_{gameManager.Stage}");

    void TrackEvent(string pattern) =>
        TrackingManager.TrackEvent(pattern.Replace("{0}", $"{gameManager.Stage}").Replace("{1}", $"{gameManager.CurrentWave}"));
}
