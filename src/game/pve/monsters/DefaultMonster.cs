namespace Merge;

/// <summary>Bites or clubs when it reaches the player: the blow lands as the attack starts.</summary>
public sealed class DefaultMonster : MonsterController
{
    public override void AttackImplement()
    {
        base.AttackImplement();
        if (DistanceToTarget() < AttackRadius) Hit(Damage);
    }
}
