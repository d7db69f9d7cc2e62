/*
 * Keeps one animator per slot and the run and walk flags they share, and plays states across the
 * animators that are still alive. Player.LoadModel hands over each new model's animator through
 * SetAnimator, then starts either the power-up or a short run that falls back to walking.
 * SpawnEnemyController calls the attack moves when a pest is sent.
 */
namespace Merge;

/// <summary>Drives the four animators of the home character: head, body, hands and legs.</summary>
public sealed class PlayerAnimController : Component
{
    public const string IsRuningParameter = "IsRuning";
    public const string IsWalkingParameter = "IsWalking";
    public const string LookAroundTrigger = "LookAround";
    public const string PowerUpState = "PowerUp";
    public const string RunState = "run";

    const float ReturnToWalkSeconds = 3;
    const float LookAroundSeconds = 20;
    const float TurnSeconds = 0.2f;

    Animator?[]? AnimArr;

    public ShakePreset shakePreset { get; init; } = new(0.25f, 0.35f);

    public bool isRuning { get; private set; }
    public bool isWalking { get; private set; }

    public void SetAnimator(Animator? anim, int index)
    {
        // The array is made on first use, so calls that come before any model is loaded find no
        // animators and do nothing.
        AnimArr ??= new Animator?[4];
        AnimArr[index] = anim;
    }

    public void FetchAnimation()
    {
        foreach (var animator in Animators)
        {
            animator.SetBool(IsRuningParameter, isRuning);
            animator.SetBool(IsWalkingParameter, isWalking);
        }
    }

    public void PlayerRun()
    {
        (isRuning, isWalking) = (true, false);
        FetchAnimation();
    }

    public void PlayerWalk()
    {
        (isRuning, isWalking) = (false, true);
        FetchAnimation();
    }

    /// <summary>
    /// Restarts the state on all live animators, which keeps the parts in step, then gives the
    /// flags to the one at index: a freshly loaded model has not received them yet.
    /// </summary>
    public void PlayAnimPowerUp(int index)
    {
        foreach (var animator in Animators) animator.Restart(PowerUpState);
        if (AnimArr?[index] is not { } chosen) return;
        chosen.SetBool(IsRuningParameter, isRuning);
        chosen.SetBool(IsWalkingParameter, isWalking);
    }

    public void PlayRunAnimInThreeSecond() => StartRoutine(RunThenWalk());

    public void ResetAnimToRun()
    {
        foreach (var animator in Animators) animator.Restart(RunState);
        PlayerRun();
    }

    public void PlayAnimWithAnimName(string state)
    {
        // An animator whose graph lacks the state carries on with what it was playing.
        foreach (var animator in Animators)
            if (animator.Graph.HasState(state)) animator.Play(state);
    }

    public void PlayJumpAnim()
    {
        PlayAnimWithAnimName("attackleg");
        Shaker.ShakeAll(shakePreset);
    }

    public void PlayAnimRunAttack() => PlayAnimWithAnimName("attackbody");

    public void PlayAnimAttackHead() => PlayAnimWithAnimName("attackhead");

    public void PlayLookAroundAnim()
    {
        foreach (var animator in Animators) animator.SetTrigger(LookAroundTrigger);
    }

    /// <summary>
    /// Waits before it triggers, so the first look around comes 20 seconds after the start; it
    /// loops without end.
    /// </summary>
    public IEnumerator<Wait> IELookAround()
    {
        while (true)
        {
            yield return Wait.Seconds(LookAroundSeconds);
            PlayLookAroundAnim();
        }
    }

    public void StartRotation() => this.TweenTurn(new Vector3(0, 180, 0), TurnSeconds).SetEase(Ease.Linear);

    public void EndRotation() => this.TweenTurn(new Vector3(0, -180, 0), TurnSeconds).SetEase(Ease.Linear);

    /// <summary>
    /// Filtered anew on each pass: empty slots are skipped, and so are animators whose model
    /// LoadModel destroyed before putting a new one in the slot.
    /// </summary>
    IEnumerable<Animator> Animators => (AnimArr ?? []).OfType<Animator>().Where(animator => animator.IsAlive);

    IEnumerator<Wait> RunThenWalk()
    {
        ResetAnimToRun();
        yield return Wait.Seconds(ReturnToWalkSeconds);
        PlayerWalk();
    }
}
