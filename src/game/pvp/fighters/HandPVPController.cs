namespace Merge;

/// <summary>Sits on a pair of hands, and passes the events of their attack animation on to the arena fighter who wears them.</summary>
public sealed class HandPVPController : Component
{
    IAttackable? enemyController;

    public void Init(IAttackable? controller) => enemyController = controller;

    public void EnableAttackCollider() => enemyController?.EnableHitBox();

    public void DisableAttackCollider() => enemyController?.DisableHitBox();
}
