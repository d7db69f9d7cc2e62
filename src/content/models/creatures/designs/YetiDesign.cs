/*
 * Shapes the yeti from a skull and a belly covered with separate tufts and lumps of fur. Fur on
 * the head and torso is set on those globes by yaw and pitch, while the hips' fur is placed in
 * front and then turned round the y axis. The horns belong to the head.
 */
using static Kelmora.Content.CreatureAnatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A shaggy white yeti with a blue face, curled horns, big blue hands and big blue feet.</summary>
static class YetiDesign
{
    public static CreatureDesign Draw()
    {
        var (skull, belly) = (Skull(0.78, 0.62, 0.66), Belly(0.58, 0.5));
        var tuft = Leaf(0.22, 0.34, 0.4);
        // Belly lumps are flattened in z before Set turns +Z outward, so they lie shallow on the
        // skin; their pitch alternates between 34 and 0. The mouth uses Stroke's default layer 2,
        // which keeps it above the face patch on layer 1.
        return new("Yeti", 0xF1F6FF, 0x7DB2EA, 0xC7D8F2)
        {
            Head = Group(
                skull.Shape,
                skull.Spot(0.44, 0.36, 0, -10).Second(),
                Repeat(5, i => skull.Plant(tuft.Turned(x: 150), 36 * (i - 2), 28)).Painted(Paint.Main),
                skull.Stroke(0.36, 0.12, 0.1, 0, -28).Painted(Maw),
                Repeat(2, i => skull.Plant(Spike(0.05, 0.12), 12 * (2 * i - 1), -26)).Painted(Paint.White).Inked(0.5),
                Tube((0.5, 2.38, 0, 0.1), (0.78, 2.5, 0.02, 0.08), (0.86, 2.76, 0.1, 0.05), (0.74, 2.86, 0.16, 0)).Painted(Ivory)
                    .Mirrored()),
            Eyes = EyesOn(skull, Eyes.One(0.12), 22, 0),
            Torso = Group(
                belly.Shape,
                belly.Spot(0.3, 0.3, 0, -8).Accent(),
                Repeat(8, i => belly.Set(Sphere(0.15).Scaled(1, 0.8, 0.55), 45 * i + 20, 34 - 34 * (i % 2))).Painted(Paint.Main)),
            Arm = Arm(0.16) + Repeat(3, i => Leaf(0.16, 0.26, 0.4).Turned(z: 180 + 40 * (i - 1)).At(0, -0.32, 0.03)),
            Fist = Mitt(0.23).Second(),
            Hips = Seat(0.54) + Repeat(7, i => Sphere(0.16).Scaled(1, 0.8, 0.6).At(0, 0.5, 0.47).Turned(y: 360.0 / 7 * i)),
            Leg = Trouser(0.22, 0.22) + Foot(0.27, 0.4, 0.22).Second(),
        };
    }
}
