/*
 * Runs an enemy straight at its target and recycles it after five seconds, or earlier through Die
 * when it touches the player. Init must follow each spawn, since it gives the target and restarts
 * the lifetime that a reused object would otherwise carry over.
 */
namespace Merge;

/// <summary>A pest of the home road: it runs at a point, and pops when it meets the character if it is meant to.</summary>
public sealed class EnemyIdleScene : Component
{
    float speed;
    float timeRecycle;
    float cooldown;
    bool isCollisionWithPllayer;
    SceneObject? targetPos;

    public Animator? anim { get; init; }
    public required Template destroyFX { get; init; }
    public ShakePreset shakepreset { get; init; } = new(0.12f, 0.25f);

    public void Init(bool collide, SceneObject target) => (targetPos, cooldown, isCollisionWithPllayer) = (target, 0, collide);

    public void Die()
    {
        destroyFX.Spawn(Position).GetInChildren<ParticleEmitter>()?.Play();
        this.Recycle();
        Shaker.ShakeAll(shakepreset);
    }

    protected override void OnCreate() => (speed, timeRecycle) = (11, 5);

    protected override void OnUpdate()
    {
        cooldown += Time.Delta;
        if (cooldown > timeRecycle)
        {
            this.Recycle();
            return;
        }
        if (targetPos is not { IsAlive: true } target) return;
        var toward = target.Position - Position;
        var step = speed * Time.Delta;
        // A step that would overshoot lands on the target instead: a frame of 0.02 s covers 0.22,
        // so from 0.1 away it snaps.
        Position = toward.Length() <= step ? target.Position : Position + toward.Normalized() * step;
        // Keeps the turn level, and skips it at zero distance, where there is no direction to
        // face.
        if (toward.LengthSquared() > 0) Object.LookAt(target.Position with { Y = Position.Y });
    }

    protected override void OnContactEnter(Collider other)
    {
        if (isCollisionWithPllayer && other.Object.Tag == Tags.Player) Die();
    }
}
