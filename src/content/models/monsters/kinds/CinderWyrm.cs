/*
 * Assembles the dragon boss from three globes and a tree of bones, and offers the result as Look.
 * Belly carries the back spikes, while Skull and Snout carry the face. Jaw is a child of Head, so
 * it follows the head and can still move by itself. The globes must be declared before Rig, which
 * reads them while the class initialises.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A boss: the dragon that calls down meteorites.</summary>
static class CinderWyrm
{
    static readonly Globe Belly = new((0, 0.8, -0.12), 0.56, 0.6, 0.56);
    static readonly Globe Skull = new((0, 1.52, 0.2), 0.46, 0.4, 0.44);
    static readonly Globe Snout = new((0, 1.4, 0.62), 0.32, 0.17, 0.36);

    /// <summary>
    /// The back spikes stand at 55, 27 and -1 degrees on the far side. Each tooth is flipped to
    /// point down, pushed 0.27 forward and only then turned by -67.5, -22.5, 22.5 or 67.5 degrees,
    /// which spreads the four in an arc; turning before the push would leave them in one spot.
    /// </summary>
    static readonly Bone Rig = Part("Body", (0, 0, 0), Group(
            Belly.Shape.Detail(1.4),
            Belly.Spot(0.34, 0.4, 0, -4).Accent(),
            Repeat(3, i => Belly.Plant(Spike(0.15, 0.34), 180, 55 - i * 28)).Accent()),
    [
        Part("Head", (0, 1.25, 0.1), Group(
                Skull.Shape.Detail(1.4),
                Skull.Scowl(0.15, 29, 25),
                Snout.Shape,
                Snout.Spot(0.04, 0.05, 22, 35).Mirrored().Painted(Ember),
                Repeat(4, i => Spike(0.06, 0.15).Turned(x: 180).At(0, 0, 0.27).Turned(y: (i - 1.5) * 45)).At(0, 1.31, 0.64).Painted(Ivory),
                Horn((0.32, 1.7, 0.1, 0.11), (0.58, 1.85, -0.1, 0.09), (0.6, 2.2, -0.25, 0)).Mirrored().Painted(Ivory),
                Crown(0.25).Turned(x: -14).At(0, 1.87, 0.1)),
            Part("Jaw", (0, 1.25, 0.3), Ellipsoid(0.27, 0.1, 0.34).At(0, 1.18, 0.56).Accent())),
        Part("Tail", (0, 0.5, -0.5), Group(
            Tube((0, 0.55, -0.45, 0.26), (0, 0.3, -0.95, 0.17), (0, 0.55, -1.35, 0.08)),
            Spike(0.18, 0.42).Turned(x: -35).At(0, 0.58, -1.36).Accent())),
        .. Pair("Wing", (0.35, 1.15, -0.3), Wing(1.15).Turned(z: 14).At(0.35, 1.2, -0.35).Second()),
        .. Pair("Arm", (0.45, 1, 0.1), Limb((0.45, 1, 0.1), (0.58, 0.85, 0.42), 0.11, 0.13)),
        .. Legs(0.36, 0.45, 0.25, Paint.Main.Shaded(0.8)),
    ]);

    public static readonly MonsterLook Look = new(nameof(CinderWyrm), Rig, Moves.Gunner, (0x4D3A8F, 0xF0452F, 0xFFA52E))
    {
        Radius = 0.75f,
        Height = 2.25f,
        Muzzle = new(0, 0.8f, 1),
        Scale = MonsterLook.BossScale,
    };
}
