/*
 * Covers a floating globe with two rings of spikes and one eye. Spikes start at 0.53, just inside
 * the 0.55 radius; eight lean 12 degrees forward and five 42 degrees back, so the front stays open
 * for the eye.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A pest of the home road: a floating ball of spikes.</summary>
static class Urchin
{
    static readonly Globe Shell = new((0, 1.1, 0), 0.55, 0.55, 0.55);

    static readonly Bone Rig = new("Hover", (0, 1.1, 0), null, Part("Body", (0, 1.1, 0), Group(
        Shell.Shape.Detail(1.3),
        Shell.Stare(0.24, 4),
        Repeat(8, i => Spike(0.15, 0.38).At(0, 0.53, 0).Turned(x: 12).Turned(z: i * 45)).At(Shell.Centre).Second(),
        Repeat(5, i => Spike(0.15, 0.38).At(0, 0.53, 0).Turned(x: -42).Turned(z: i * 72)).At(Shell.Centre).Accent())));

    public static readonly MonsterLook Look = new(nameof(Urchin), Rig, Moves.Runner, (0xE0386B, 0xFFF3D6, 0xFFB22E))
    {
        Radius = 0.6f,
        Height = 2.0f,
    };
}
