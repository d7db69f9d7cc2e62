/*
 * Each frame the trigger volume's finder and the match state decide whether the attack animation
 * runs, and that animation's events come back through the hands to switch the hit box. The timed
 * search is separate: it only records a target and calls back, and does not start a punch. Closing
 * the hit box also halves the speed, which stays so until the attack is ended.
 */
namespace Merge;

/// <summary>The player's fighter in the arena: it punches, with no button, whenever another fighter is close enough.</summary>
public sealed class PlayerPVPController : Component, IAttackable
{
    const int SearchSize = 10;
    const float SearchPeriod = 0.5f; // seconds

    float attackRadius = 3;
    Wait waitFindEnemy = Wait.Seconds(SearchPeriod);

    public required PlayerPVPAnimController playerAnimController { get; init; }

    /// <summary>Set with the scene, once the director exists.</summary>
    public PVPGameController gameController { get; set; } = null!;

    public required BoxCollider hitBox { get; init; }
    public int enemyLayer { get; init; } = Layers.Fighter;
    public required PlayerPVPInfo playerInfo { get; init; }
    public required FinderTarget finderTarget { get; init; }

    public SceneObject? target { get; private set; }

    public void EnableHitBox() => hitBox.Enabled = true;

    public void DisableHitBox()
    {
        hitBox.Enabled = false;
        // Taken from the starting speed, so repeated calls do not compound: 10 gives 5 each time.
        playerInfo.Speed = playerInfo.StartSpeed * 0.5f;
    }

    public void EndAttack() => playerInfo.Speed = playerInfo.StartSpeed;

    /// <summary>Every half second, the nearest other fighter within reach becomes the target.</summary>
    public IEnumerator<Wait> IEFindTarget(Action? onTargetFound)
    {
        // Reused by every pass, so entries from count onward may be left over from an earlier one.
        var found = new Collider?[SearchSize];
        while (true)
        {
            var count = Physics.OverlapSphere(Position, attackRadius, found, enemyLayer);
            SceneObject? nearest = null;
            for (var i = 0; i < count; i++)
            {
                // The sphere is centred on this fighter, whose own collider would otherwise win as
                // nearest.
                if (found[i] is not { } collider || collider.Object == Object) continue;
                if (nearest is null || Vector3.Distance(Position, collider.Position) < Vector3.Distance(Position, nearest.Position)) nearest = collider.Object;
            }

            // An empty search keeps the previous target and makes no callback.
            if (nearest is not null)
            {
                target = nearest;
                onTargetFound?.Invoke();
            }
            yield return waitFindEnemy;
        }
    }

    protected override void OnStart()
    {
        attackRadius = 3;
        waitFindEnemy = Wait.Seconds(SearchPeriod);
    }

    protected override void OnUpdate() => playerAnimController.PlayAnimAttack(finderTarget.IsTargetFound && gameController.IsPlayGame);
}
