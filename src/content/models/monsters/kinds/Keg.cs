/*
 * Makes a walking barrel with a face, a fuse and legs, and gives it the bomb moves.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A powder keg with a temper.</summary>
static class Keg
{
    /// <summary>
    /// Not drawn: it only guides the face and spikes over the lathed barrel. The two must agree,
    /// and do: at height 1.6 the globe is about 0.63 wide from the axis, and the barrel 0.62.
    /// </summary>
    static readonly Globe Cask = new((0, 0.95, 0), 0.8, 1.05, 0.8);

    static readonly Bone Rig = Part("Body", (0, 0, 0), Group(
            Lathe((0, 0.3), (0.62, 0.3), (0.75, 0.6), (0.8, 0.95), (0.75, 1.3), (0.62, 1.6)).Sides(14),
            Disc(0.62).Sides(14).Turned(x: -90).At(0, 1.58, 0).Painted(Paint.Main.Shaded(0.65)),
            Lathe((0.72, 1.45), (0.66, 1.66), (0.55, 1.66), (0.55, 1.58)).Sides(14).Second(),
            Lathe((0.66, 0.28), (0.76, 0.48), (0.66, 0.5)).Sides(14).Second(),
            Cask.Scowl(0.22, 22, 16),
            Cask.Snarl(0.8, -2, fangs: 5, inside: 0x2B2140),
            Repeat(5, i => Cask.Plant(Spike(0.17, 0.32), 76 + i * 52, 4)).Accent()),
        [Fuse(1.56, 1.05), .. Legs(0.38, 0.35, 0.24, Paint.Second)]);

    public static readonly MonsterLook Look = new(nameof(Keg), Rig, Moves.Bomb, (0xE0382F, 0x4E5473, 0xFFF3D6))
    {
        Radius = 0.85f,
        Height = 2.4f,
    };
}
