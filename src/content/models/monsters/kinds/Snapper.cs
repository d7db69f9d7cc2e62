/*
 * Pairs a globe for the upper head with a separate lower jaw, so that the Jaw bone can open and
 * shut the mouth from a hinge at z -0.4, behind the centre.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A ball that is mostly jaws.</summary>
static class Snapper
{
    static readonly Globe Skull = new((0, 0.98, 0), 0.7, 0.58, 0.66);

    /// <summary>
    /// An upturned dome closed by a disc just above its rim. The teeth stand at -65, -39, -13, 13,
    /// 39 and 65 degrees, and the long ones, 1 and 4, at -39 and 39.
    /// </summary>
    static readonly Shape Jaw = Group(
        Dome(0.76, 0.42, 0.78).Turned(z: 180).Second(),
        Disc(0.66, 0.68).Turned(x: -90).At(0, 0.015, 0).Painted(Gullet),
        Repeat(6, i => Spike(0.12, i is 1 or 4 ? 0.36 : 0.22).At(0, 0.03, 0.67).Turned(y: (i - 2.5) * 26)).Painted(Ivory).Inked(0.6));

    static readonly Bone Rig = Part("Body", (0, 0, 0), Group(
            Skull.Shape,
            Skull.Scowl(0.2, 25, 27),
            Repeat(4, i => Skull.Plant(Spike(0.19, 0.46 - i * 0.04), 0, 70 + i * 32)).Accent(),
            Skull.Plant(Spike(0.15, 0.36), 85, 38).Mirrored().Painted(Ivory)),
        [Part("Jaw", (0, 0.75, -0.4), Jaw.Turned(x: 10).At(0, 0.72, 0.2)), .. Legs(0.38, 0.45, 0.22, Paint.Main.Shaded(0.75))]);

    public static readonly MonsterLook Look = new(nameof(Snapper), Rig, Moves.Biter, (0x8440D6, 0x5E2BA8, 0xFF4F7B))
    {
        Radius = 0.7f,
        Height = 2,
    };
}
