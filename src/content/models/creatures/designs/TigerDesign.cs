/*
 * Describes the tiger as a skull, a belly and a separate muzzle globe, with stripes laid over
 * them. Stripes on head and body are strokes wrapped onto a globe, while those on arms, hips, legs
 * and tail are rings placed by coordinates. The ears are part of the head, and no crest is set.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A striped tiger with a white muzzle, round ears, claws and a ringed tail.</summary>
static class TigerDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.76, 0.58, 0.64), Belly(0.52, 0.48));
        // A globe of its own, so whiskers and fangs follow the muzzle's curve instead of the
        // skull's; moving it carries them along.
        var muzzle = new Globe((0, 1.8, 0.48), 0.34, 0.22, 0.2);
        // The accent slot rather than a fixed colour, so the stripes change with the model's third
        // material.
        var stripe = Paint.Accent;
        // Forehead stripes measure 0.24, 0.3 and 0.24 at yaws -14, 0 and 14, with roll 90 standing
        // them upright. Cheek stripes start at yaw 62 and step back by 12 while dropping 14 in
        // pitch; Mirrored adds the other side. A frown above 0 gives the eyes a brow and a smaller
        // iris.
        return new("Tiger", 0xFF9A2E, 0xFFF5E6, 0x2B2140)
        {
            Head = Group(
                skull.Shape,
                muzzle.Shape.Second(),
                Whiskered(muzzle, 0xE8607A, 26),
                Repeat(2, i => muzzle.Set(Spike(0.04, 0.09).Turned(x: 180).Turned(x: -90), 22 * (2 * i - 1), -55)).Painted(Paint.White),
                Repeat(3, i => skull.Stroke(0.3 - 0.06 * Math.Abs(i - 1), 0.07, 0.02, 14 * (i - 1), 46, roll: 90)).Painted(stripe),
                Repeat(3, i => skull.Stroke(0.3, 0.06, 0.04, 62 + 12 * i, 8 - 14 * i)).Painted(stripe).Mirrored(),
                Group(Sphere(0.2).Scaled(1, 1, 0.55), Sphere(0.12).Scaled(1, 1, 0.4).At(0, -0.02, 0.06).Second())
                    .At(0.5, 2.48, -0.04).Mirrored()),
            Eyes = EyesOn(skull, Eyes.One(0.12, 0x7CB83A, frown: 10), 28, 8),
            Torso = Group(
                belly.Shape,
                belly.Spot(0.28, 0.34, 0, -6).Second(),
                Repeat(3, i => belly.Stroke(0.36, 0.07, 0.04, 62 + 14 * i, 20 - 16 * i, roll: 70)).Painted(stripe).Mirrored(),
                Repeat(3, i => belly.Stroke(0.3, 0.07, 0.03, 180, 30 - 22 * i)).Painted(stripe)),
            Arm = Arm(0.13) + Repeat(2, i => Ring(0.125, 0.025).At(0, -0.18 - 0.14 * i, 0)).Painted(stripe),
            Fist = ClawedMitt(0.19, Paint.White),
            Hips = Seat(0.5) + Repeat(2, i => Ring(0.47, 0.03).Scaled(1, 1, 0.9).At(0, 0.7 - 0.1 * i, 0)).Painted(stripe),
            Leg = Group(
                Shin(0.15, 0.13),
                Repeat(2, i => Ring(0.13, 0.025).At(0, 0.3 + 0.12 * i, 0)).Painted(stripe),
                Foot(0.2, 0.3, 0.19).Second()),
            Tail = Group(
                Tube((0, 0.62, -0.3, 0.08), (0, 0.6, -0.6, 0.08), (0, 0.9, -0.85, 0.08), (0, 1.2, -0.78, 0.08)),
                Sphere(0.1).At(0, 1.22, -0.78).Painted(stripe),
                Repeat(2, i => Ring(0.08, 0.02).Turned(x: 40 + 40 * i).At(0, 0.72 + 0.22 * i, -0.74 - 0.06 * i)).Painted(stripe)),
        };
    }
}
