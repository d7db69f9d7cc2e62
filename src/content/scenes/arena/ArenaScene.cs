using Merge;

namespace Kelmora.Content;

/// <summary>The arena: eight fighters in a colosseum for sixty seconds.</summary>
public static class ArenaScene
{
    const int Opponents = 7;

    /// <summary>From the player's fighter: as high above as it is behind, a three-quarter view in which the fighters round it are all in view.</summary>
    static readonly Vector3 CameraOffset = new(0, 44, -40), CameraAim = new(0, 0, 4);

    static readonly Color Sky = Color.Hex(0xA9DDFF);

    public static SceneObject Build()
    {
        var points = Points();
        var arena = new ArenaFighters.Arena(points, Catalogue.All);
        var player = ArenaFighters.Player(arena);
        List<PlayerPVPInfo> fighters = [player, .. Enumerable.Range(1, Opponents).Select(number => ArenaFighters.Opponent(arena, number))];
        var charContainer = new SceneObject("Fighters").With(fighters).Hidden();

        var hud = ArenaHud.Build();
        var end = ArenaEndView.Build(fighters.Count);
        var director = new PVPGameController { allPlayer = fighters, uiGamePlay = hud, charContainer = charContainer };
        var manager = new UIPVPManager { gameManager = director, uiGamePlay = hud, uiEndPVP = end };
        Wire(director, manager, fighters);

        return new SceneObject("Arena").With(
            new SceneObject("Camera").With(
                new Camera { FogColor = Sky, FogStart = 70, FogEnd = 170, FieldOfView = 38 },
                new ArenaCamera { target = player.Object, offset = CameraOffset, aim = CameraAim }),
            new SceneObject("NavGrid").With(new NavGrid { Size = new(2 * Colosseum.WallRadius + 6), Clearance = 1.2f }),
            Colosseum.Build(),
            points,
            charContainer,
            new SceneObject("NamePlates").With(new NamePlateStack { fighters = [.. fighters.Select(fighter => fighter.uiController)] }),
            new SceneObject("Director").With(director, manager),
            hud,
            end);
    }

    /// <summary>Closes the references that run both ways between the director, its screens and the fighters.</summary>
    static void Wire(PVPGameController director, UIPVPManager manager, List<PlayerPVPInfo> fighters)
    {
        director.uiManager = manager;
        manager.uiGamePlay.uiManager = manager;
        manager.uiEndPVP.uiManager = manager;
        foreach (var fighter in fighters)
        {
            fighter.gameController = director;
            fighter.Object.Require<AutoHealth>().gameController = director;
            if (fighter.Get<PlayerPVPController>() is { } human) human.gameController = director;
            if (fighter.Get<EnemyPVPController>() is { } opponent) opponent.gameController = director;
        }
    }

    /// <summary>Patrol points spread over the sand, clear of the ruins; revive points in a ring near the wall.</summary>
    static RandomPointPVPController Points()
    {
        (float X, float Z)[] patrol =
        [
            (0, 0), (8, 6), (-8, -6), (-7, 9), (7, -9), (0, 24), (0, -24), (22, 8), (-22, -8),
            (26, 18), (-26, -18), (-20, 22), (20, -22), (31, -12), (-31, 12), (12, 32), (-12, -32),
        ];
        var patrolPoints = patrol.Select((point, i) => new SceneObject($"Patrol{i + 1}").At(point.X, 0, point.Z)).ToArray();
        var revivePoints = Enumerable.Range(0, 8).Select(i =>
            new SceneObject($"Revive{i + 1}").At(Rotations.Euler(0, 45 * i + 22.5f, 0).Rotate(new Vector3(0, 0, 36)))).ToArray();
        return new SceneObject("Points").With([.. patrolPoints, .. revivePoints]).Add(new RandomPointPVPController
        {
            allPoint = patrolPoints,
            revivePoint = revivePoints,
        });
    }
}
