namespace Merge;

/// <summary>
/// Drives the four animators of a dressed fighter. The head, the body and the hands only know whether the fighter runs; the legs
/// blend on the direction in which it goes.
/// </summary>
public class PlayerTPSAnimController : Component
{
    public const string IsRuning = "IsRuning", VelocityX = "VelocityX", VelocityZ = "VelocityZ", DieTrigger = "Die";
    public const string AttackState = "attack", DieState = "die", WinState = "Win", IdleState = "idle", WalkState = "walk";

    /// <summary>Head, body, hands. A scene may hand in its own array; otherwise one is made at the first dressing.</summary>
    public Animator[]? AnimArr { get; set; }

    public bool isRuningPVP { get; set; }

    public Animator? legPVPAnim { get; private set; }

    /// <summary>Keeps the animators of a fresh set of models.</summary>
    public virtual void SetAnimatorPVP(Animator head, Animator body, Animator hand, Animator leg)
    {
        AnimArr ??= new Animator[3];
        (AnimArr[0], AnimArr[1], AnimArr[2], legPVPAnim) = (head, body, hand, leg);
        // Figures move on real time whatever pauses the battle; game time is never scaled, so the animators have that already.
    }

    public void PlayIdleAnimPVP()
    {
        isRuningPVP = false;
        FetchAnimPVP();
    }

    public void PlayerWalkAnimPVP()
    {
        isRuningPVP = true;
        FetchAnimPVP();
    }

    /// <summary>
    /// Tells the head, the body and the hands whether the fighter runs. The legs go by <see cref="PlayRunAnimationPVP"/>.
    /// Called every frame, so it walks the array itself rather than a query that would be made anew each time.
    /// </summary>
    public void FetchAnimPVP()
    {
        foreach (var animator in AnimArr ?? []) animator?.SetBool(IsRuning, isRuningPVP);
    }

    /// <summary>The way the legs go, in the fighter's own frame: Z ahead, X to the right. Height plays no part.</summary>
    public void PlayRunAnimationPVP(Vector3 dir)
    {
        legPVPAnim?.SetFloat(VelocityX, dir.X);
        legPVPAnim?.SetFloat(VelocityZ, dir.Z);
    }

    /// <summary>From the start of the swing, so that each shot has its own.</summary>
    public void PLayerAttackPVP()
    {
        foreach (var animator in Upper) animator.Restart(AttackState);
    }

    public void SetAttackAnimPVP()
    {
        foreach (var animator in (AnimArr ?? []).Take(2).OfType<Animator>()) animator.Restart(AttackState);
    }

    public void PlayerDiePVP()
    {
        foreach (var animator in Upper) animator.SetTrigger(DieTrigger);
        legPVPAnim?.Play(DieState);
    }

    public void PlayWinAnimPVP()
    {
        foreach (var animator in Upper) animator.Play(WinState);
        legPVPAnim?.Play(WinState);
    }

    /// <summary>Back on its feet, with the legs already walking.</summary>
    public void ReviveResetAnimation()
    {
        foreach (var animator in Upper) animator.Play(IdleState);
        legPVPAnim?.Play(WalkState);
    }

    IEnumerable<Animator> Upper => AnimArr?.OfType<Animator>() ?? [];
}
