/*
 * Builds the phoenix from two globes for head and body, and from two repeated shapes for its
 * flames and wings. Crest, wing and tail are each stacked from copies that differ in colour, size
 * and tilt, with small shifts that keep the inner layers in view.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A phoenix: a crest of flame, a hooked golden beak, burning wings, talons and a tail of fire.</summary>
static class PhoenixDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.7, 0.58, 0.64), Belly(0.48, 0.44));
        // The flame colour equals the design's second colour but is written out apart, so a
        // recolouring must change both.
        Paint flame = 0xFFC933, core = 0xFFF2A8;
        // Shared by crest and tail, which scale it separately.
        var fire = Leaf(0.3, 0.7, 0.3);
        // The outline runs out along x from its root near 0 to 0.9, so turning it about z swings
        // the feather up or down from the root.
        var feather = Extrude(0.06, Smooth((0, 0.1), (0.3, 0.3), (0.62, 0.22), (0.9, 0.02), (0.5, -0.1), (0.1, -0.08)));
        // In the crest, i - 2 runs from -2 to 2, so the five flames fan from -40 to 40 and shrink
        // from 1 in the middle to 0.76 at the ends. The tail stacks three, two and one flames in
        // accent, flame and core colours, each set 0.02 further back.
        return new("Phoenix", 0xF2483A, 0xFFC933, 0xFF8A2A)
        {
            Head = Group(
                skull.Shape,
                skull.Spot(0.3, 0.2, 0, -26).Second(),
                skull.Set(Tube((0, 0.06, 0, 0.12), (0, 0.02, 0.18, 0.08), (0, -0.1, 0.26, 0.02)).Painted(Gold), 0, -6),
                Repeat(2, i => skull.Plant(Leaf(0.16, 0.34), 90, 18 + 18 * i).Turned(y: 0)).Accent().Mirrored()),
            Eyes = EyesOn(skull, Eyes.One(0.12, 0xFF8A2A, frown: 8), 28, 8),
            Crest = Group(
                Repeat(5, i => fire.Scaled(1 - 0.12 * Math.Abs(i - 2)).Turned(x: -30 + 18 * (i - 2) * 0.2, z: 20 * (i - 2))
                    .At(0, 2.52, 0.1 - 0.08 * Math.Abs(i - 2))).Accent(),
                Repeat(3, i => fire.Scaled(0.6).Turned(x: -30, z: 22 * (i - 1)).At(0, 2.56, 0.12)).Painted(flame)),
            Torso = Group(belly.Shape, belly.Spot(0.3, 0.36, 0, -6).Second()),
            Wing = Group(
                feather.Scaled(1.1).Turned(z: 30),
                feather.Turned(z: 10).At(0.04, -0.04, 0.03).Accent(),
                feather.Scaled(0.8).Turned(z: -8).At(0.06, -0.08, 0.06).Painted(flame)).Turned(y: -30).At(0.15, 1.25, -0.38),
            Arm = Arm(0.1),
            Fist = Sphere(0.15) + Repeat(3, i => Leaf(0.1, 0.24, 0.3).Turned(x: 180, z: 24 * (i - 1)).At(0, -0.06, 0)).Accent(),
            Hips = Seat(0.44),
            Leg = Group(
                Capsule((0, 0.5, 0), (0, 0.12, 0), 0.06).Painted(Gold),
                Sphere(0.13).At(0, 0.52, 0),
                Toes(Capsule((0, 0, 0), (0, 0.2, 0), 0.05) + Spike(0.04, 0.1).At(0, 0.2, 0).Painted(Paint.Ink), 0.14).At(0, -0.02, -0.04)
                    .Painted(Gold)),
            Tail = Group(
                Repeat(3, i => fire.Scaled(1.1, 1.5, 1).Turned(x: -115, z: 30 * (i - 1)).At(0, 0.72, -0.38)).Accent(),
                Repeat(2, i => fire.Scaled(0.8, 1.1, 1).Turned(x: -110, z: 30 * (2 * i - 1)).At(0, 0.76, -0.4)).Painted(flame),
                fire.Scaled(0.5, 0.8, 1).Turned(x: -112).At(0, 0.74, -0.42).Painted(core)),
        };
    }
}
