/*
 * Stacks a faceted trunk, a crater and rock limbs into one rig for the stomping moves. The face
 * and side spikes follow the Trunk globe, but the crater and its flames have fixed heights and
 * must be moved by hand with it.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A live volcano on two slabs.</summary>
static class Cragfoot
{
    static readonly Globe Trunk = new((0, 1.3, 0), 0.7, 0.62, 0.6);

    /// <summary>
    /// The crater's profile climbs to 2.1 and dips inward to 2.05, which makes a lip round the
    /// flames. Side spikes at 80, 147, 214 and 281 degrees leave the face free.
    /// </summary>
    static readonly Bone Rig = Part("Body", (0, 0, 0), Group(
            Trunk.Shape.Sides(8).Faceted(),
            Trunk.Scowl(0.19, 24, 20),
            Trunk.Snarl(0.66, -8, inside: Ember),
            Lathe((0.48, 1.68), (0.3, 2.1), (0.2, 2.05)).Sides(7).Faceted().Second(),
            Repeat(3, i => Spike(0.15, 0.4).Turned(x: 18).At(0, 2.03, 0.09).Turned(y: i * 120)).Accent(),
            Repeat(4, i => Trunk.Plant(Spike(0.18, 0.42), 80 + i * 67, 30)).Accent()),
    [
        .. Pair("Arm", (0.6, 1.35, 0), Rock(0.22, 0.22, 0.22).At(0.74, 1.3, 0).Accent() + Rock(0.3, 0.32, 0.3).At(0.98, 1.05, 0.15).Second()),
        .. Pair("Leg", (0.35, 0.8, 0), Group(
            Limb((0.45, 0.3, 0), (0.3, 0.85, 0), 0.19).Accent(), Foot(0.5).Faceted().Turned(y: 16).At(0.58, 0, 0.2).Second())),
    ]);

    public static readonly MonsterLook Look = new(nameof(Cragfoot), Rig, Moves.Stomper, (0x6E4A73, 0x523A61, 0xFF6A1F))
    {
        Radius = 0.9f,
        Height = 2.4f,
    };
}
