/*
 * Adds a timed volley to the range monster's own behaviour. OnUpdate runs the base update, then
 * counts cooldown up while the monster is not held; at timeSkill it restarts the count, enters
 * SkillState and fires the volley picked by bossRangeType. Each volley returns the monster to
 * ChaseState itself, and none checks the distance to the player.
 */
namespace Merge;

/// <summary>A range monster that looses a volley every ten seconds, wherever the player is.</summary>
public sealed class BossRangeMonster : RangeMonster
{
    const float SkillPeriod = 10; // seconds
    const int Meteors = 8;
    const float MeteorSpread = 24;
    const float MeteorHeight = 30;
    const float MeteorSpeed = 10;

    float timeSkill;
    float cooldown;

    public BossRangeType bossRangeType { get; init; }

    public void BossShoot()
    {
        stateManager.anim.SetTrigger(SkillTrigger);
        foreach (var point in bossAttackPoint) SpawnBullet(point);
        stateManager.SwitchState(stateManager.ChaseState);
    }

    public IEnumerator<Wait> ShootDoubleContact()
    {
        // This first volley already switches to ChaseState, so the monster chases, not waits in
        // SkillState, while timeAttack runs.
        BossShoot();
        yield return Wait.Seconds(timeAttack);
        BossShoot();
        stateManager.SwitchState(stateManager.ChaseState);
    }

    /// <summary>Rocks of ice that drop from high above, anywhere within reach of the player.</summary>
    public void Meteorite()
    {
        stateManager.anim.SetTrigger(SkillTrigger);
        var straightDown = Rotations.Euler(90, 0, 0);
        for (var i = 0; i < Meteors; i++)
        {
            // Only X and Z are used, so a rock starts within 24 units of the player on the ground
            // plane: r.X = 0.5 puts it 12 units aside.
            var r = Rng.InsideUnitSphere;
            var point = new Vector3(enemy.Position.X + MeteorSpread * r.X, MeteorHeight, enemy.Position.Z + MeteorSpread * r.Z);
            bulletPrefab.Spawn(point, straightDown).SetInfo(controller, Damage, MeteorSpeed, BulletType.Ice, false, null);
        }
        stateManager.SwitchState(stateManager.ChaseState);
    }

    public static Vector3 RandomPointInCircle(Vector3 centerPoint, float radius)
    {
        var r = Rng.InsideUnitSphere;
        return new(centerPoint.X + r.X * radius, MeteorHeight, centerPoint.Z + r.Z * radius);
    }

    protected override void OnStart()
    {
        base.OnStart();
        timeSkill = SkillPeriod;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A monster enabled again waits the full period instead of resuming its old count.
        cooldown = 0;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // While timeSkill is still 0, before OnStart, 0 >= 0 returns here and no volley fires.
        if (controller is null || IsHeld || cooldown >= timeSkill) return;
        cooldown += Time.Delta;
        if (cooldown < timeSkill) return;

        cooldown = 0;
        stateManager.SwitchState(stateManager.SkillState);
        switch (bossRangeType)
        {
            case BossRangeType.Single:
                BossShoot();
                stateManager.SwitchState(stateManager.ChaseState);
                break;
            case BossRangeType.DoubleContact:
                controller.StartFightRoutine(this, ShootDoubleContact());
                break;
            case BossRangeType.Meteorite:
                Meteorite();
                break;
        }
    }
}
