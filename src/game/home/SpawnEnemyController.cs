/*
 * Counts time once the tutorial has ended and, when the wait is over, spawns a pest of the type
 * held in nextEnemyType, has the fighter answer body and leg pests, and draws the following type
 * at random. Player overwrites that type when a part reaches a new best level, so the next pest
 * matches it. Pest size follows the saved leg level, as the fighter's own scale follows its legs.
 */
namespace Merge;

/// <summary>Once the tutorial is over, sends a pest down the road every 15 s, matched to the part most lately bettered.</summary>
public sealed class SpawnEnemyController : Component
{
    const float BodyLift = 1.5f; // of the character's scale
    const float KickDelay = 1; // seconds from a leg pest's start to the jump over it

    float timeSpawnEnemy;
    float spawnCooldown;

    public required Template<EnemyIdleScene>[] enemyLeg { get; init; }
    public required Template<EnemyIdleScene>[] enemyBody { get; init; }
    public required Template<EnemyIdleScene>[] enemyHead { get; init; }
    public required SceneObject spawnPointForward { get; init; }
    public required SceneObject spawnPointBehind { get; init; }
    public required SceneObject spawnContainer { get; init; }

    public NextEnemyType nextEnemyType { get; set; }

    /// <summary>The fighter's moves, which meet each pest: a punch at a body's, a kick at a leg's.</summary>
    public required PlayerAnimController playerAnimatorController { get; init; }

    /// <summary>
    /// Head pests start behind and head forward, the other two the opposite way. The next type is
    /// drawn last because SpawnEnemy still reads nextEnemyType to decide on the lift.
    /// </summary>
    public void CheckSpawnEnemy()
    {
        switch (nextEnemyType)
        {
            case NextEnemyType.EnemyHead:
                SpawnEnemy(GetEnemyIndex(UserData.GetHeadLevel(), enemyHead, NextEnemyType.EnemyHead), spawnPointBehind, spawnPointForward, true, enemyHead);
                break;
            case NextEnemyType.EnemyBody:
                SpawnEnemy(GetEnemyIndex(UserData.GetBodyLevel(), enemyBody, NextEnemyType.EnemyBody), spawnPointForward, spawnPointBehind, true, enemyBody);
                playerAnimatorController.PlayAnimRunAttack();
                break;
            default:
                SpawnEnemy(GetEnemyIndex(UserData.GetLegLevel(), enemyLeg, NextEnemyType.EnemyLeg), spawnPointForward, spawnPointBehind, false, enemyLeg);
                this.DelayFunction(playerAnimatorController.PlayJumpAnim, KickDelay);
                break;
        }
        nextEnemyType = RandomEnemySpawn();
    }

    public void FoceNextEnemySpawn(NextEnemyType type) => nextEnemyType = type;

    /// <summary>
    /// The upper bound is left out of the draw, so the results are 0, 1 and 2, one for each type.
    /// </summary>
    public static NextEnemyType RandomEnemySpawn() => (NextEnemyType)Rng.Range(0, 3);

    /// <summary>The table's id for the level; -1 there means any of the templates.</summary>
    public static int GetEnemyIndex(int playerLevel, Template[] templates, NextEnemyType type)
    {
        var data = ReadSOData.Registered;
        var id = type switch
        {
            NextEnemyType.EnemyHead => data.GetEnemyHeadSpawnID(playerLevel),
            NextEnemyType.EnemyBody => data.GetEnemyBodySpawnID(playerLevel),
            _ => data.GetEnemyLegSpawnID(playerLevel),
        };
        return id == -1 ? Rng.Range(0, templates.Length) : id;
    }

    public void SpawnEnemy(int id, SceneObject spawnPoint, SceneObject target, bool collide, Template<EnemyIdleScene>[] templates)
    {
        // An id outside the array falls back to the first template: with 3 templates, id 5 gives
        // index 0. The array must therefore hold at least one.
        var template = templates[id >= 0 && id < templates.Length ? id : 0];
        var enemy = template.Spawn(spawnContainer, spawnPoint.LocalPosition, spawnPoint.LocalRotation);
        enemy.Init(collide, target);
        var scale = ReadSOData.Registered.GetScaleWithLevel(UserData.GetLegLevel());
        // Raised in proportion to the scale, so a body pest stays level with a fighter that grows:
        // at scale 2 it is lifted by 3.
        if (nextEnemyType == NextEnemyType.EnemyBody) enemy.Object.LocalPosition += new Vector3(0, BodyLift * scale, 0);
        enemy.Object.LocalScale = template.Prototype.LocalScale * scale;
    }

    protected override void OnCreate() => (nextEnemyType, timeSpawnEnemy, spawnCooldown) = (NextEnemyType.EnemyHead, 15, 0);

    /// <summary>
    /// Time spent in the tutorial is not counted, so the first pest comes a full wait after it
    /// ends. The comparison is strict: at exactly 15 seconds nothing happens, and a later frame at
    /// 15.02 spawns and restarts the count from 0, dropping the extra 0.02.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!UserData.EndTut()) return;
        spawnCooldown += Time.Delta;
        if (spawnCooldown <= timeSpawnEnemy) return;
        CheckSpawnEnemy();
        spawnCooldown = 0;
    }
}
