using Merge;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>The stretches of the home road, one look for each theme. A stretch is 10 units long along +Z.</summary>
static class RoadScenery
{
    public const float Length = 10;
    const float Width = 120;

    static readonly Material[] Painted = Paint.Materials("Scenery", 0xFFFFFF, 0xFFFFFF, 0xFFFFFF);

    /// <summary>Ground, verge, then the props that stand beside the road, by <see cref="MapType"/>.</summary>
    static readonly (int Ground, int Verge, Mesh[] Props)[] Looks = Enum.GetValues<MapType>().Select(Look).ToArray();

    /// <summary>
    /// The two sides of the road, with room for the fighter's stride. The road turns its right side toward the camera, so
    /// the props on that side stand far enough along their stretch to stay out of the view between the camera and the
    /// fighter, also when the camera backs away from long legs.
    /// </summary>
    static readonly (float X, float Z)[] Spots = [(-4.2f, -2.5f), (5, 6), (-7.5f, 2.5f), (8.5f, 7.5f), (-11, -1), (12, 3.5f), (-15, 3), (16, -2)];

    /// <summary>Wide and long enough to reach the fog on every side, whichever way the road sways.</summary>
    static readonly Mesh Slab = Box(Width, 0.4, 110).At(0, -0.2, 25).NoInk().ToMesh();

    static readonly Mesh VergeStrip = Box(1.2, 0.06, 90).At(0, 0.03, 27).NoInk().ToMesh();

    /// <summary>A stretch's props, with all five themes under it, of which the road shows one.</summary>
    public static SceneObject Stretch(int index) => new SceneObject($"Stretch{index}").With(
        Enum.GetValues<MapType>().Select(theme => Props(theme, index)));

    /// <summary>The ground and the road's verges, which stay put while the props go by: five themes again.</summary>
    public static SceneObject Ground() => new SceneObject("Ground").With(Enum.GetValues<MapType>().Select(theme =>
    {
        var look = Looks[(int)theme];
        var verge = Paint.Materials("Verge", look.Verge, look.Verge, look.Verge);
        return new SceneObject(theme.ToString()).With(
            MeshRenderer.Of(Slab, Paint.Materials("Ground", look.Ground, look.Ground, look.Ground)),
            new SceneObject("VergeLeft").At(-2.3f, 0, 0).With(MeshRenderer.Of(VergeStrip, verge)),
            new SceneObject("VergeRight").At(2.3f, 0, 0).With(MeshRenderer.Of(VergeStrip, verge)));
    }));

    /// <summary>The long road down the middle, whose texture scrolls as the fighter walks.</summary>
    public static MeshRenderer Road(Material material) =>
        new SceneObject("Road").Add(MeshRenderer.Of(RoadMesh, material));

    static readonly Mesh RoadMesh = new(() =>
    {
        const float halfWidth = 1.7f, near = -16, far = 70, repeat = 1.25f;
        var up = Vector3.UnitY;
        Vertex Corner(float x, float z) => new(new(x, 0.05f, z), up, Color.White, new((x / halfWidth + 1) / 2, z / repeat), Vertex.OwnColor, 0);
        return new Geometry([Corner(-halfWidth, near), Corner(halfWidth, near), Corner(halfWidth, far), Corner(-halfWidth, far)], [0, 2, 1, 0, 3, 2]);
    });

    static SceneObject Props(MapType theme, int index)
    {
        var look = Looks[(int)theme];
        var stretch = new SceneObject(theme.ToString());
        for (var spot = 0; spot < Spots.Length; spot++)
        {
            var prop = look.Props[(spot + index * 3) % look.Props.Length];
            var (x, z) = Spots[(spot + index) % Spots.Length];
            var turn = (spot * 67 + index * 41) % 360;
            var size = 0.85f + (spot * 7 + index * 3) % 5 * 0.08f;
            stretch.With(new SceneObject("Prop").At(x, 0, z).Turned(y: turn).Scaled(size).With(MeshRenderer.Of(prop, Painted), new BlobShadow { Radius = 1.2f }));
        }
        return stretch;
    }

    static (int, int, Mesh[]) Look(MapType theme) => theme switch
    {
        MapType.Snow => (0xE8F4FF, 0xC9E2F5, [Pine(), Drift(), Igloo(), Pine()]),
        MapType.Desert => (0xF2CF8C, 0xE0B06A, [Cactus(), Dune(), Mesa(), Cactus()]),
        MapType.Ruins => (0x9CC07A, 0x7FA35E, [Column(), Arch(), Stones(), Column()]),
        MapType.City => (0xB9C3CF, 0x9AA6B4, [Block(0x7FA7D9), Lamp(), Hydrant(), Block(0xE39A7B)]),
        _ => (0x7FCB5E, 0x5FAE45, [RoundTree(), Mushroom(), Log(), RoundTree()]),
    };

    static Mesh Pine() => (Cylinder(0.22, 0.8).Painted(0x7A4E2D)
        + Cone(1.3, 1.6).At(0, 0.7, 0).Painted(0x2F8F5B)
        + Cone(1.05, 1.4).At(0, 1.5, 0).Painted(0x37A366)
        + Cone(0.75, 1.2).At(0, 2.3, 0).Painted(0x45B874)
        + Ellipsoid(0.7, 0.25, 0.7).At(0, 2.75, 0).Painted(0xFFFFFF)).ToMesh();

    static Mesh Drift() => (Dome(1.6, 0.7, 1.1).Painted(0xFFFFFF) + Dome(0.9, 0.5, 0.8).At(0.9, 0, 0.4).Painted(0xEAF6FF)).ToMesh();

    static Mesh Igloo() => (Dome(1.4, 1.2, 1.4).Painted(0xF4FBFF)
        + Box(0.8, 0.9, 0.9).At(0, 0.45, -1.25).Painted(0xE3F1FB)
        + Box(0.5, 0.6, 0.1).At(0, 0.3, -1.71).Painted(0x3B4A6B).NoInk()).ToMesh();

    static Mesh Cactus() => (Capsule((0, 0, 0), (0, 2.2, 0), 0.38).Painted(0x4FAE55)
        + Capsule((0, 1, 0), (0.75, 1.1, 0), 0.22).Painted(0x4FAE55)
        + Capsule((0.75, 1.1, 0), (0.75, 1.8, 0), 0.22).Painted(0x4FAE55)
        + Capsule((0, 1.3, 0), (-0.6, 1.4, 0), 0.2).Painted(0x5CBF62)
        + Capsule((-0.6, 1.4, 0), (-0.6, 2, 0), 0.2).Painted(0x5CBF62)
        + Sphere(0.16).At(0, 2.6, 0).Painted(0xFF6FA8)).ToMesh();

    static Mesh Dune() => (Dome(2.6, 0.9, 1.6).Painted(0xEBC27C) + Dome(1.4, 0.6, 1).At(1.4, 0, 0.8).Painted(0xF5D597)).ToMesh();

    static Mesh Mesa() => (RoundedBox(2.6, 2.2, 2, 0.3).At(0, 1.1, 0).Painted(0xD9824B)
        + RoundedBox(2.8, 0.4, 2.2, 0.15).At(0, 2.2, 0).Painted(0xE89A5E)
        + RoundedBox(1.6, 0.6, 1.4, 0.2).At(0.4, 2.6, 0).Painted(0xD9824B)).ToMesh();

    static Mesh Column() => (Cylinder(0.5, 0.3).Painted(0xD8D2C2)
        + Cylinder(0.38, 2.4).At(0, 0.3, 0).Painted(0xE8E3D6).Sides(10)
        + Cylinder(0.55, 0.3).At(0, 2.7, 0).Painted(0xD8D2C2)
        + Ellipsoid(0.45, 0.2, 0.45).At(0.1, 3, 0).Painted(0x6FA84A)).ToMesh();

    static Mesh Arch() => (RoundedBox(0.6, 2.4, 0.6, 0.1).At(-1, 1.2, 0).Painted(0xE3DCCB)
        + RoundedBox(0.6, 1.6, 0.6, 0.1).At(1, 0.8, 0).Painted(0xE3DCCB)
        + RoundedBox(2.8, 0.5, 0.7, 0.12).At(-0.3, 2.6, 0).Turned(z: -8).Painted(0xD5CDB9)
        + Ellipsoid(0.6, 0.22, 0.5).At(-1, 2.95, 0).Painted(0x6FA84A)).ToMesh();

    static Mesh Stones() => (Ellipsoid(0.7, 0.45, 0.6).At(0, 0.3, 0).Painted(0xB8B1A2)
        + Ellipsoid(0.45, 0.3, 0.4).At(0.8, 0.2, 0.3).Painted(0xCBC4B4)
        + Ellipsoid(0.5, 0.18, 0.5).At(0, 0.68, 0).Painted(0x78AE52)).ToMesh();

    static Mesh Block(int color) => (RoundedBox(2.2, 3.6, 2.2, 0.15).At(0, 1.8, 0).Painted(color)
        + Repeat(3, row => Repeat(2, column => Box(0.5, 0.55, 0.06).At(-0.45 + 0.9 * column, 1 + 1.05 * row, -1.12).Painted(0xFFF1B8).NoInk()))
        + RoundedBox(2.4, 0.25, 2.4, 0.1).At(0, 3.7, 0).Painted(0x5C6475)).ToMesh();

    static Mesh Lamp() => (Cylinder(0.1, 2.8).Painted(0x4A5366)
        + Capsule((0, 2.8, 0), (0.6, 3, 0), 0.08).Painted(0x4A5366)
        + Sphere(0.25).At(0.7, 2.85, 0).Painted(0xFFE58A)).ToMesh();

    static Mesh Hydrant() => (Cylinder(0.28, 0.8).Painted(0xE84A4A)
        + Dome(0.3, 0.22, 0.3).At(0, 0.8, 0).Painted(0xE84A4A)
        + Capsule((-0.4, 0.5, 0), (0.4, 0.5, 0), 0.12).Painted(0xC83A3A)).ToMesh();

    static Mesh RoundTree() => (Cylinder(0.24, 1.3).Painted(0x8A5A33)
        + Sphere(1.1).At(0, 2.1, 0).Painted(0x4FB85A)
        + Sphere(0.7).At(0.6, 2.6, 0.2).Painted(0x62CC6A)
        + Sphere(0.6).At(-0.6, 1.8, 0.3).Painted(0x45A650)).ToMesh();

    static Mesh Mushroom() => (Cylinder(0.22, 0.7, 0.18).Painted(0xFFF3DC)
        + Dome(0.75, 0.5, 0.75).At(0, 0.65, 0).Painted(0xE8484F)
        + Sphere(0.12).At(0.3, 1.05, -0.2).Painted(0xFFFFFF)
        + Sphere(0.1).At(-0.25, 1.02, 0.3).Painted(0xFFFFFF)).ToMesh();

    static Mesh Log() => (Capsule((-1.1, 0.35, 0), (1.1, 0.35, 0), 0.35).Painted(0x9A6A3E)
        + Ellipsoid(0.25, 0.12, 0.25).At(0.3, 0.72, 0).Painted(0x62CC6A)).ToMesh();
}
