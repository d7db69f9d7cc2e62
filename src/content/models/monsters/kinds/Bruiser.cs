/*
 * Builds the ogre's jointed model once and publishes it as Look. The face is laid on the Skull
 * globe and the other shapes share one model space, so joints and shapes must be moved together.
 * Static fields initialise from top to bottom: the globes and Club must stay above Rig, and Rig
 * above Look.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>An ogre in a helmet, with a spiked club.</summary>
static class Bruiser
{
    static readonly Globe Belly = new((0, 0.88, -0.05), 0.72, 0.6, 0.58);
    static readonly Globe Skull = new((0, 1.52, 0.2), 0.48, 0.42, 0.44);

    /// <summary>
    /// Built upright round its own origin, which becomes the grip. Rig turns it and then moves it
    /// to (0.94, 0.85, 0.35), close to the arm's end at (0.92, 0.8, 0.3).
    /// </summary>
    static readonly Shape Club = Group(
        Limb((0, -0.15, 0), (0, 0.95, 0), 0.08, 0.27).Painted(Wood),
        Spike(0.1, 0.24).Turned(x: 80).At(0, 0.92, 0.22).Around(4).Painted(Ivory));

    static readonly Bone Rig = Part("Body", (0, 0, 0),
        Belly.Shape.Detail(0.85) + Lathe((0.68, 0.38), (0.72, 0.74)).Sides(10).Scaled(1, 1, 0.85).At(0, 0, -0.05).Accent(),
    [
        Part("Head", (0, 1.3, 0.1), Group(
            Skull.Shape,
            Skull.Scowl(0.14, 26, 16),
            Skull.Snarl(0.5, -12),
            Dome(0.46, 0.36, 0.44).Turned(x: -28).At(0, 1.7, 0.1).Second(),
            Spike(0.14, 0.5).Turned(z: -45).At(0.32, 1.85, 0.05).Mirrored().Painted(Ivory))),
        .. Pair("Arm", (0.62, 1.2, 0), Limb((0.64, 1.2, 0), (0.92, 0.8, 0.3), 0.2, 0.24), held: Club.Turned(x: 35, z: -12).At(0.94, 0.85, 0.35)),
        .. Legs(0.36, 0.45, 0.25, Paint.Main.Shaded(0.8)),
    ]);

    public static readonly MonsterLook Look = new(nameof(Bruiser), Rig, Moves.Clubber, (0x6B9E2A, 0x8791AD, 0x8E2F4F))
    {
        Radius = 0.85f,
        Height = 2.2f,
    };
}
