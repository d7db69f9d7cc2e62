namespace Merge;

/// <summary>Clubs up close, and every few seconds marks a lane and stomps down it.</summary>
public sealed class StompGroundMonster : MonsterController
{
    const float LaneLength = 12;
    const float LaneWidth = 2.5f;
    const float LaneGrowth = 10; // units a second: 1.2 s of warning
    const float Landing = 0.5f; // seconds from the trigger to the feet coming down
    const float HitWindow = 1; // seconds

    float timeSkill;
    float cooldown;

    public float skillRadius { get; init; } = 7;

    /// <summary>Carries the stomp's trigger volume; shown only while the ground is bursting.</summary>
    public required SceneObject hitCollider { get; init; }

    public required SpriteRenderer indicator { get; init; }
    public required ParticleEmitter stompFX { get; init; }

    /// <summary>How the view trembles as the feet come down, if it does.</summary>
    public ShakePreset? stompShake { get; init; }

    public IEnumerator<Wait> Stomp()
    {
        MoveAgent.MaxSpeed = 0;
        while (indicator.Size.Y < LaneLength)
        {
            indicator.Size = new(LaneWidth, indicator.Size.Y + Time.Delta * LaneGrowth);
            yield return Wait.Frame;
        }

        stateManager.anim.SetTrigger(SkillTrigger);
        cooldown = 0;
        indicator.Size = new(1, 0);
        yield return Wait.Seconds(Landing);

        stompFX.Play();
        if (stompShake is not null) Shaker.ShakeAll(stompShake);
        hitCollider.SetActive(true);
        yield return Wait.Seconds(HitWindow);

        hitCollider.SetActive(false);
        stateManager.SwitchState(stateManager.ChaseState);
        MoveAgent.MaxSpeed = Speed;
    }

    public override void AttackImplement()
    {
        base.AttackImplement();
        if (DistanceToTarget() < AttackRadius) Hit(Damage);
    }

    protected override void OnStart() => timeSkill = 9;

    protected override void OnEnable()
    {
        base.OnEnable();
        cooldown = 0;
        indicator.Size = new(1, 0);
        hitCollider.SetActive(false);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!TakeSkillTurn(ref cooldown, timeSkill, skillRadius)) return;
        stateManager.SwitchState(stateManager.SkillState);
        controller.StartFightRoutine(this, Stomp());
    }
}
