using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>The arena's walled ring: a patterned sand floor, stands full of spectators, banners on the wall and a few ruins to dodge round.</summary>
static class Colosseum
{
    /// <summary>The inside of the wall. Every start place, a square 60 across, lies well within it.</summary>
    public const float WallRadius = 46;

    const double WallHeight = 5.5, WallThickness = 3;
    const int Pilasters = 24, Banners = 8;
    const int SpectatorRows = 3, SpectatorsPerRow = 3;

    public static readonly Paint Sand = 0xF0D197, SandDark = 0xDDB374, Clay = 0xD9714E, Stone = 0xD8C7AA, StoneDark = 0xB49F80;
    public static readonly Paint Shade = 0x5B4468, Gold = 0xFFC933, Wood = 0x9A5B33, WoodDark = 0x6E3A22;
    static readonly int[] BannerColours = [0xE8584F, 0x3F9BFF, 0xFFC933, 0x5BD24B];
    static readonly int[] CrowdColours = [0xFF6F85, 0x3F9BFF, 0xFFC933, 0x5BD24B, 0x9B5CF6, 0xFF9D4D, 0x45D9F5, 0xFFF6DF];

    static readonly Material[] Painted = Paint.Materials("Colosseum", 0xFFFFFF, 0xFFFFFF, 0xFFFFFF);

    static readonly Mesh FloorMesh = Group(
        Cylinder(WallRadius + 1, 0.4).Sides(72).At(0, -0.4, 0).Painted(Sand),
        Annulus(WallRadius - 5, WallRadius - 3.6).Painted(SandDark),
        Annulus(WallRadius - 2.2, WallRadius + 0.5).Painted(Clay.Shaded(0.85)),
        Annulus(11, 12.2).Painted(SandDark),
        Annulus(20, 20.8).Painted(SandDark),
        Extrude(0.05, Shapes.Star(8, 9.6, 6.2)).Turned(x: 90).At(0, 0.06, 0).Painted(Clay),
        Extrude(0.05, Shapes.Star(8, 5.2, 3.4)).Turned(x: 90, y: 22.5).At(0, 0.09, 0).Painted(Gold),
        Repeat(44, Pebble)).ToMesh();

    /// <summary>One of the wall's equal stretches, round +Z: a straight run of wall, its pilaster, a doorway and the stands behind.</summary>
    static readonly Mesh StretchMesh = Stretch().ToMesh();

    static readonly Mesh GateMesh = Gate().ToMesh();
    static readonly Mesh[] BannerMeshes = [.. BannerColours.Select(colour => Banner(colour).ToMesh())];

    static readonly Mesh PillarMesh = Group(
        Cylinder(1.9, 0.6).Sides(10).Painted(StoneDark),
        Cylinder(1.45, 4.2, 1.3).Sides(12).At(0, 0.6, 0).Painted(Stone),
        Repeat(6, i => Box(0.12, 4, 0.2).At(0, 2.6, 1.38).Turned(y: 60 * i + 30)).Painted(StoneDark),
        Extrude(0.9, (-1.4, 0), (1.4, 0), (1.2, 0.6), (0.3, 1.1), (-0.6, 0.5), (-1.3, 0.8)).Turned(x: 90).At(0, 4.8, 0.45).Painted(Stone.Shaded(0.95)),
        Box(1.1, 0.9, 1.1).Turned(y: 30, z: 18).At(2.3, 0.4, 0.9).Painted(Stone.Shaded(0.9))).ToMesh();

    static readonly Mesh CratesMesh = Group(
        Crate(2.4).At(0, 0, 0),
        Crate(2.2).Turned(y: 25).At(2.3, 0, 0.5),
        Crate(2.0).Turned(y: -12).At(1.0, 2.4, 0.2)).ToMesh();

    /// <summary>The floor, the wall with its stands and banners, and the ruins, which block both walking and the way.</summary>
    public static SceneObject Build() => new SceneObject("Colosseum").With(
        new SceneObject("Floor").With(MeshRenderer.Of(FloorMesh, Painted)),
        new SceneObject("Wall").With([.. Stretches(), .. WallBlocks()]),
        new SceneObject("Gates").With(
            new SceneObject("GateNorth").With(MeshRenderer.Of(GateMesh, Painted)).At(0, 0, WallRadius - 0.3f),
            new SceneObject("GateSouth").With(MeshRenderer.Of(GateMesh, Painted)).At(0, 0, -WallRadius + 0.3f).Turned(y: 180)),
        new SceneObject("Banners").With(Enumerable.Range(0, Banners).Select(i =>
            new SceneObject("Banner").With(MeshRenderer.Of(BannerMeshes[i % BannerMeshes.Length], Painted))
                .At(Rotations.Euler(0, Angle(i), 0).Rotate(new Vector3(0, (float)WallHeight + 1.4f, WallRadius - 0.6f))).Turned(y: Angle(i)))),
        Pillar("PillarNorthEast", 17, 15),
        Pillar("PillarSouthWest", -17, -15),
        Pillar("PillarNorthWest", -15, 19),
        Pillar("PillarSouthEast", 15, -19),
        Crates("CratesEast", 27, -1),
        Crates("CratesWest", -28, 2));

    /// <summary>The wall, as a ring of boxes that nobody walks through.</summary>
    static IEnumerable<SceneObject> WallBlocks()
    {
        const int blocks = 36;
        var length = 2 * MathF.PI * (WallRadius + 1.5f) / blocks + 0.5f;
        for (var i = 0; i < blocks; i++)
        {
            var angle = 360f * i / blocks;
            yield return new SceneObject("WallBlock").With(new BoxCollider { Size = new(length, 6, 3), Center = new(0, 3, 0), IsObstacle = true })
                .At(Rotations.Euler(0, angle, 0).Rotate(new Vector3(0, 0, WallRadius + 1.5f))).Turned(y: angle);
        }
    }

    static SceneObject Pillar(string name, float x, float z) => new SceneObject(name).With(
        MeshRenderer.Of(PillarMesh, Painted),
        new BlobShadow { Radius = 2.6f },
        new CapsuleCollider { Radius = 1.9f, Height = 6, Center = new(0, 3, 0), IsObstacle = true }).At(x, 0, z).Turned(y: x * 7 + z * 3);

    static SceneObject Crates(string name, float x, float z) => new SceneObject(name).With(
        MeshRenderer.Of(CratesMesh, Painted),
        new BlobShadow { Radius = 3 },
        new BoxCollider { Size = new(5.2f, 4.4f, 3.6f), Center = new(1.1f, 2.2f, 0.3f), IsObstacle = true }).At(x, 0, z).Turned(y: x > 0 ? 90 : -90);

    /// <summary>A flat ring lying on the floor.</summary>
    static Shape Annulus(double inner, double outer, double height = 0.03) =>
        Lathe((inner, 0), (outer, 0), (outer, height), (inner, height), (inner, 0)).Sides(72);

    /// <summary>A dark doorway between two pilasters, under a round top.</summary>
    static Shape Arch() => Group(
        Box(2.6, 2.4, 0.2).At(0, 1.2, -0.05),
        Cylinder(1.3, 0.2).Sides(14).Turned(x: 90).At(0, 2.4, 0.05)).Painted(Shade);

    /// <summary>Stands at the origin facing +Z, where it is set into the wall.</summary>
    static Shape Gate() => Group(
        Box(7, 4.2, 0.3).At(0, 2.1, 0).Painted(Shade.Shaded(0.7)),
        Cylinder(3.5, 0.3).Sides(20).Turned(x: 90).At(0, 4.2, 0.15).Painted(Shade.Shaded(0.7)),
        Repeat(7, i => Box(0.18, 7.2, 0.18).At(-3 + i, 3.6, -0.25)).Painted(WoodDark),
        Repeat(3, i => Box(6.8, 0.18, 0.18).At(0, 1.4 + 2 * i, -0.3)).Painted(WoodDark),
        Lathe((3.5, 0), (4.3, 0), (4.3, 0.8), (3.5, 0.8), (3.5, 0)).Sides(20).Turned(x: 90).At(0, 4.2, -0.2).Painted(StoneDark),
        Box(1.4, 1.4, 0.3).Turned(z: 45).At(0, 8.3, -0.4).Painted(Gold));

    /// <summary>A cloth that hangs from a bar on a pole, with a star on it and a swallow-tail foot.</summary>
    static Shape Banner(int colour) => Group(
        Cylinder(0.13, 5.4).Sides(6).At(0, -0.4, 0).Painted(WoodDark),
        Sphere(0.3).Sides(8).At(0, 5.1, 0).Painted(Gold),
        Box(2.8, 0.16, 0.16).At(0, 4.4, -0.25).Painted(WoodDark),
        Extrude(0.08, (-1.2, 0), (1.2, 0), (1.2, -3.6), (0, -2.9), (-1.2, -3.6)).At(0, 4.35, -0.35).Painted(colour),
        Extrude(0.08, Shapes.Star(5, 0.6, 0.26)).At(0, 2.9, -0.42).Painted(0xFFF6DF));

    /// <summary>Each stretch its own object, so that the camera skips those behind it.</summary>
    static IEnumerable<SceneObject> Stretches() => Enumerable.Range(0, Pilasters).Select(i =>
        new SceneObject("Stretch").With(MeshRenderer.Of(StretchMesh, Painted)).Turned(y: 360f * i / Pilasters));

    /// <summary>Banners hang from every third pilaster, clear of the two gates.</summary>
    static float Angle(int banner) => 360f * banner / Banners + 360f / Pilasters * 1.5f;

    static Shape Stretch()
    {
        const double half = 180.0 / Pilasters;
        var reach = Math.Tan(double.DegreesToRadians(half));
        var wall = (WallRadius + WallThickness / 2) * reach * 2 + 0.4;
        return Group(
            Box(wall, WallHeight, WallThickness).At(0, WallHeight / 2, WallRadius + WallThickness / 2).Painted(Stone),
            Box(wall + 0.5, 0.5, WallThickness + 0.7).At(0, WallHeight, WallRadius + WallThickness / 2).Painted(StoneDark),
            Box(wall, 0.45, 0.1).At(0, WallHeight - 1.1, WallRadius - 0.04).Painted(Clay),
            Box(wall, 0.7, 0.1).At(0, 0.35, WallRadius - 0.04).Painted(StoneDark),
            Sphere(0.55).Sides(10).Scaled(1, 1, 0.25).At(2.9, WallHeight - 1.6, WallRadius - 0.05).Mirrored().Painted(Gold),
            Arch().At(0, 0, WallRadius - 0.02),
            Group(
                RoundedBox(2.4, WallHeight + 1.2, 1.2, 0.25).At(0, (WallHeight + 1.2) / 2, -0.3).Painted(Stone.Shaded(1.04)),
                Box(2.9, 0.5, 1.6).At(0, WallHeight + 1.2, -0.3).Painted(StoneDark)).At(0, 0, WallRadius).Turned(y: half),
            Repeat(SpectatorRows, row =>
            {
                var middle = WallRadius + WallThickness + 2.4 * row + 1.2;
                var height = WallHeight + 1.3 * (row + 1);
                return Group(
                    Box((middle + 1.2) * reach * 2 + 0.4, height, 2.4).At(0, height / 2, middle).Painted(row % 2 == 0 ? StoneDark : Stone),
                    Repeat(SpectatorsPerRow, seat => Spectator(CrowdColours[(seat * 3 + row * 5) % CrowdColours.Length])
                        .At(0, height, middle).Turned(y: 2 * half * ((seat + 0.5 + 0.3 * (row % 2)) / SpectatorsPerRow - 0.5))));
            }));
    }

    /// <summary>A little fan in the stands: a body in a team colour and a pale head.</summary>
    static Shape Spectator(int colour) => Group(
        Ellipsoid(0.55, 0.7, 0.5).Sides(6).At(0, 0.6, 0).Painted(colour),
        Sphere(0.42).Sides(6).At(0, 1.5, 0).Painted(Paint.White.Shaded(0.97)));

    static Shape Crate(double size) => Group(
        RoundedBox(size, size, size, 0.12).At(0, size / 2, 0).Painted(Wood),
        Repeat(2, i => Box(size * 1.02, 0.22, size * 1.02).At(0, 0.22 + i * (size - 0.44), 0)).Painted(WoodDark),
        Box(0.22, size * 1.38, size * 1.02).Turned(z: 45).At(0, size / 2, 0).Painted(WoodDark).Scaled(1, 1, 1));

    /// <summary>A flat stone on the sand, scattered by a fixed rule so that every match has the same floor.</summary>
    static Shape Pebble(int i)
    {
        var angle = Scatter(i, 1) * 2 * Math.PI;
        var distance = 7 + (WallRadius - 11) * Math.Sqrt(Scatter(i, 2));
        var size = 0.22 + 0.3 * Scatter(i, 3);
        return Ellipsoid(size, size * 0.3, size * 0.75).Sides(7).Turned(y: 360 * Scatter(i, 4))
            .At(Math.Cos(angle) * distance, 0.02, Math.Sin(angle) * distance).Painted(i % 3 == 0 ? SandDark : Stone.Shaded(0.92));
    }

    /// <summary>A number in [0, 1) that looks random but is the same on every run.</summary>
    static double Scatter(int i, int salt) => Math.Abs(Math.Sin(i * 12.9898 + salt * 78.233) * 43758.5453) % 1;
}
