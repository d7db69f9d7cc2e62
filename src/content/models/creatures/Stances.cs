/*
 * Poses a figure for one action at a time from 0 to 1. Shoot, the blows, PowerUp and LookAround
 * lay their motion over the stance they are given, while Win starts from the idle gait and Fall
 * from a new stance. Each shapes the time with Keys or Pulse into shares, then uses those shares
 * to move limbs toward target angles and to scale bends, nods and offsets. The overlays bring
 * their shares back to 0 by time 1, so the gait shows again at the end. Nothing is kept between
 * calls.
 */
using static Kelmora.Content.Motion;

namespace Kelmora.Content;

/// <summary>The figure's actions. Each takes the stance of its gait and a time from 0 to 1, and adds itself.</summary>
static class Stances
{
    /// <summary>The times between which the fists of <see cref="DoublePunch"/> are out.</summary>
    public const float PunchLands = 0.42f, PunchLeaves = 0.62f;

    /// <summary>Fists up, which makes a body's icon about square.</summary>
    public static Stance Portrait => new() { LeftArm = new(38, 30), RightArm = new(52, 34), Wag = -24 };

    /// <summary>Starts at the snap, because the bullet has already left. The legs do not play it, so it leaves the root alone.</summary>
    public static Stance Shoot(Stance stance, float t)
    {
        // The first key is 0.5, not 0, so the recoil is already half out on the first frame.
        var thrust = Keys(t, (0, 0.5f), (0.15f, 1), (0.4f, 0.9f), (1, 0));
        stance.RightArm = stance.RightArm.Toward(new(98, 22, 0.45f), thrust);
        stance.LeftArm = stance.LeftArm.Toward(new(-30, 45), thrust);
        stance.Bend += new Vector3(7, -24, 0) * thrust;
        stance.Nod += new Vector3(-5, 22, 0) * thrust;
        stance.Wobble += 14 * Pulse(t, 0.1f, 0.7f);
        return stance;
    }

    public static Stance DoublePunch(Stance stance, float t)
    {
        // The wind-up is full from 0.28 to 0.32 and gone at PunchLands, just as the thrust peaks,
        // so the two trade places in a tenth of the action.
        var windUp = Keys(t, (0, 0), (0.28f, 1), (0.32f, 1), (PunchLands, 0));
        // The thrust overshoots to 1.04 on landing, dips to 0.98 and settles at 1 until
        // PunchLeaves. Keys must stay in rising time order, so moving either constant means
        // checking its neighbours here.
        var thrust = Keys(t, (0.32f, 0), (PunchLands, 1.04f), (0.5f, 0.98f), (PunchLeaves, 1), (0.88f, 0));
        // Lean runs from -16 at full wind-up to about 14.6 on landing (14 * 1.04), then 14 while
        // the fists stay out.
        var lean = 14 * thrust - 16 * windUp;
        stance.MoveArms(new(-55, 55, 0.2f), windUp);
        stance.MoveArms(new(90 + lean, 1, 1.75f), thrust);
        // The gait's own X and Y bend fade out as the thrust grows, so a walking sway does not add
        // to the lean; Z is kept.
        stance.Bend = new(lean + stance.Bend.X * (1 - thrust), stance.Bend.Y * (1 - thrust), stance.Bend.Z);
        stance.Nod.X -= lean / 2;
        stance.Stretch -= 0.1f * windUp;
        stance.Flap += 30 * thrust - 20 * windUp;
        stance.Wobble -= lean;
        return stance;
    }

    public static Stance Haymaker(Stance stance, float t)
    {
        var (windUp, thrust) = WindUpAndSnap(t);
        // Order matters: the thrust blends from the wound-up arm, and by 0.32 the wind-up share is
        // 0 and the thrust share 1.
        stance.RightArm = stance.RightArm.Toward(new(-65, 60, 0.2f), windUp).Toward(new(100, 30, 1.1f), thrust);
        stance.LeftArm = stance.LeftArm.Toward(new(-40, 45), thrust);
        stance.Bend += new Vector3(10 * thrust - 8 * windUp, 30 * (windUp - thrust), 0);
        // The head turns against the body, 24 against 30, so it strays only 6 from its heading
        // while the torso swings.
        stance.Nod.Y -= 24 * (windUp - thrust);
        stance.Offset.Z += 0.3f * thrust;
        return stance;
    }

    public static Stance Headbutt(Stance stance, float t)
    {
        var (windUp, thrust) = WindUpAndSnap(t);
        stance.Bend.X += 28 * thrust - 18 * windUp;
        stance.Nod.X += 16 * thrust - 12 * windUp;
        stance.Offset.Z += 0.5f * thrust - 0.15f * windUp;
        stance.MoveArms(new(-55, 45), thrust);
        // Set, not added, so the gait's own blink is lost for the whole action.
        stance.Blink = thrust;
        return stance;
    }

    public static Stance FlyingKick(Stance stance, float t)
    {
        var (windUp, thrust) = WindUpAndSnap(t);
        stance.Offset += new Vector3(0, 0.8f * Pulse(t, 0.2f, 0.85f), 0.5f * thrust);
        stance.Turn.X -= 24 * thrust;
        stance.Stretch -= 0.2f * windUp + 0.15f * Pulse(t, 0.82f, 1);
        stance.RightLeg = stance.RightLeg.Toward(new(75, 8, -0.05f), thrust);
        stance.LeftLeg = stance.LeftLeg.Toward(new(-30, 8, 0.1f), thrust);
        stance.MoveArms(new(-10, 85), thrust);
        return stance;
    }

    public static Stance PowerUp(Stance stance, float t)
    {
        var air = Pulse(t, 0.2f, 0.72f);
        stance.Offset.Y += air;
        // The crouch is deepest at 0.17, before the leap begins at 0.2, and the landing squash is
        // deepest at 0.78, after it ends at 0.72.
        stance.Stretch += Keys(t, (0, 0), (0.17f, -0.3f), (0.27f, 0.26f), (0.46f, 0), (0.7f, 0.14f), (0.78f, -0.26f), (0.9f, 0.07f), (1, 0));
        // A full turn ends at 0, not 360, or the fade to the next state would unwind it.
        stance.Turn.Y = Keys(t, (0.22f, 0), (0.68f, 360)) % 360;
        stance.Blink = Pulse(t, 0, 0.26f);
        return Cheering(stance, Keys(t, (0.15f, 0), (0.3f, 1), (0.8f, 1), (1, 0)), air);
    }

    public static Stance Win(float t)
    {
        var stance = CreatureGaits.Idle();
        // The remainder gives two hops per run: 0.8 yields 0.3, the same as the first hop. Time 1
        // yields 0, so the hop ends where it began and can repeat.
        var air = Pulse(t % 0.5f, 0.1f, 0.5f);
        stance.Offset.Y = 0.6f * air;
        stance.Stretch = 0.1f * air - 0.2f * Pulse(t % 0.5f, 0, 0.12f);
        stance.Bend.Z = 8 * Wave(t);
        stance.Wag = 28 * Wave(t, 4);
        // The arms never drop below a 0.7 share, so they stay raised between hops.
        return Cheering(stance, 0.7f + 0.3f * air, air);
    }

    public static Stance Fall(float t)
    {
        // There is no key back to 0, so the figure stays down at time 1.
        var down = Keys(t, (0.08f, 0), (0.5f, 1));
        var stance = new Stance
        {
            // Lying on its back, the figure is propped on its big head.
            Offset = new(0, 0.3f * down + 0.6f * Pulse(t, 0.05f, 0.52f) + 0.14f * Pulse(t, 0.52f, 0.76f), 0.6f * down),
            Turn = new(-80 * down, 0, 0),
            Stretch = -0.2f * Pulse(t, 0, 0.14f),
            Nod = new(0, Keys(t, (0.5f, 0), (0.9f, 24)), 0),
            Blink = Keys(t, (0, 0), (0.1f, 1)),
            Flap = -18 * down,
        };
        stance.MoveArms(new(70 * Pulse(t, 0, 0.7f), 40 + 45 * down), 1);
        stance.MoveLegs(new(45 * Pulse(t, 0.2f, 1), 18), down);
        return stance;
    }

    public static Stance LookAround(Stance stance, float t)
    {
        var turn = Keys(t, (0, 0), (0.15f, -1), (0.4f, -1), (0.55f, 1), (0.82f, 1), (1, 0));
        stance.Nod.Y += 34 * turn;
        stance.Bend.Y += 12 * turn;
        return stance;
    }

    /// <summary>
    /// The arms have a share of their own, apart from air, so that they can be up while the feet
    /// are on the ground.
    /// </summary>
    static Stance Cheering(Stance stance, float share, float air)
    {
        stance.MoveArms(new(-8, 118, 0.3f), share);
        stance.MoveLegs(new(0, 24), air);
        stance.Nod.X -= 10 * air;
        stance.Flap -= 24 * air;
        return stance;
    }

    /// <summary>
    /// Wind-up peaks at 0.18 and is gone at 0.32, when the thrust, begun at 0.2, is full. It holds
    /// until 0.58 and fades by 0.92.
    /// </summary>
    static (float WindUp, float Thrust) WindUpAndSnap(float t) =>
        (Keys(t, (0, 0), (0.18f, 1), (0.32f, 0)), Keys(t, (0.2f, 0), (0.32f, 1), (0.58f, 1), (0.92f, 0)));
}
