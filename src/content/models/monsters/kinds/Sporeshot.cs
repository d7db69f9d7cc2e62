/*
 * Sets a capped head and a gun on a stalk, each with its own bone. Stalk is the body's shape,
 * while Cap only guides the eyes and spikes.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A toadstool with a gun for a snout.</summary>
static class Sporeshot
{
    static readonly Globe Stalk = new((0, 0.72, 0), 0.5, 0.56, 0.48);
    /// <summary>
    /// Head draws a Dome with these same three radii instead of this globe's shape. Change both, or
    /// the face and spikes leave the surface.
    /// </summary>
    static readonly Globe Cap = new((0, 1.25, -0.05), 0.78, 0.56, 0.72);

    static readonly Bone Rig = Part("Body", (0, 0, 0), Stalk.Shape.Second(),
    [
        Part("Head", (0, 1.1, 0), Group(
            Dome(0.78, 0.56, 0.72).At(Cap.Centre),
            Lathe((0.3, -0.2), (0.8, -0.09), (0.78, 0.02)).Scaled(1, 1, 0.93).At(Cap.Centre).Painted(Paint.Main.Shaded(0.7)),
            Cap.Scowl(0.2, 24, 27),
            Repeat(4, i => Cap.Plant(Spike(0.15, 0.3), 75 + i * 70, 35)).Second(),
            Cap.Plant(Spike(0.17, 0.34), 0, 85).Second())),
        Part("Gun", (0, 0.8, 0.3), Barrel(0.21, 0.8).At(0, 0.8, 0.3).Painted(DarkIron)),
        .. Legs(0.3, 0.35, 0.2, Paint.Second.Shaded(0.8)),
    ]);

    /// <summary>
    /// The barrel is 0.8 long from z 0.3, so Muzzle at 1.15 lies just past its end.
    /// </summary>
    public static readonly MonsterLook Look = new(nameof(Sporeshot), Rig, Moves.Gunner, (0xD62F6B, 0xE6D3B3, 0xFF9A2E))
    {
        Radius = 0.7f,
        Height = 2.1f,
        Muzzle = new(0, 0.8f, 1.15f),
    };
}
