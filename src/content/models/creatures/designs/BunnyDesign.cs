/*
 * Builds the bunny from a skull and a belly globe, which give both the body shapes and the
 * surfaces that eyes, cheeks and belly patch are placed on by angle. Other parts stand at fixed
 * coordinates and must be moved by hand when a globe changes.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A bunny with long ears, buck teeth, big feet and a cotton tail.</summary>
static class BunnyDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.68, 0.58, 0.6), Belly(0.46, 0.42));
        // The whiskers follow this globe, but the teeth are placed by coordinates near its lower
        // front and do not.
        var muzzle = new Globe((0, 1.86, 0.46), 0.27, 0.19, 0.18);
        // The pink inner leaf is smaller and sits 0.05 forward, or the outer leaf would hide it.
        var ear = Leaf(0.32, 0.95, 0.32) + Leaf(0.18, 0.74, 0.2).At(0, 0.1, 0.05).Accent();
        return new("Bunny", 0xF5F0FA, 0xFFD3E0, 0xFF8FB1)
        {
            Head = Group(
                skull.Shape,
                muzzle.Shape.Second(),
                Whiskered(muzzle, Paint.Accent, 24),
                RoundedBox(0.08, 0.11, 0.04, 0.02).At(0.045, 1.69, 0.6).Painted(Paint.White).Inked(0.5).Mirrored(),
                Cheeks(skull, 44, -10)),
            Eyes = EyesOn(skull, Eyes.One(0.12, 0xB0416E), 26, 6),
            Crest = ear.Turned(x: -8, z: -14).At(0.22, 2.5, -0.02).Mirrored(),
            Torso = Group(belly.Shape, belly.Spot(0.28, 0.3, 0, -8).Second()),
            Arm = Arm(0.1),
            Fist = Mitt(0.16),
            Hips = Seat(0.44),
            Leg = Group(
                Shin(0.12, 0.1),
                Foot(0.19, 0.42, 0.17),
                Repeat(3, i => Ellipsoid(0.05, 0.02, 0.04).At(0.07 * (i - 1), 0.02, 0.46).Turned(x: -5)).Accent()),
            Tail = Sphere(0.2).Detail(0.8).At(0, 0.62, -0.46) + Sphere(0.12).At(0.1, 0.7, -0.5),
        };
    }
}
