/*
 * Turns one globe into a walking bomb: face and spikes are laid on Shell, and Fuse and Legs add
 * the remaining bones. Spikes at 76, 128, 180, 232 and 284 degrees keep clear of the face.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A bomb on legs.</summary>
static class Sizzler
{
    static readonly Globe Shell = new((0, 0.85, 0), 0.64, 0.62, 0.64);

    static readonly Bone Rig = Part("Body", (0, 0, 0), Group(
            Shell.Shape.Detail(1.2),
            Shell.Scowl(0.2, 24, 25, glow: 0xFFB02E),
            Shell.Snarl(0.62, -2, inside: 0xFF4A2E),
            Repeat(5, i => Shell.Plant(Spike(0.16, 0.26), 76 + i * 52, 16)).Accent()),
        [Fuse(1.42, 1), .. Legs(0.3, 0.35, 0.21, Paint.Second)]);

    public static readonly MonsterLook Look = new(nameof(Sizzler), Rig, Moves.Bomb, (0x474B7A, 0xFF8A1F, 0xFF4444))
    {
        Radius = 0.65f,
        Height = 2.2f,
    };
}
