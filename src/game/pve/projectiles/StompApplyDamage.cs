namespace Merge;

/// <summary>The volume of a stomp: each entry of the player while it is shown is one blow.</summary>
public sealed class StompApplyDamage : Component
{
    public required StompGroundMonster controller { get; init; }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player) controller.enemy.ApplyDamage(controller.Damage);
    }
}
