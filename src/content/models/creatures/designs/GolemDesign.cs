/*
 * Builds the golem by scaling one faceted stone into head, brow, body, shoulders, limbs and feet.
 * Moss domes, glowing marks and the face are laid over the stones.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A golem of faceted stone with moss on its crown, glowing eyes and cracks, and boulder fists.</summary>
static class GolemDesign
{
    public static CreatureDesign Draw()
    {
        // This globe is not drawn. It only places the eyes, cracks and mouth, so its three radii
        // must match those of the head stone below, or the face would float or sink.
        var skull = Skull(0.74, 0.56, 0.64);
        Paint glow = 0x5CF0FF;
        // With a radius of 1 on each axis, the numbers given to Scaled are the radii of the
        // finished stone.
        var stone = Ellipsoid(1, 1, 1).Sides(8).Faceted();
        // The moss balls step by 1.3 radians, so five of them go once round the crown, from 0 to
        // 5.2 of about 6.28. The moss on the shoulder is not mirrored, so only one side has it.
        return new("Golem", 0x9A8F88, 0x6CC55A, 0x5CF0FF)
        {
            Head = Group(
                stone.Scaled(0.74, 0.56, 0.64).At(skull.Centre),
                Dome(0.6, 0.22, 0.52).Sides(10).At(0, 2.44, -0.04).Second(),
                Repeat(5, i => Sphere(0.09).Sides(6).At(0.5 * Math.Sin(i * 1.3), 2.44, 0.42 * Math.Cos(i * 1.3))).Second(),
                stone.Scaled(0.3, 0.14, 0.14).At(0, 2.06, 0.5).Painted(Paint.Main.Shaded(0.85)),
                Repeat(2, i => skull.Stroke(0.2, 0.035, 0.02, 40 * (2 * i - 1), 30, roll: 60 * (2 * i - 1))).Painted(glow),
                skull.Stroke(0.3, 0.05, -0.04, 0, -28).Painted(Paint.Ink)),
            Eyes = EyesOn(skull, Group(Disc(0.1, 0.07).Painted(Paint.Ink), Disc(0.07, 0.05).At(0, 0, 0.01).Painted(glow)).NoInk()
                .Turned(z: 10), 24, 6),
            Torso = Group(
                stone.Scaled(0.54, 0.52, 0.5).At(0, 1.1, 0),
                stone.Scaled(0.26, 0.22, 0.24).At(0.46, 1.4, 0).Mirrored().Painted(Paint.Main.Shaded(0.9)),
                Extrude(0.06, Star(4, 0.22, 0.08)).At(0, 1.16, 0.5).Painted(glow).NoInk(),
                Dome(0.24, 0.1, 0.2).Sides(8).Turned(z: -20).At(0.4, 1.58, -0.05).Second()),
            Arm = Group(stone.Scaled(0.15, 0.3, 0.15).At(0, -0.24, 0)),
            Fist = stone.Scaled(0.26, 0.24, 0.26),
            Hips = stone.Scaled(0.52, 0.26, 0.46).At(0, 0.72, 0),
            Leg = Group(
                stone.Scaled(0.17, 0.3, 0.17).At(0, 0.38, 0),
                stone.Scaled(0.24, 0.14, 0.3).At(0, 0.14, 0.06).Painted(Paint.Main.Shaded(0.85))),
        };
    }
}
