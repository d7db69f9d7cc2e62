namespace Merge;

/// <summary>A range monster that, when the player comes near, marks a lane on the ground and charges down it.</summary>
public sealed class DashMonster : RangeMonster
{
    const float LaneLength = 12;
    const float LaneWidth = 3;
    const float LaneGrowth = 10; // units a second: 1.2 s of warning
    const float Recovery = 1; // seconds

    float dashSpeed;
    float dashTime;
    float timeSkill;
    float cooldown;
    float skillRadius = 7;
    bool isDashing;

    /// <summary>The warning lane: it starts at the monster and runs ahead along its facing.</summary>
    public required SpriteRenderer indicator { get; init; }

    public bool IsDashing => isDashing;

    public IEnumerator<Wait> Dash()
    {
        MoveAgent.MaxSpeed = 0;
        while (indicator.Size.Y < LaneLength)
        {
            indicator.Size = new(LaneWidth, indicator.Size.Y + Time.Delta * LaneGrowth);
            yield return Wait.Frame;
        }

        stateManager.anim.SetTrigger(SkillTrigger);
        indicator.Size = new(1, 0);
        var start = Time.Now;
        isDashing = true;
        while (Time.Now - start < dashTime)
        {
            Position += Object.Forward * dashSpeed * Time.Delta;
            yield return Wait.Frame;
        }

        cooldown = 0;
        isDashing = false;
        yield return Wait.Seconds(Recovery);

        stateManager.SwitchState(stateManager.ChaseState);
        MoveAgent.MaxSpeed = Speed;
    }

    protected override void OnStart()
    {
        base.OnStart();
        (timeSkill, skillRadius, dashSpeed, dashTime) = (6, 9, 12, 2);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (isDashing, cooldown) = (false, 0);
        indicator.Size = new(1, 0);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!TakeSkillTurn(ref cooldown, timeSkill, skillRadius)) return;
        stateManager.SwitchState(stateManager.SkillState);
        controller.StartFightRoutine(this, Dash());
    }

    protected override void OnContactEnter(Collider other)
    {
        if (isDashing && other.Object.Tag == Tags.Player) enemy.ApplyDamage(Damage);
    }
}
