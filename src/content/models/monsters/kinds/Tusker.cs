/*
 * Models a boar as a long back, a lighter head and four trotting legs, for the charging moves.
 * Spikes and eyes follow the Back and Skull globes; snout and tusks have fixed places.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A boar that charges behind its tusks.</summary>
static class Tusker
{
    static readonly Globe Back = new((0, 0.88, -0.28), 0.62, 0.58, 0.76);
    static readonly Globe Skull = new((0, 0.88, 0.42), 0.52, 0.48, 0.48);

    /// <summary>
    /// The snout is turned forward before it is scaled, so 1.1 and 0.8 are its width and height. It
    /// ends at z 1.06, and the nostrils lie at 1.07 to stay visible.
    /// </summary>
    static readonly Bone Rig = Part("Body", (0, 0, 0),
        Back.Shape + Repeat(4, i => Back.Plant(Spike(0.22, 0.48 - i * 0.05), 0, 66 + i * 26)).Second(),
    [
        Part("Head", (0, 0.9, 0.2), Group(
            Skull.Shape.Painted(Paint.Main.Shaded(1.12)),
            Skull.Scowl(0.15, 27, 28),
            Cylinder(0.25, 0.28).Sides(8).Turned(x: 90).Scaled(1.1, 0.8, 1).At(0, 0.72, 0.78).Accent(),
            Disc(0.05, 0.08).Sides(6).At(0.1, 0.72, 1.07).Mirrored().Painted(Paint.Ink),
            Horn((0.28, 0.62, 0.65, 0.14), (0.6, 0.72, 1.02, 0.12), (0.52, 1.2, 1.35, 0)).Mirrored().Painted(Ivory),
            Skull.Plant(Spike(0.16, 0.34), 68, 42).Mirrored().Second())),
        .. Trot(0.4, 0.5, 0.36, Cylinder(0.15, 0.6, 0.2).Sides(6).At(0, 0, -0.12).Second()),
    ]);

    public static readonly MonsterLook Look = new(nameof(Tusker), Rig, Moves.Charger, (0xC2542B, 0x5E2A3E, 0xFF9C94))
    {
        Radius = 0.75f,
        Height = 1.9f,
    };
}
