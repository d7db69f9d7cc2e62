/*
 * Builds a scorpion whose Gun bone is a child of Tail, so the gun rides along when the tail
 * swings. Pincer is modelled round its own centre and is placed at the end of the front by Rig.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A scorpion whose tail ends in a gun.</summary>
static class Stinger
{
    static readonly Globe Shell = new((0, 0.6, 0.1), 0.58, 0.42, 0.66);

    static readonly Shape Pincer = Group(
        Lump(0.25, 0.19, 0.3),
        Spike(0.15, 0.5).Turned(x: 90, y: -10).At(0.1, 0, 0.18).Accent(),
        Spike(0.11, 0.36).Turned(x: 90, y: -16).At(-0.14, 0, 0.16).Accent());

    /// <summary>
    /// The tail spikes are pushed out 0.68, turned by -25, -67 and -109 degrees and then moved to
    /// (0, 1.22, -0.5), so they follow the outer bend. Legs slope from height 0.5 to about 0.01.
    /// </summary>
    static readonly Bone Rig = Part("Body", (0, 0, 0), Group(Shell.Shape, Shell.Scowl(0.17, 27, 28), Shell.Snarl(0.4, -2, fangs: 2)),
    [
        Part("Tail", (0, 0.6, -0.5), Group(
                Horn((0, 0.6, -0.4, 0.26), (0, 0.95, -0.95, 0.22), (0, 1.55, -0.9, 0.2), (0, 1.75, -0.5, 0.2)),
                Repeat(3, i => Spike(0.13, 0.34).At(0, 0.68, 0).Turned(x: -25 - i * 42).At(0, 1.22, -0.5)).Accent()),
            Part("Gun", (0, 1.75, -0.5), Barrel(0.22, 0.72).At(0, 1.75, -0.55).Second())),
        .. Pair("Arm", (0.45, 0.55, 0.3), Pincer.At(0.7, 0.5, 0.6).Second()),
        .. Pair("Trot", (0, 0.5, 0), Repeat(3, i => Spike(0.13, 0.66).Turned(z: -138).At(0.42, 0.5, 0.2 - 0.27 * i)).Second()),
    ]);

    public static readonly MonsterLook Look = new(nameof(Stinger), Rig, Moves.Gunner, (0xB8266E, 0x55307F, 0xFFB22E))
    {
        Radius = 0.75f,
        Height = 2.15f,
        Muzzle = new(0, 1.5f, 0.4f),
    };
}
