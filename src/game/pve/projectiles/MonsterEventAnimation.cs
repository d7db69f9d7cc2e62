namespace Merge;

/// <summary>Sits by a range monster's animator, and fires the shot when the attack animation lets it go.</summary>
public sealed class MonsterEventAnimation : Component
{
    public required RangeMonster controller { get; init; }

    public void Attack() => controller.Shoot();
}
