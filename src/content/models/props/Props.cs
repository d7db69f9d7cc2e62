using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>The things that lie and fly about a battle. Each call answers a new, detached object.</summary>
public static partial class Props
{
    const int CanopyPanels = 8;
    const double CanopyRadius = 1.45;
    const double CanopyHeight = 3;

    /// <summary>Props are painted in colours of their own, so one set of materials serves them all.</summary>
    static readonly Material[] Painted = Paint.Materials("Prop", 0xFFFFFF, 0xFFFFFF, 0xFFFFFF);

    static readonly Mesh ChestMesh = Group(
        Box(1.4, 0.62, 0.96).At(0, 0.31, 0).Painted(0xB5622D),
        Log(0.48, 1.4).Painted(0xDB8540),
        Box(1.48, 0.12, 1.04).At(0, 0.62, 0).Painted(0x6E3A22),
        Group(Log(0.53, 0.2), Box(0.2, 0.62, 1.06).At(0, 0.31, 0)).At(0.5, 0, 0).Mirrored().Painted(Gold),
        Group(
            Extrude(0.12, (-0.2, 0.2), (0.2, 0.2), (0.2, -0.1), (0, -0.26), (-0.2, -0.1)).Painted(Gold),
            Group(Disc(0.07), Polygon((0, 0.03), (-0.05, -0.15), (0.05, -0.15))).At(0, 0.03, 0.07).Painted(Paint.Ink))
            .At(0, 0.62, 0.54).Around(2)).Turned(y: 18).ToMesh();

    static readonly Mesh UmbrellaMesh = Group(
        Repeat(CanopyPanels, i => Panel().Turned(y: 360.0 * i / CanopyPanels).Painted(i % 2 == 0 ? 0xFF4757 : 0xFFF8EC)),
        Lump(0.13, 0.16, 0.13).At(0, CanopyHeight + 0.02, 0).Painted(Gold),
        Lathe((0.05, 1), (0.05, CanopyHeight - 0.1)).Sides(6).Painted(Wood)).ToMesh();

    static readonly AnimationGraph Swaying = new([
        new("Sway", 2.4f, new Track(Track.Self, t => Gaits.Tilt(0, 360 * t, 5 * Motion.Wave(t)))) { Loops = true }]);

    /// <summary>1.5 wide and 1.1 tall.</summary>
    public static SceneObject Chest() =>
        new SceneObject("ChestModel").With(MeshRenderer.Of(ChestMesh, Painted), new BlobShadow { Radius = 1.1f });

    /// <summary>Shares the chest's origin: its handle starts at the lid.</summary>
    public static SceneObject Umbrella() => new SceneObject("Umbrella").With(MeshRenderer.Of(UmbrellaMesh, Painted), new Animator(Swaying));

    /// <summary>A cylinder along X at the height of the chest's lid.</summary>
    static Shape Log(double radius, double length) => Cylinder(radius, length).Sides(12).Turned(z: 90).At(length / 2, 0.62, 0);

    /// <summary>One panel of the canopy: a whole dome, with its sides folded onto the panel's two ribs.</summary>
    static Shape Panel() => Dome(CanopyRadius, 0.75, CanopyRadius).Sides(CanopyPanels).Warped(vertex =>
    {
        var rib = Rotations.Euler(0, vertex.Position.X > 0.001f ? 360f / CanopyPanels : 0, 0);
        return vertex with { Position = Fold(vertex.Position), Normal = Fold(vertex.Normal) };

        Vector3 Fold(Vector3 point) => rib.Rotate(new(0, point.Y, point.XZ().Length()));
    }).At(0, CanopyHeight - 0.75, 0);
}
