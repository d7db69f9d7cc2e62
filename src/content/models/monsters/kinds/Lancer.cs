/*
 * Joins a spiked shell, a horned head and two sets of legs into a beetle for the charging moves.
 * Case and Skull fix where spikes and eyes sit, so both precede Rig.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A beetle that charges behind its horn, and spits between charges.</summary>
static class Lancer
{
    static readonly Globe Case = new((0, 0.78, -0.35), 0.72, 0.56, 0.78);
    static readonly Globe Skull = new((0, 0.76, 0.42), 0.5, 0.42, 0.44);

    /// <summary>
    /// Shell spikes at 75, 113 and 151 degrees are mirrored into six. Each leg is a spike turned
    /// outward and down: from height 0.58 its length of 0.72 drops about 0.57, so the tip just
    /// meets the ground.
    /// </summary>
    static readonly Bone Rig = Part("Body", (0, 0, 0), Group(
            Case.Shape,
            Repeat(3, i => Case.Plant(Spike(0.17, 0.36), 75 + i * 38, 50 - i * 6)).Mirrored().Accent()),
    [
        Part("Head", (0, 0.8, 0.2), Group(
            Skull.Shape.Second(),
            Skull.Scowl(0.16, 36, 28),
            Horn((0, 0.66, 0.75, 0.2), (0, 0.8, 1.25, 0.14), (0, 1.35, 1.55, 0.08)).Accent(),
            Spike(0.1, 0.42).Turned(x: 20, z: -42).At(0, 1.32, 1.54).Mirrored().Accent())),
        .. Pair("Trot", (0, 0.5, 0), Repeat(3, i => Spike(0.15, 0.72).Turned(z: -142).At(0.5, 0.58, 0.2 - 0.42 * i)).Second()),
    ]);

    public static readonly MonsterLook Look = new(nameof(Lancer), Rig, Moves.Charger, (0x1C9E5F, 0x3D3F8C, 0xFFB22E))
    {
        Radius = 0.8f,
        Height = 1.7f,
        Muzzle = new(0, 0.9f, 1.4f),
    };
}
