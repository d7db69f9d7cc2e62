/*
 * Pairs an attack state with a skill state and joins both to the shared Idle and Run, which gives
 * one graph for each way of fighting. Tracks turn the share of a state that has passed, 0 to 1,
 * into a bone's pose. Attack states carry a ShotCue event that finds its callback on the animator
 * playing it, so monsters can share a graph.
 */
using static Kelmora.Content.Gaits;
using static Kelmora.Content.Motion;

namespace Kelmora.Content;

/// <summary>The animation graph of each way of fighting: the common gaits, an attack and a skill.</summary>
static class Moves
{
    /// <summary>
    /// Callers set the bool by this exact spelling, so a change here alone would keep Run from
    /// starting.
    /// </summary>
    const string Running = "IsRuning";

    /// <summary>The wind-up is short, because a melee blow hurts as its attack starts.</summary>
    const float StrikeAt = 0.36f;

    /// <summary>A stomp's feet come down half a second after its trigger, when the ground bursts.</summary>
    const float StompSeconds = 1;

    const float DashSeconds = 2;
    const float FuseSeconds = 1;

    static readonly AnimationState Bite = Attack(
        new("Body", t => Lunge(Strike(t), 0.6f)),
        new("Head", t => Tilt(14 * Strike(t))),
        new("Jaw", t => Tilt(Keys(t, (0, 0), (0.2f, 30), (StrikeAt, -18), (0.7f, -18), (1, 0)))));

    /// <summary>
    /// The with expression replaces all of Lunge's angles, so its own lean is lost while its offset
    /// and scale stay.
    /// </summary>
    static readonly AnimationState Swing = Attack(
        new("Body", t => Lunge(Strike(t), 0.35f) with { Angles = new(12 * Strike(t), -24 * Strike(t), 0) }),
        new("ArmR", t => Tilt(Keys(t, (0, 0), (0.2f, -110), (StrikeAt, 35), (0.6f, 30), (1, 0)))),
        new("ArmL", t => Tilt(30 * Strike(t))));

    /// <summary>
    /// At Strike's low of -0.7 the gun is 1.21 wide and 0.755 long; at 1 it is 0.7 wide and 1.35
    /// long. The recoil starts only at StrikeAt.
    /// </summary>
    static readonly AnimationState Shoot = Attack(
        new("Body", t => new Pose
        {
            Offset = new(0, 0, -0.3f * Pulse(t, StrikeAt, 0.9f)),
            Angles = new(-10 * Pulse(t, StrikeAt, 0.9f), 0, 0),
            Scale = Stretch(0.16f * Strike(t)),
        }),
        new("Gun", t => new Pose { Scale = new(1 - 0.3f * Strike(t), 1 - 0.3f * Strike(t), 1 + 0.35f * Strike(t)) }));

    static readonly AnimationState Cast = Attack(
        new("Body", t => Lunge(Strike(t), 0.15f)),
        new("ArmR", t => Tilt(40 * Strike(t))),
        new("ArmL", t => Tilt(0, 0, -50 * Pulse(t, 0, 1))));

    /// <summary>
    /// Skips the Attack helper to have its own length, so it must itself supply the event and the
    /// name "Attack" that Graph's transitions use.
    /// </summary>
    static readonly AnimationState Swell = new("Attack", FuseSeconds,
    [
        new("Body", t => new Pose { Angles = new(0, 0, 9 * t * Wave(t, 9)), Scale = new(1 + 0.35f * t + 0.1f * Hop(t, 4)) }),
        .. Trimmings(4),
    ])
    { Events = [ShotCue.At(StrikeAt)] };

    static readonly AnimationState Roar = new("Skill", 0.9f,
    [
        new("Body", t => new Pose { Offset = new(0, 0.3f * Held(t), 0), Angles = new(-14 * Held(t), 0, 0), Scale = Stretch(0.15f * Held(t)) }),
        new("Head", t => Tilt(-16 * Held(t), 9 * Wave(t, 5) * Held(t))),
        new("Jaw", t => Tilt(26 * Held(t))),
        new("Gun", t => new Pose { Scale = new(1 + 0.3f * Held(t)) }),
        .. Both("Arm", (t, side) => Tilt(-35 * Held(t), 0, side * 45 * Held(t))),
        .. Trimmings(4),
    ]);

    /// <summary>
    /// Eight strides in two seconds are 4 a second, twice the pace of Run; the counts must change
    /// along with DashSeconds.
    /// </summary>
    static readonly AnimationState Dash = new("Skill", DashSeconds,
    [
        new("Body", t => new Pose { Offset = new(0, 0.12f * Hop(t, 16), 0), Angles = new(12, 0, 0), Scale = new(0.94f, 0.92f, 1.15f) }),
        new("Head", t => Tilt(14, 0, 5 * Wave(t, 8))),
        .. Both("Arm", (_, _) => Tilt(55)),
        .. Steps(8),
        .. Trimmings(12),
    ]);

    /// <summary>
    /// The body lands at share 0.5, which is half a second only while StompSeconds is 1; the
    /// deepest squash follows at 0.55.
    /// </summary>
    static readonly AnimationState Stomp = new("Skill", StompSeconds,
    [
        new("Body", t => new Pose
        {
            Offset = new(0, Keys(t, (0.08f, 0), (0.34f, 1.5f), (0.4f, 1.5f), (0.5f, 0)), 0),
            Scale = Stretch(Keys(t, (0, 0), (0.08f, -0.2f), (0.2f, 0.2f), (0.48f, 0.1f), (0.55f, -0.35f), (0.8f, 0.06f), (1, 0))),
        }),
        .. Both("Leg", (t, side) => Tilt(-55 * Pulse(t, 0.1f, 0.5f), 0, side * 20 * Pulse(t, 0.1f, 0.5f))),
        .. Both("Arm", (t, side) => Tilt(0, 0, side * 110 * Pulse(t, 0.05f, 0.6f))),
    ]);

    /// <summary>
    /// Static fields are set in textual order, so the graphs must stay below the states they take,
    /// or Graph would receive nulls.
    /// </summary>
    public static readonly AnimationGraph Biter = Graph(Bite, Roar);
    public static readonly AnimationGraph Clubber = Graph(Swing, Roar);
    public static readonly AnimationGraph Gunner = Graph(Shoot, Roar);
    public static readonly AnimationGraph Caster = Graph(Cast, Roar);
    public static readonly AnimationGraph Bomb = Graph(Swell, Roar);
    public static readonly AnimationGraph Charger = Graph(Bite, Dash);
    public static readonly AnimationGraph Stomper = Graph(Swing, Stomp);

    /// <summary>For the home road, where a monster does nothing else.</summary>
    public static readonly AnimationGraph Runner = new([Run]);

    /// <summary>
    /// Transitions find states by name, so the arguments must be named "Attack" and "Skill". Both
    /// end in Idle, from where a monster whose bool is still set goes on to Run.
    /// </summary>
    static AnimationGraph Graph(AnimationState attack, AnimationState skill) => new(
        [Idle, Run, attack, skill],
        new(null, "Skill") { Trigger = "Skill" },
        new(null, "Attack") { Trigger = "Attack" },
        new("Idle", "Run") { When = static animator => animator.GetBool(Running) },
        new("Run", "Idle") { When = static animator => !animator.GetBool(Running) },
        new("Attack", "Idle") { AtEnd = true },
        new("Skill", "Idle") { AtEnd = true });

    static AnimationState Attack(params Track[] tracks) =>
        new("Attack", 0.55f, [.. tracks, .. Trimmings(2)]) { Fade = 0.06f, Events = [ShotCue.At(StrikeAt)] };

    /// <summary>Draws back below 0, snaps to 1 at the strike, and settles.</summary>
    static float Strike(float t) => Keys(t, (0, 0), (0.2f, -0.7f), (StrikeAt, 1), (0.5f, 0.9f), (1, 0));

    static float Held(float t) => Keys(t, (0, 0), (0.15f, 1), (0.7f, 1), (1, 0));

    /// <summary>
    /// A negative strike pulls the body back and makes it taller and shorter from front to back; a
    /// positive one does the reverse.
    /// </summary>
    static Pose Lunge(float strike, float reach) =>
        new() { Offset = new(0, 0, reach * strike), Angles = new(14 * strike, 0, 0), Scale = new(1, 1 - 0.08f * strike, 1 + 0.15f * strike) };
}
