namespace Merge;

/// <summary>Walks up to the player, blinks for a second and blows up, itself included.</summary>
public sealed class BoomMonster : MonsterController
{
    const float FuseTime = 1; // seconds
    const float BlinkStep = 0.25f; // seconds
    const float DimOpacity = 0.3f;

    float explosionRadius;
    bool isLit;

    /// <summary>The warning on the ground, as wide as the blast.</summary>
    public required SpriteRenderer blink { get; init; }

    public required Template expolosionFX { get; init; }

    /// <summary>How the view trembles at the blast, if it does.</summary>
    public ShakePreset? blastShake { get; init; }

    public bool IsLit => isLit;

    /// <summary>Lights the fuse, once: the monster stays in its attack state, which asks again every frame.</summary>
    public override void Attack()
    {
        if (isLit || IsHeld) return;
        AttackImplement();
    }

    public override void AttackImplement()
    {
        isLit = true;
        controller.StartFightRoutine(this, IEBoomImplement());
    }

    /// <summary>Once lit it goes off, pause or no pause, living player or not, unless the battle ends first.</summary>
    public IEnumerator<Wait> IEBoomImplement()
    {
        MoveAgent.MaxSpeed = 0;
        blink.Object.SetActive(true);
        blink.Color = blink.Color.WithAlpha(0);
        var (opacity, elapsed) = (1f, 0f);
        while (elapsed < FuseTime)
        {
            opacity = opacity == 1 ? DimOpacity : 1;
            blink.Color = blink.Color.WithAlpha(opacity);
            elapsed += BlinkStep;
            yield return Wait.Seconds(BlinkStep);
        }

        expolosionFX.Spawn(Position);
        if (blastShake is not null) Shaker.ShakeAll(blastShake);
        if (DistanceToTarget() < explosionRadius) Hit(Damage);
        Die();
    }

    protected override void OnStart() => explosionRadius = 5;

    protected override void OnEnable()
    {
        base.OnEnable();
        isLit = false;
        blink.Object.SetActive(false);
    }
}
