namespace Merge;

/// <summary>
/// What every monster does: grows with the stage and the wave, chases the player round obstacles, attacks on a cooldown,
/// takes damage, and dies, sometimes leaving a diamond. Monsters are pooled, so each life starts afresh.
/// </summary>
public abstract class MonsterController : BaseCharacter
{
    public const string AttackTrigger = "Attack";
    public const string SkillTrigger = "Skill";

    const float DiamondChance = 0.05f;
    const float RadiusUnits = 10; // table points to a unit

    /// <summary>Given by the director when it takes the monster from the pool.</summary>
    protected PVEController controller = null!;
    protected float timeAttack;
    protected float attackCooldown;
    float bulletSpeed;
    float hpMax;

    /// <summary>The monster's row in the monster table is id - 1.</summary>
    public required int id { get; init; }

    public required EnemyStateManager stateManager { get; init; }

    /// <summary>Where the agent walks to: the player, once the director has given it.</summary>
    public required DestinationTarget targetSetter { get; init; }

    public required NavAgent moveAgent { get; init; }
    public MonsterType monsterType { get; init; }
    public required Template<ItemPVE> diamondItem { get; init; }
    public required PVEData enemyData { get; init; }

    /// <summary>The puff left where it dies, if any.</summary>
    public Template? deathFX { get; init; }

    /// <summary>After each blow that it takes, for the look to answer.</summary>
    public event Action? Hurt;

    public bool isBoss { get; private set; }
    /// <summary>The director's fighter, given with the director when the monster is taken from the pool.</summary>
    public PlayerPVEInfo enemy { get; private set; } = null!;

    public NavAgent MoveAgent => moveAgent;
    public PlayerPVEInfo Enemy => enemy;
    public PVEController Controller => controller;
    public float HpMax => hpMax;
    public float BulletSpeed => bulletSpeed;

    protected bool IsHeld => controller.IsPause || controller.IsEndGame;

    /// <summary>Stats for this stage and wave. Called by the director as soon as it has taken the monster from the pool.</summary>
    public void Init(PVEController controller, int stage, int wave)
    {
        this.controller = controller;
        FindPlayer();

        var row = enemyData.Enemy[id - 1];
        AttackRadius = row.attackRadius / RadiusUnits;
        timeAttack = row.attackSpeed;
        bulletSpeed = row.bulletSpeed;

        var stats = MonsterStats.At(row, stage, wave);
        (HP, hpMax, Damage, Speed) = (stats.Hp, stats.Hp, stats.Damage, stats.Speed);

        moveAgent.EndReachedDistance = AttackRadius;
        moveAgent.MaxSpeed = Speed;
        moveAgent.Enabled = true;

        isBoss = row.isBoss == 1;
        if (isBoss) controller.uiManager.uiBattle.ActiveHPBoss();
    }

    public void FindPlayer()
    {
        enemy = controller.playerController;
        targetSetter.Target = enemy.Object;
    }

    /// <summary>Straight across, in three dimensions.</summary>
    public float DistanceToTarget() => Vector3.Distance(Position, enemy.Position);

    public void SpawnDiamond()
    {
        if (Rng.Value < DiamondChance) diamondItem.Spawn(Position);
    }

    public void CanMove(bool status) => moveAgent.CanMove = status;

    /// <summary>The player takes the blow through its shield.</summary>
    public override void Hit(float damage) => enemy.ApplyDamage(damage);

    public override void ApplyDamage(float damage)
    {
        if (controller.IsEndGame || !Object.IsActive) return;
        HP -= damage;
        Hurt?.Invoke();
        if (isBoss) controller.uiManager.uiBattle.UpdateHpBoss(HP / hpMax);

        // Exactly 0 is still alive: the next hit, of any size, kills.
        if (HP < 0) Die();
    }

    /// <summary>The chase: walks while out of reach, and turns to attacking once in it.</summary>
    public override void Move()
    {
        if (enemy is null) return;
        var distance = DistanceToTarget();

        // Whichever runs first in a frame, a paused monster stands still.
        moveAgent.CanMove = distance > AttackRadius && !IsHeld;
        if (IsHeld) return;
        if (distance <= AttackRadius) stateManager.SwitchState(stateManager.AttackState);
    }

    public override void Die()
    {
        SpawnDiamond();
        if (deathFX is not null) deathFX.Spawn(Position);
        controller.RemoveMonsterDie(this);
        this.Recycle();
    }

    public virtual void Attack()
    {
        if (enemy.HP <= 0 || IsHeld) return;
        FacePlayer();
        if (DistanceToTarget() > AttackRadius) stateManager.SwitchState(stateManager.ChaseState);
        if (attackCooldown < timeAttack) return;
        AttackImplement();
        attackCooldown = 0;
    }

    public virtual void AttackImplement() => stateManager.anim.SetTrigger(AttackTrigger);

    /// <summary>
    /// Counts a skill's cooldown up a frame at a time. Once it has run out and the player is within reach, it starts again,
    /// the monster turns to the player, and the answer is true: the skill is to be used now.
    /// </summary>
    protected bool TakeSkillTurn(ref float cooldown, float timeSkill, float skillRadius)
    {
        if (controller is null || IsHeld) return false;
        if (cooldown < timeSkill)
        {
            cooldown += Time.Delta;
            return false;
        }
        if (DistanceToTarget() >= skillRadius) return false;

        cooldown = 0;
        FacePlayer();
        return true;
    }

    protected void FacePlayer()
    {
        var way = (enemy.Position - Position).Flat();
        if (way != Vector3.Zero) Rotation = Rotations.Look(way);
    }

    protected override void OnEnable() => attackCooldown = 0;

    /// <summary>The attack timer, which holds while the battle is paused and stops at its end.</summary>
    protected override void OnUpdate()
    {
        if (controller is null) return;
        if (controller.IsPause)
        {
            moveAgent.CanMove = false;
            return;
        }

        moveAgent.CanMove = !controller.IsEndGame;
        if (controller.IsEndGame) return;
        if (attackCooldown < timeAttack) attackCooldown += Time.Delta;
    }
}
