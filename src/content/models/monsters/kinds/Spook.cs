/*
 * Shapes a ghost from one round globe, a tail and two arms, all hung from a shapeless Hover bone.
 * The tail starts inside the globe with a radius of 0.46 against 0.55, so its open end stays
 * hidden, and it narrows to nothing at z -1.15.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A pest of the home road that drifts at the chest.</summary>
static class Spook
{
    static readonly Globe Skull = new((0, 1.1, 0), 0.55, 0.55, 0.55);

    static readonly Bone Rig = new("Hover", (0, 1.1, 0), null, Part("Body", (0, 1.1, 0), Group(
            Skull.Shape.Detail(1.3),
            Skull.Scowl(0.18, 28, 14),
            Skull.Snarl(0.56, -14),
            Skull.Plant(Spike(0.13, 0.32), 55, 52).Mirrored().Accent()),
        [
            Part("Tail", (0, 1, -0.1), Tube((0, 1.02, -0.1, 0.46), (0, 0.8, -0.65, 0.26), (0, 1.05, -1.15, 0))),
            .. Pair("Arm", (0.5, 1, 0), Limb((0.48, 0.95, 0.05), (0.66, 0.98, 0.45), 0.11, 0.14).Second()),
        ]));

    public static readonly MonsterLook Look = new(nameof(Spook), Rig, Moves.Runner, (0x9C7BFF, 0x7B57E8, 0xFF4F7B))
    {
        Radius = 0.55f,
        Height = 1.8f,
    };
}
