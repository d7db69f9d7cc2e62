/*
 * Defines the states of a creature and the transitions between them. State turns a function of
 * time and animator into one track per joint, and Action does the same for a move laid over the
 * current gait. The gaits follow what CreatureGaits.Wanted reads from the animator's parameters,
 * while punches and deaths answer to triggers or to IsAttacking.
 */
using Merge;

namespace Kelmora.Content;

/// <summary>The one graph that every part plays, at home, in battle and in the arena. A part skips the bones that it lacks.</summary>
static class CreatureAnimation
{
    const string Punch = "AttackPVP";

    /// <summary>
    /// These must match the strings that CreatureGaits.Wanted returns, or the gait is never chosen.
    /// Both arrays must also stay above Graph, whose initializer reads them: static fields are set
    /// in textual order.
    /// </summary>
    static readonly string[] GaitStates = ["idle", "walk", "run"];
    /// <summary>
    /// Listing a state here gives it its way back to a gait once it ends. Win and die are left out,
    /// so no transition but the one to die leads out of them.
    /// </summary>
    static readonly string[] Actions = ["attack", "attackbody", "attackhead", "attackleg", "PowerUp", "LookAround", Punch];

    /// <summary>
    /// Walk to run switches at once, whereas PowerUp to run waits for its end. The punch's events
    /// use a null-conditional call because only the hands carry the controller, though every part
    /// plays the punch.
    /// </summary>
    public static readonly AnimationGraph Graph = new(
        [
            State("idle", 1, (_, _) => CreatureGaits.Idle()) with { Loops = true },
            State("walk", 1, (_, _) => CreatureGaits.Walk()) with { Loops = true },
            State("run", 1, (_, animator) => CreatureGaits.Run(animator)) with { Loops = true },
            State("Win", 1.2f, (t, _) => Stances.Win(t)) with { Loops = true },
            State("die", 0.9f, (t, _) => Stances.Fall(t)),
            Action("attack", 0.35f, Stances.Shoot) with { Fade = 0.04f },
            Action("attackbody", 0.6f, Stances.Haymaker),
            Action("attackhead", 0.6f, Stances.Headbutt),
            Action("attackleg", 0.7f, Stances.FlyingKick),
            Action("PowerUp", 1.1f, Stances.PowerUp),
            Action("LookAround", 2.4f, Stances.LookAround),
            Action(Punch, 0.8f, Stances.DoublePunch) with
            {
                Events =
                [
                    new(Stances.PunchLands, animator => animator.Get<HandPVPController>()?.EnableAttackCollider()),
                    new(Stances.PunchLeaves, animator => animator.Get<HandPVPController>()?.DisableAttackCollider()),
                ],
            },
        ],
        [
            new(null, "die") { Trigger = "Die" },
            new(Punch, Punch) { AtEnd = true, When = IsAttacking },
            .. GaitStates.SelectMany(gait => new Transition[]
            {
                new(gait, Punch) { Trigger = Punch },
                new(gait, Punch) { When = IsAttacking },
                new(gait, "LookAround") { Trigger = "LookAround" },
            }),
            .. from source in GaitStates.Concat(Actions)
               from gait in GaitStates
               where gait != source
               select new Transition(source, gait) { AtEnd = Actions.Contains(source), When = animator => CreatureGaits.Wanted(animator) == gait },
        ]);

    static bool IsAttacking(Animator animator) => animator.GetBool("IsAttacking");

    /// <summary>A state laid over whichever gait the parameters ask for, so that the feet keep going under it.</summary>
    static AnimationState Action(string name, float seconds, Func<Stance, float, Stance> act) =>
        State(name, seconds, (t, animator) => act(CreatureGaits.Of(animator), t));

    /// <summary>
    /// Each joint's track works out the whole stance and takes its own pose from it, so the stance
    /// function must give the same answer when asked repeatedly for one moment.
    /// </summary>
    static AnimationState State(string name, float seconds, Func<float, Animator, Stance> stance) =>
        new(name, seconds, [.. Skeleton.Joints.Select(joint => new Track(joint.Bone, (t, animator) => joint.Pose(stance(t, animator))))]);
}
