using Merge;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>The walled ground of a battle: a tiled floor, a rim, obstacles to go round, and the spawn points beyond the view.</summary>
static class Arena
{
    /// <summary>Half the walkable ground, along X and along Z.</summary>
    public const float HalfWidth = 22, HalfDepth = 26;

    const float Tile = 4;
    const float WallHeight = 1.1f;
    const float ObstacleRadius = 1.2f;

    /// <summary>Where the obstacles stand: off the fighter's start, and never on a lane between a spawn point and the middle.</summary>
    static readonly Vector2[] ObstacleSpots = [new(-8, 7), new(9, 5), new(-6, -9), new(7, -10), new(0, 15), new(-14, -2), new(14, 14)];

    /// <summary>
    /// Out of the camera's view while the fighter stands at the start, and near enough that the first monster is in sight
    /// soon after the clouds leave: a few seconds' walk, but longer than the clouds take. The battle starts spawning up
    /// to 6.9 s before the clouds have gone, so the nearest spot lies over 20 units from the start, by the side walls.
    /// </summary>
    static readonly Vector2[] SpawnSpots =
    [
        new(-20.5f, -12), new(-20.5f, -2), new(-20.5f, 8), new(20.5f, -12), new(20.5f, -2), new(20.5f, 8),
        new(-9, -22), new(9, -22), new(-12, 24), new(12, 24),
    ];

    static readonly Mesh FloorMesh = Group(Enumerable.Range(0, (int)(2 * HalfWidth / Tile) * (int)(2 * HalfDepth / Tile)).Select(FloorTile).ToArray())
        .NoInk().ToMesh();

    static readonly Mesh WallMesh = Walls().ToMesh();

    public static IReadOnlyList<SceneObject> SpawnPoints() => [.. SpawnSpots.Select(spot => new SceneObject("SpawnPoint").At(spot.X, 0, spot.Y))];

    /// <summary>The ground, the obstacles, and one group of walls and scenery for each look, shown by the look's index.</summary>
    public static MapPVP Build(out SceneObject root)
    {
        var floor = MeshRenderer.Of(FloorMesh, ArenaLooks.All[0].FloorMaterial);
        var looks = ArenaLooks.All.Select(Dressing).ToArray();
        root = new SceneObject("Arena").With(
            new SceneObject("Floor").With(floor),
            new SceneObject("Obstacles").With(ObstacleSpots.Select(spot =>
                new SceneObject("Obstacle").At(spot.X, 0, spot.Y).With(new CapsuleCollider { Radius = ObstacleRadius, Height = 4, IsObstacle = true }))),
            new SceneObject("Looks").With(looks),
            new NavGrid { Size = new(2 * HalfWidth, 2 * HalfDepth), Clearance = 1 });
        return root.Add(new MapPVP
        {
            matList = [.. ArenaLooks.All.Select(look => look.FloorMaterial)],
            mapRenderer = floor,
            mapProp = looks,
            fogColors = [.. ArenaLooks.All.Select(look => Color.Hex(look.Fog))],
        });
    }

    /// <summary>Checks of two shades, so that the ground shows the fighter moving.</summary>
    static Shape FloorTile(int index)
    {
        var columns = (int)(2 * HalfWidth / Tile);
        var (row, column) = Math.DivRem(index, columns);
        var shade = (row + column) % 2 == 0 ? 1 : 0.92;
        return Box(Tile, 0.4, Tile).At(-HalfWidth + (column + 0.5) * Tile, -0.2, -HalfDepth + (row + 0.5) * Tile).Painted(Paint.Main.Shaded(shade));
    }

    static SceneObject Dressing(ArenaLook look)
    {
        var (materials, scenery) = (look.Materials, look.SceneryMeshes);
        return new SceneObject(look.Name).With(
            new SceneObject("Wall").With(MeshRenderer.Of(WallMesh, materials)),
            new SceneObject("Obstacles").With(ObstacleSpots.Select(spot =>
                new SceneObject(look.Name).At(spot.X, 0, spot.Y).With(MeshRenderer.Of(look.ObstacleMesh, materials), new BlobShadow { Radius = ObstacleRadius * 1.3f }))),
            new SceneObject("Specks").With(SpeckPlaces().Select((place, i) =>
                new SceneObject("Speck").At(place.X, 0, place.Y).Turned(y: i * 131).With(MeshRenderer.Of(look.SpeckMesh, materials)))),
            new SceneObject("Scenery").With(SceneryPlaces().Select((place, i) =>
                new SceneObject("Scenery").At(place.X, 0, place.Y).Turned(y: i * 67).With(MeshRenderer.Of(scenery[i % scenery.Length], materials)))))
            .Hidden();
    }

    /// <summary>A low rim of blocks with a cap, all the way round.</summary>
    static Shape Walls()
    {
        const double thick = 1.2;
        var (width, depth) = (2 * HalfWidth + 2 * thick, 2 * HalfDepth + 2 * thick);
        Shape Side(double length) => Group(
            Box(length, WallHeight, thick).At(0, WallHeight / 2, 0).Painted(Paint.Main),
            Box(length, 0.25, thick + 0.3).At(0, WallHeight + 0.12, 0).Painted(Paint.Main.Shaded(1.15)));
        return Group(
            Side(width).At(0, 0, HalfDepth + thick / 2),
            Side(width).At(0, 0, -HalfDepth - thick / 2),
            Side(depth).Turned(y: 90).At(HalfWidth + thick / 2, 0, 0),
            Side(depth).Turned(y: 90).At(-HalfWidth - thick / 2, 0, 0));
    }

    /// <summary>Places strewn over the floor in the same way every time, clear of the obstacles.</summary>
    static IEnumerable<Vector2> SpeckPlaces()
    {
        const int count = 36;
        const float goldenAngle = 2.39996f;
        for (var i = 0; i < count; i++)
        {
            var reach = MathF.Sqrt((i + 0.5f) / count);
            var place = new Vector2(MathF.Cos(i * goldenAngle) * reach * (HalfWidth - 2), MathF.Sin(i * goldenAngle) * reach * (HalfDepth - 2));
            if (ObstacleSpots.All(spot => Vector2.Distance(spot, place) > ObstacleRadius + 1)) yield return place;
        }
    }

    /// <summary>A ring of places just outside the wall, thinned so that the frame stays cheap.</summary>
    static IEnumerable<Vector2> SceneryPlaces()
    {
        const float margin = 4.5f, step = 7;
        for (var x = -HalfWidth; x <= HalfWidth; x += step)
        {
            yield return new(x, HalfDepth + margin);
            yield return new(x + step / 2, -HalfDepth - margin);
        }
        for (var z = -HalfDepth; z <= HalfDepth; z += step)
        {
            yield return new(HalfWidth + margin, z);
            yield return new(-HalfWidth - margin, z + step / 2);
        }
    }
}
