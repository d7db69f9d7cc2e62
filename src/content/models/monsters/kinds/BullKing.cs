/*
 * Models the bull boss as a Body bone with a head, a tail and trotting legs, then hands the tree
 * to Look with the charging moves. Eyes, nostrils and back spikes are placed by angles on the
 * three globes, so they follow when a globe is resized, while the horns, nose ring and crown have
 * fixed coordinates.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A boss: a bull whose horns are as wide as its lane.</summary>
static class BullKing
{
    static readonly Globe Back = new((0, 0.92, -0.3), 0.64, 0.6, 0.76);
    static readonly Globe Skull = new((0, 1.1, 0.45), 0.48, 0.45, 0.44);
    static readonly Globe Snout = new((0, 0.88, 0.8), 0.34, 0.22, 0.24);

    /// <summary>
    /// The shin starts at 0.1 and the gold hoof reaches 0.16, so they overlap by 0.06 and no gap
    /// shows.
    /// </summary>
    static readonly Shape Leg = Cylinder(0.16, 0.6, 0.21).At(0, 0.1, 0) + Cylinder(0.21, 0.16, 0.18).Painted(Gold);

    /// <summary>
    /// The spikes run over the back at 80, 104, 128 and 152 degrees, where 90 is the top, and
    /// shrink from 0.42 to 0.27.
    /// </summary>
    static readonly Bone Rig = Part("Body", (0, 0, 0),
        Back.Shape.Detail(1.5) + Repeat(4, i => Back.Plant(Spike(0.2, 0.42 - i * 0.05), 0, 80 + i * 24)).Second(),
    [
        Part("Head", (0, 1, 0.2), Group(
            Skull.Shape.Detail(1.5),
            Skull.Scowl(0.15, 28, 22),
            Snout.Shape.Accent(),
            Snout.Spot(0.045, 0.055, 26, 22).Mirrored().Painted(Paint.Ink),
            Torus(0.12, 0.035).Sides(8).Turned(x: 70).At(0, 0.76, 1.04).Painted(Gold),
            Tube((0.36, 1.3, 0.4, 0.16), (0.82, 1.36, 0.5, 0.14), (0.95, 1.5, 0.9, 0.09), (0.78, 1.62, 1.3, 0)).Mirrored().Painted(Ivory),
            Crown(0.26).Turned(x: -8).At(0, 1.52, 0.38))),
        Part("Tail", (0, 1, -1), Horn((0, 1, -0.95, 0.06), (0, 1.3, -1.25, 0.05)) + Lump(0.12, 0.17, 0.12).At(0, 1.38, -1.28).Second()),
        .. Trot(0.4, 0.5, 0.38, Leg.At(0, 0, -0.18)),
    ]);

    public static readonly MonsterLook Look = new(nameof(BullKing), Rig, Moves.Charger, (0xB82A3A, 0x452A5C, 0xF2A58C))
    {
        Radius = 0.85f,
        Height = 1.95f,
        Muzzle = new(0, 0.7f, 1.1f),
        Scale = MonsterLook.BossScale,
    };
}
