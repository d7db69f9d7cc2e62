namespace Merge;

/// <summary>
/// The arena's animation controller: it also lets the hands switch their wearer's hit box, and tells from the hands whether a
/// punch is under way.
/// </summary>
public sealed class PlayerPVPAnimController : PlayerTPSAnimController
{
    public const string IsAttacking = "IsAttacking", AttackPVP = "AttackPVP";

    /// <summary>The fighter's object, which carries its <see cref="IAttackable"/>.</summary>
    public required SceneObject controller { get; init; }

    /// <summary>True while the hands play their punch: the fighter slows to half its pace.</summary>
    public bool isAttacking { get; private set; }

    public override void SetAnimatorPVP(Animator head, Animator body, Animator hand, Animator leg)
    {
        base.SetAnimatorPVP(head, body, hand, leg);
        hand.Get<HandPVPController>()?.Init(controller.Get<IAttackable>());
    }

    /// <summary>Keeps punching for as long as it is true.</summary>
    public void PlayAnimAttack(bool status)
    {
        foreach (var animator in All) animator.SetBool(IsAttacking, status);
    }

    public void PlayAnimAttackPVP()
    {
        foreach (var animator in All) animator.SetTrigger(AttackPVP);
    }

    public void PlayAnimRunAttack() => PlayAnimAttackPVP();

    public void PlayAnimWithAnimName(string name)
    {
        foreach (var animator in All) animator.Restart(name);
    }

    protected override void OnUpdate() => isAttacking = AnimArr?[2]?.State == AttackPVP;

    IEnumerable<Animator> All => (AnimArr ?? []).Append(legPVPAnim).OfType<Animator>();
}
