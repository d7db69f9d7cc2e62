/*
 * Composes the star titan from a skull, a belly and one star shape that recurs on crown, crest,
 * chest, fists and legs. Spots are wrapped onto the skull and belly by yaw and pitch, while the
 * stars are placed by coordinates. The wing is drawn on the +X side only, without a Mirrored call,
 * unlike the shoulder pieces.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>The star titan: a helm of night sky under a golden star crown, with glowing eyes, star armour and crystal wings.</summary>
static class StarTitanDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.72, 0.6, 0.64), Belly(0.54, 0.48));
        Paint glow = 0x8FF4FF, twinkle = 0xFFF6C8;
        // Left unpainted so that each use can choose second or accent. Scaling changes its
        // thickness too: at 1.6 it is 0.16 deep.
        var star = Extrude(0.1, Star(5, 0.2, 0.09));
        // The innermost paint wins, so the shoulder's sphere stays accent although Second is
        // applied to the whole group. The crown's five stars scale 0.8, 0.95, 1.1, 0.95, 0.8 at
        // yaws -52 to 52, turned after placing so that they curve round the head. The eye's discs
        // sit 0.01 apart in z, which keeps each in front of the one below.
        return new("Star Titan", 0x2E3B8F, 0xFFD23D, 0x8FF4FF)
        {
            Head = Group(
                skull.Shape,
                skull.Spot(0.46, 0.32, 0, -6).Painted(0x4A5BC4),
                Repeat(6, i => skull.Spot(0.025, 0.025, 60 * i - 150, 30 + 14 * (i % 3))).Painted(twinkle),
                Ring(0.66, 0.05).Scaled(1, 1, 0.95).At(0, 2.28, 0).Second(),
                Repeat(5, i => star.Scaled(1.1 - 0.15 * Math.Abs(i - 2)).Turned(x: -10).At(0, 2.5, 0.55).Turned(y: 26 * (i - 2))).Second()),
            Eyes = EyesOn(skull, Group(Disc(0.16, 0.11).Painted(Paint.Ink), Disc(0.13, 0.085).At(0, 0, 0.01).Painted(glow),
                Disc(0.05).At(0.04, 0.03, 0.02).Painted(Paint.White)).NoInk().Turned(z: 14), 24, -4),
            Crest = Group(
                star.Scaled(1.6).At(0, 2.92, 0.1).Second(),
                Sphere(0.08).At(0, 2.92, 0.16).Accent().NoInk()),
            Torso = Group(
                belly.Shape,
                star.Scaled(1.4).At(0, 1.18, 0.48).Second(),
                Disc(0.12).At(0, 1.18, 0.535).Painted(glow).NoInk(),
                Repeat(4, i => belly.Spot(0.02, 0.02, 90 * i + 45, 20 - 30 * (i % 2))).Painted(twinkle),
                Group(Dome(0.3, 0.26, 0.3), Sphere(0.1).At(0, 0.26, 0).Accent()).Turned(z: -26).At(0.44, 1.42, 0).Second().Mirrored()),
            Wing = Group(
                Extrude(0.06, (0, 0), (0.5, 0.56), (0.36, 0.14), (0.72, 0.2), (0.3, -0.1)).Faceted().Painted(glow).Inked(0.6),
                Extrude(0.04, (0, 0), (0.3, 0.62), (0.2, 0.2)).Faceted().At(0, 0, -0.04).Painted(0xC8B8FF).Inked(0.6))
                .Turned(x: -20, y: -30).At(0.15, 1.25, -0.38),
            Arm = Arm(0.12),
            Fist = RoundedBox(0.32, 0.3, 0.32, 0.12).Second() + star.Scaled(0.7).At(0, 0, 0.17).Accent().NoInk(),
            Hips = Seat(0.5) + Belt(0.48).Second(),
            Leg = Group(
                Shin(0.15, 0.13),
                star.Scaled(0.8).At(0, 0.45, 0.15).Second(),
                Foot(0.21, 0.32, 0.2).Second()),
        };
    }
}
