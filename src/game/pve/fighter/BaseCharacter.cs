namespace Merge;

/// <summary>What the battle and the arena need of anything that fights: its numbers, and the four things it does.</summary>
public abstract class BaseCharacter : Component
{
    protected float hp;
    protected float speed;
    protected float damage;
    protected float attackRadius;

    /// <summary>The speed to go back to once a slow-down has worn off.</summary>
    protected float startSpeed;

    public float HP { get => hp; set => hp = value; }
    public float Speed { get => speed; set => speed = value; }

    /// <summary>Per blow, or per bullet; the player's is its head's a shot, which <see cref="PlayerShot"/> shares among the bullets.</summary>
    public float Damage { get => damage; set => damage = value; }

    /// <summary>In units: how far a monster reaches, and how far the player looks for something to shoot.</summary>
    public float AttackRadius { get => attackRadius; set => attackRadius = value; }

    public float StartSpeed { get => startSpeed; set => startSpeed = value; }

    /// <summary>Deals a blow to whatever the fighter is after.</summary>
    public abstract void Hit(float damage);

    /// <summary>The one way in for anything that hurts a fighter: bullets, hit zones and blows alike.</summary>
    public abstract void ApplyDamage(float damage);

    public abstract void Move();

    public abstract void Die();
}
