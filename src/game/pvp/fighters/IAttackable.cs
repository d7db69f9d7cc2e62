namespace Merge;

/// <summary>A fighter whose hit box the attack animation switches.</summary>
public interface IAttackable
{
    void EnableHitBox() { }

    void DisableHitBox() { }
}
