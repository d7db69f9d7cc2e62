/*
 * Builds the robot's design as one recipe per body part. Head, torso, hips and legs are drawn at
 * their heights in the model, while arms and fists are drawn round their own origin. No triangles
 * are made here: each shape only wraps a drawing function that runs once a mesh is built.
 */
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A boxy robot with a screen for a face, an antenna, pincers and piston legs.</summary>
static class RobotDesign
{
    public static CreatureDesign Draw()
    {
        Paint screen = 0x27304A, led = 0x5CF0FF, bolt = 0x8A95AE;
        // Painted before it is shared, so both claws of the fist keep the second paint; Flipped
        // makes one the mirror image of the other.
        var pincer = Extrude(0.08, (0, 0), (0.05, 0), (0.07, -0.16), (0.02, -0.24), (0.01, -0.14)).Second();
        // The head is a box, not a Globe, so the face is layered by hand along z: screen at 0.54,
        // lit eyes at 0.6, highlights at 0.625.
        return new("Robot", 0xD3DCEA, 0x5A6B8E, 0xFF5A5F)
        {
            Head = Group(
                RoundedBox(1.3, 0.98, 1.1, 0.22).At(0, 2.0, 0),
                RoundedBox(1.0, 0.6, 0.1, 0.08).At(0, 1.98, 0.54).Painted(screen).Inked(0.5),
                Box(0.3, 0.05, 0.02).At(0, 1.8, 0.6).Painted(led).NoInk(),
                Repeat(2, i => Cylinder(0.14, 0.12).Turned(z: -90).At(0.64, 2.0, 0)).Painted(bolt).Mirrored(),
                Cylinder(0.035, 0.32).At(0, 2.48, 0).Painted(bolt)),
            Eyes = (Group(
                RoundedBox(0.2, 0.2, 0.04, 0.05).At(0.22, 2.04, 0.6).Painted(led).NoInk(),
                Disc(0.04).At(0.26, 2.08, 0.625).Painted(Paint.White)).Mirrored(), 2.04),
            Crest = Sphere(0.1).At(0, 2.84, 0).Accent(),
            Torso = Group(
                RoundedBox(1.0, 0.86, 0.8, 0.16).At(0, 1.14, 0),
                RoundedBox(0.56, 0.42, 0.06, 0.06).At(0, 1.16, 0.4).Second(),
                Repeat(3, i => Cylinder(0.05, 0.05).Turned(x: 90).At(0.16 * (i - 1), 1.22, 0.42).Painted(Buttons[i])),
                Box(0.36, 0.05, 0.02).At(0, 1.04, 0.44).Painted(led).NoInk()),
            Arm = Group(Capsule((0, 0, 0), (0, -0.46, 0), 0.07).Second(), Sphere(0.12).At(0, -0.2, 0).Painted(bolt)),
            Fist = Cylinder(0.12, 0.14).At(0, -0.02, 0) + pincer.At(0.04, -0.02, 0) + pincer.Flipped().At(-0.04, -0.02, 0),
            Hips = RoundedBox(0.84, 0.34, 0.7, 0.12).At(0, 0.66, 0).Second(),
            Leg = Group(
                Cylinder(0.07, 0.6).At(0, 0.1, 0).Painted(bolt),
                Cylinder(0.13, 0.26).At(0, 0.36, 0),
                RoundedBox(0.32, 0.16, 0.42, 0.06).At(0, 0.08, 0.06).Second()),
        };
    }

    /// <summary>
    /// Draw reads entries 0 to 2 for the chest buttons, so at least three are needed. The first
    /// follows the accent material; the others keep their own colour.
    /// </summary>
    static readonly Paint[] Buttons = [Paint.Accent, 0xFFD23D, 0x6BE07A];
}
