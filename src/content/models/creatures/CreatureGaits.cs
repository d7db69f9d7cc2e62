using static Kelmora.Content.Motion;

namespace Kelmora.Content;

/// <summary>
/// Standing, walking and running. They keep time by the game's clock, not by their state's: the parts of a figure are made at
/// different moments and play different states, and must still bob as one.
/// </summary>
static class CreatureGaits
{
    const float BreathSeconds = 2.2f, WalkSeconds = 0.8f, RunSeconds = 0.46f, BlinkSeconds = 3.7f;

    /// <summary>The state that an animator's parameters ask for.</summary>
    public static string Wanted(Animator animator) =>
        animator.GetBool("IsRuning") || Velocity(animator) != Vector2.Zero ? "run" : animator.GetBool("IsWalking") ? "walk" : "idle";

    public static Stance Of(Animator animator) => Wanted(animator) switch
    {
        "run" => Run(animator),
        "walk" => Walk(),
        _ => Idle(),
    };

    public static Stance Idle()
    {
        var t = Phase(BreathSeconds);
        var arm = new Stance.Limb(16, 35 + 4 * Wave(t, lag: 0.15f));
        return new()
        {
            Stretch = 0.022f * Wave(t),
            Nod = new(2 * Wave(t, lag: 0.2f) - 2, 0, 2.5f * Wave(Phase(2 * BreathSeconds))),
            Blink = Blink(),
            LeftArm = arm,
            RightArm = arm,
            Wobble = 4 * Wave(t, lag: 0.35f),
            Wag = 12 * Wave(t),
            Flap = 10 * Wave(t),
        };
    }

    public static Stance Walk() => Stride(Phase(WalkSeconds), effort: 0.6f, Vector2.UnitY);

    public static Stance Run(Animator animator)
    {
        var heading = Velocity(animator).Normalized();
        var stance = Stride(Phase(RunSeconds), effort: 1, heading == Vector2.Zero ? Vector2.UnitY : heading);
        stance.Bend.X += 11;
        stance.Nod.X -= 11;
        return stance;
    }

    /// <summary>Two steps toward a heading, in which Y is straight ahead.</summary>
    static Stance Stride(float t, float effort, Vector2 heading)
    {
        var swing = effort * Wave(t);
        return new()
        {
            Offset = new(0, 0.14f * effort * effort * Hop(t, 2), 0),
            Stretch = 0.04f * effort * Wave(t, 2, lag: 0.2f),
            Bend = new(2, 9 * swing, 3 * effort * Wave(t, lag: 0.25f)),
            Nod = new(3 * effort * Wave(t, 2, lag: 0.4f) - 4, -7 * swing, -4 * effort * Wave(t, lag: 0.35f)),
            Blink = Blink(),
            LeftArm = new(18 + 52 * swing, 38),
            RightArm = new(18 - 52 * swing, 38),
            LeftLeg = Step(-1),
            RightLeg = Step(1),
            Wobble = effort * (9 * Wave(t, 2, lag: 0.55f) - 4),
            Wag = 20 * Wave(t, lag: 0.2f),
            Flap = 20 * effort * Wave(t, 2, lag: 0.3f),
        };

        // A foot is drawn up while it travels the way the figure goes.
        Stance.Limb Step(int side) => new(
            46 * side * swing * heading.Y,
            (24 * swing * heading.X) + 10 * MathF.Abs(heading.X),
            0.17f * effort * MathF.Max(0, side * Wave(t, lag: -0.25f)));
    }

    static Vector2 Velocity(Animator animator) => new(animator.GetFloat("VelocityX"), animator.GetFloat("VelocityZ"));

    static float Blink() => Pulse(Phase(BlinkSeconds), 0.95f, 1);

    static float Phase(float seconds) => (float)(Time.Now / seconds % 1);
}
