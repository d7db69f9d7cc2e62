/*
 * Dresses a hovering figure in a robe, hat and staff, and gives it the casting moves. Body pivots
 * at 0.2, below the hem at 0.3, so a tilt swings the whole robe, with Head and the arms as its
 * children.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>A hooded conjurer with a staff.</summary>
static class Hexer
{
    static readonly Globe Shadow = new((0, 1.3, 0.05), 0.44, 0.42, 0.44);

    /// <summary>
    /// Stays upright in model heights, so Rig shifts it only sideways and forward.
    /// </summary>
    static readonly Shape Staff = Group(
        Lathe((0.05, 0.3), (0.07, 1.6)).Sides(5).Painted(Wood),
        Lathe((0.06, 1.45), (0.2, 1.66), (0, 1.66)).Sides(6).Painted(Gold),
        Lathe((0, 1.55), (0.22, 1.86), (0, 2.2)).Sides(5).Faceted().Accent());

    /// <summary>
    /// The hat is built round its own origin and then tilted and lifted as one piece. Its band
    /// stands out because the cone has narrowed to about 0.29 at height 0.24, where the band is
    /// still 0.33.
    /// </summary>
    static readonly Bone Rig = new("Hover", (0, 1, 0), null, Part("Body", (0, 0.2, 0), Group(
            Lathe((0, 0.3), (0.62, 0.3), (0.48, 0.7), (0.3, 1.1)),
            Spike(0.2, 0.3).Turned(x: 150).At(0, 0.36, 0.48).Around(7).Second()),
        [
            Part("Head", (0, 1.05, 0), Group(
                Shadow.Shape.Painted(0x33244F),
                Shadow.Scowl(0.16, 26, 14),
                Group(
                    Lathe((0, 0), (0.66, 0), (0.36, 0.1)),
                    Lathe((0.39, 0.06), (0.33, 0.24)).Second(),
                    Lathe((0.35, 0.1), (0.15, 0.55), (0, 0.9))).Turned(x: -32).At(0, 1.54, -0.08))),
            .. Pair("Arm", (0.3, 1, 0), Limb((0.3, 0.98, 0), (0.66, 0.85, 0.3), 0.1, 0.16), held: Staff.At(0.72, 0, 0.4)),
        ]));

    public static readonly MonsterLook Look = new(nameof(Hexer), Rig, Moves.Caster, (0x9330C4, 0xFFB22E, 0xFF4FA3))
    {
        Radius = 0.6f,
        Height = 2.35f,
        Muzzle = new(0.4f, 1.3f, 0.9f),
    };
}
