/*
 * Builds the knight from a skull globe that serves as the helmet and a belly globe that serves as
 * the breastplate. Visor, bars, holes and tabard are laid on these by angle and stacked by layer,
 * while trim, plume, pauldrons and belt stand at fixed coordinates.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A knight in a plumed helmet with a visor, a blue tabard, pauldrons, gauntlets and greaves.</summary>
static class KnightDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.7, 0.6, 0.64), Belly(0.5, 0.46));
        // Fixed colours for the trim and the darker steel; they do not follow the three colours of
        // the design.
        Paint gold = Gold, steelDark = 0x8190AC;
        // The dark slit and the eyes share the angle 4, so the eyes look out of the slit, pushed
        // 0.03 forward to clear it. The holes use i % 2 for the side and i / 2 for the row, giving
        // -18 and 18 across at -18 and -30. The tabard's cross is a tall and a wide gold plate,
        // both on layer 2 to lie above the cloth. Each pauldron and its gold rim share one turn
        // and one position, so change them as a pair.
        return new("Knight", 0xC4CEDE, 0x3D5CB0, 0xE23B4A)
        {
            Head = Group(
                skull.Shape,
                skull.Stroke(0.84, 0.2, -0.03, 0, 4, layer: 1).Painted(Paint.Ink),
                skull.Stroke(0.9, 0.05, -0.03, 0, 14, layer: 1).Painted(steelDark),
                skull.Stroke(0.05, 0.5, 0, 0, -20, layer: 2, roll: 90).Painted(steelDark),
                Repeat(4, i => skull.Spot(0.03, 0.03, 18 * (2 * (i % 2) - 1), -18 - 12 * (i / 2), layer: 2)).Painted(Paint.Ink),
                Ring(0.7, 0.045).Scaled(1, 1, 0.92).At(0, 2.16, 0).Painted(gold),
                Tube((0, 2.62, 0.2, 0.07), (0, 2.66, -0.02, 0.08)).Painted(gold)),
            Eyes = EyesOn(skull, Group(Disc(0.07, 0.04).Painted(0xFFF2A8), Disc(0.025).At(0.02, 0.01, 0.01).Painted(Paint.White)).NoInk().At(0, 0, 0.03), 19, 4),
            Crest = Group(
                Tube((0, 2.64, 0.24, 0.1), (0, 2.94, 0.06, 0.2), (0, 2.98, -0.3, 0.18), (0, 2.7, -0.64, 0.08), (0, 2.4, -0.74, 0.02)).Accent()),
            Torso = Group(
                belly.Shape,
                belly.Spot(0.3, 0.42, 0, -4).Second(),
                belly.Wrap(Extrude(0.02, (-0.05, -0.16), (0.05, -0.16), (0.05, 0.16), (-0.05, 0.16)).NoInk(), 0, 4, layer: 2).Painted(gold),
                belly.Wrap(Extrude(0.02, (-0.14, -0.04), (0.14, -0.04), (0.14, 0.04), (-0.14, 0.04)).NoInk(), 0, 10, layer: 2).Painted(gold),
                Dome(0.3, 0.24, 0.3).Turned(z: -28).At(0.44, 1.42, 0).Mirrored(),
                Ring(0.26, 0.035).Turned(z: -28).At(0.44, 1.42, 0).Painted(gold).Mirrored()),
            Arm = Arm(0.1).Painted(steelDark),
            Fist = RoundedBox(0.3, 0.3, 0.3, 0.1) + Cylinder(0.16, 0.1, 0.14).At(0, 0.12, 0).Painted(steelDark),
            Hips = Group(
                Lathe((0, 0.42), (0.5, 0.42), (0.46, 0.68), (0.42, 0.9), (0, 0.9)).Sides(10),
                Belt(0.44).Painted(0x6B4A32),
                RoundedBox(0.14, 0.12, 0.06, 0.03).At(0, 0.77, 0.44).Painted(gold)),
            Leg = Group(
                Shin(0.14, 0.12),
                Sphere(0.13).At(0, 0.42, 0.02).Painted(gold),
                Lathe((0, 0), (0.18, 0), (0.16, 0.16), (0, 0.2)).Scaled(1, 1, 1.8).At(0, 0, 0.14).Painted(steelDark)),
        };
    }
}
