/*
 * Composes a crab from a flat shell, a turret with three barrels, pincers and legs. Gun pivots on
 * the turret's own axis, at x 0 and z -0.25, so turning that bone keeps the barrels over the
 * turret.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A crab with three guns fanned across its shell.</summary>
static class Triclaw
{
    static readonly Globe Shell = new((0, 0.72, 0), 0.8, 0.46, 0.66);

    static readonly Shape Pincer = Group(
        Lump(0.24, 0.2, 0.26),
        Spike(0.15, 0.48).Turned(x: 90, y: -8).At(0.1, 0, 0.15),
        Spike(0.11, 0.34).Turned(x: 90, y: -14).At(-0.14, 0, 0.14));

    /// <summary>
    /// The barrels are tipped up 12 degrees and fanned to -48, 0 and 48 before they move to the
    /// turret. Legs fall about 0.62 from height 0.62, so their tips touch the ground.
    /// </summary>
    static readonly Bone Rig = Part("Body", (0, 0, 0),
        Group(Shell.Shape, Shell.Scowl(0.18, 22, 18), Dome(0.42, 0.5, 0.42).Sides(8).At(0, 1.08, -0.25).Painted(DarkIron)),
    [
        Part("Gun", (0, 1.35, -0.25),
            Repeat(3, i => Barrel(0.14, 0.7).At(0, 0, 0.15).Turned(x: -12, y: (i - 1) * 48)).At(0, 1.33, -0.25).Painted(Iron)),
        .. Pair("Arm", (0.6, 0.6, 0.2), Pincer.At(0.85, 0.55, 0.42).Second()),
        .. Pair("Trot", (0, 0.5, 0), Repeat(2, i => Spike(0.17, 0.75).Turned(z: -146).At(0.6, 0.62, -0.4 * i)).Second()),
    ]);

    public static readonly MonsterLook Look = new(nameof(Triclaw), Rig, Moves.Gunner, (0x159E9A, 0xFF6B4A, 0xFF6B4A))
    {
        Radius = 0.8f,
        Height = 1.7f,
        Muzzle = new(0, 1.3f, 0.7f),
    };
}
