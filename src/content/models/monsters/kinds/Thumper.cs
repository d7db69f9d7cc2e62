/*
 * Gives a one-eyed trunk thin arms and large feet, and ties the rig to the stomping moves.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A cyclops that is half feet.</summary>
static class Thumper
{
    static readonly Globe Trunk = new((0, 1.25, 0), 0.62, 0.66, 0.56);

    /// <summary>
    /// The back spikes go down at 60, 28 and -4 degrees. Each foot turns 16 degrees outward.
    /// </summary>
    static readonly Bone Rig = Part("Body", (0, 0, 0), Group(
            Trunk.Shape,
            Trunk.Stare(0.25, 24),
            Trunk.Snarl(0.6, -8),
            Trunk.Plant(Spike(0.17, 0.44), 0, 80).Painted(Ivory),
            Repeat(3, i => Trunk.Plant(Spike(0.16, 0.3), 180, 60 - i * 32)).Accent()),
    [
        .. Pair("Arm", (0.55, 1.35, 0), Limb((0.55, 1.35, 0), (0.88, 1.02, 0.15), 0.11, 0.19)),
        .. Pair("Leg", (0.35, 0.8, 0), Group(
            Limb((0.42, 0.3, 0), (0.3, 0.8, 0), 0.18), Foot(0.47).Turned(y: 16).At(0.55, 0, 0.2).Second())),
    ]);

    /// <summary>
    /// The last two colours are equal, so feet and back spikes match; changing one alone parts
    /// them.
    /// </summary>
    public static readonly MonsterLook Look = new(nameof(Thumper), Rig, Moves.Stomper, (0x2F6FDB, 0xFF9A3D, 0xFF9A3D))
    {
        Radius = 0.8f,
        Height = 2.35f,
    };
}
