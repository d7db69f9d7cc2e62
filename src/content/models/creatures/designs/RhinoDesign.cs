/*
 * Builds the rhino from skull, belly and snout globes. Horns, nostrils, mouth and brow are placed
 * on these by angle, while ears, armour rings and legs stand at fixed coordinates.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>An armoured rhino with a great horn on its snout, pillar legs and hooves.</summary>
static class RhinoDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.68, 0.54, 0.62), Belly(0.56, 0.5));
        // Carries both horns, the nostrils and the mouth, so moving or resizing it takes them
        // along.
        var snout = new Globe((0, 1.78, 0.5), 0.42, 0.32, 0.4);
        // Shades the main colour for the brow, the rings and the belt, so the armour follows a
        // recolouring.
        var plate = Paint.Main.Shaded(0.8);
        // The three rings have radii 0.46, 0.5 and 0.46 at heights 0.95, 1.15 and 1.35, to follow
        // the bulge of the body. They are not tied to the belly globe, so a new belly size needs
        // new radii here.
        return new("Rhino", 0x9CA6BC, 0xD2D8E4, 0xFFEFC6)
        {
            Head = Group(
                skull.Shape,
                snout.Shape,
                snout.Plant(Spike(0.16, 0.55).Turned(x: -16), 0, 52).Accent(),
                snout.Plant(Spike(0.1, 0.26), 0, 86).Accent(),
                Repeat(2, i => snout.Spot(0.045, 0.03, 18 * (2 * i - 1), 8, layer: 2)).Painted(Paint.Ink),
                snout.Stroke(0.36, 0.04, 0.06, 0, -26).Painted(Paint.Ink),
                Cone(0.13, 0.28).Scaled(1, 1, 0.5).Turned(z: -40).At(0.48, 2.4, -0.05).Mirrored(),
                skull.Stroke(0.7, 0.08, -0.1, 0, 56).Painted(plate)),
            Eyes = EyesOn(skull, Eyes.One(0.1, frown: 14), 38, 10),
            Torso = Group(
                belly.Shape,
                belly.Spot(0.3, 0.34, 0, -10).Second(),
                Repeat(3, i => Ring(0.5 - 0.04 * Math.Abs(i - 1), 0.05).Scaled(1, 1, 0.92).At(0, 0.95 + 0.2 * i, 0)).Painted(plate)),
            Arm = Arm(0.15),
            Fist = RoundedBox(0.34, 0.3, 0.32, 0.12) + Repeat(3, i => Sphere(0.055).At(0.1 * (i - 1), -0.12, 0.15)).Accent(),
            Hips = Seat(0.52) + Belt(0.5).Painted(plate),
            Leg = Group(
                Cylinder(0.19, 0.62, 0.17),
                Cylinder(0.22, 0.14, 0.2).Second(),
                Repeat(3, i => Sphere(0.07).Scaled(1, 0.8, 0.8).At(0.1 * (i - 1), 0.05, 0.19)).Accent()),
            Tail = Tube((0, 0.6, -0.36, 0.05), (0, 0.45, -0.56, 0.04)) + Leaf(0.1, 0.2).Turned(x: 150).At(0, 0.45, -0.56).Second(),
        };
    }
}
