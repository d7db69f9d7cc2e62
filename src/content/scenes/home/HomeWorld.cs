using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>What the home camera sees: the road and its themes, the fighter on it, the pests, and the board in front.</summary>
sealed class HomeWorld
{
    const int Stretches = 7;
    const float NearestStretch = -10;
    const float PiecesAhead = 9;

    /// <summary>The road runs off to the right of the view, so that the fighter walking down it is seen three-quarter on.</summary>
    const float RoadYaw = 30;

    /// <summary>By stage band: snow, desert, ruins, city and forest, as the stages bring them.</summary>
    static readonly (int Sky, int Horizon, int Hills)[] Skies =
    [
        (0x7CC4FF, 0xDDF1FF, 0xB9D9F0),
        (0x5FB7FF, 0xFFE2B0, 0xE7B67C),
        (0x6CC6F2, 0xD8F0D2, 0x8EBF86),
        (0x6AA8F0, 0xE4E8F4, 0xA9B4CC),
        (0x58B8F5, 0xCDEFC4, 0x6FB062),
    ];

    static readonly Sprite Paving = RoadTexture();

    /// <summary>The home screen scrolls it every frame, so each run paves a road of its own.</summary>
    static readonly RunLocal<Material> RoadOfTheRun = new(() => new("Road", Color.Hex(0xE9D7B0)) { Ink = 0, Texture = Paving });
    static readonly Material Glow = new("Carried part", Color.Hex(0xFFE45C).WithAlpha(0.75f)) { Ink = 0, IsUnlit = true };

    static readonly Template PoofTemplate = new(() => Effects.Poof().Object.With(new AutoRecycle { timeRecycle = 1.5f }));

    public HomeWorld()
    {
        Cells = BoardView.Cells();
        Board = new SceneObject("Board").With(Cells).Add(new Board
        {
            cells = Cells,
            itemPrefab = BoardView.ItemTemplate,
            allItemData = ReadSOData.Registered.allItemData,
        });
        // The cells and the board close their cycle here, as the board and the fighter do below.
        foreach (var cell in Cells) cell.board = Board;

        var camera = new SceneObject("HomeCamera").At(HomeCamera.Position).With(
            new Camera { FieldOfView = HomeCamera.FieldOfView, FogStart = 26, FogEnd = 62, Far = 200 },
            new Shaker());
        camera.LocalRotation = HomeCamera.Rotation;
        // The track shrinks the rig's steps along the dolly, and the rig undoes the shrinking for what it carries.
        Rig = new SceneObject("CameraRig").Turned(x: -HomeCamera.DollyPitch).Scaled(1 / HomeCamera.RetreatScale).With(camera, Board.Object);
        var retreat = Rig.Add(new StaticModel());
        var track = new SceneObject("CameraTrack").Scaled(HomeCamera.RetreatScale).With(Rig);
        var dolly = new SceneObject("CameraDolly").Turned(x: HomeCamera.DollyPitch).With(track);

        Pieces = [.. Enumerable.Range(0, Stretches).Select(Stretch)];
        var ground = RoadScenery.Ground();
        var groundLook = ground.Add(new EnviromentElement { mapElement = ground.Children.ToArray() });

        // The pieces begin a stretch ahead of the fighter, so that none goes by between the camera and the board.
        var pieces = new SceneObject("Pieces").At(0, 0, PiecesAhead).With(Pieces);
        var backdrop = new SceneObject("Backdrop").With(ground, pieces, RoadScenery.Road(RoadMaterial).Object);
        var sky = backdrop.Add(new SpriteRenderer { Sprite = Sky(0), Facing = SpriteFacing.Backdrop });
        Enviroment = backdrop.Add(new Enviroment
        {
            mapList = [.. Pieces],
            fogList = [.. Skies.Select(look => Color.Hex(look.Horizon))],
            bg = sky,
            bgList = [.. Enumerable.Range(0, Skies.Length).Select(Sky)],
            fixedScenery = [groundLook],
        });

        Player = FighterView.Build(Board, retreat, Glow, out var pests);
        Board.player = Player;
        Pests = pests;
        TextSpawnPoints = [.. new[] { (-1.5f, 1.5f), (1.4f, 2.1f), (-1.1f, 2.4f), (1.6f, 1.2f) }.Select(point =>
            new SceneObject("IncomePoint").At(point.Item1, point.Item2, 0))];
        Road = new SceneObject("Road").Turned(y: RoadYaw).With(backdrop, Player.Object, Pests.Object).With(TextSpawnPoints);
        Root = new SceneObject("World").With(dolly, Road);
    }

    public static Material RoadMaterial => RoadOfTheRun.Value;

    public SceneObject Root { get; }
    public SceneObject Rig { get; }
    public SceneObject Road { get; }
    public Cell[] Cells { get; }
    public Board Board { get; }
    public EnviromentElement[] Pieces { get; }
    public Enviroment Enviroment { get; }
    public Player Player { get; }
    public SpawnEnemyController Pests { get; }
    public SceneObject[] TextSpawnPoints { get; }

    public static Template<EnemyIdleScene>[] PestTemplates(Func<SceneObject>[] models) =>
        [.. models.Select(model => new Template<EnemyIdleScene>(() =>
        {
            var pest = new SceneObject("Pest").With(model(), new SphereCollider { Radius = 0.7f, Center = new(0, 1, 0), Senses = Layers.Board });
            return pest.Add(new EnemyIdleScene { destroyFX = PoofTemplate, anim = pest.GetInChildren<Animator>() });
        }))];

    public static Template<FloatingNumber> IncomeNumber { get; } = new(() =>
    {
        var label = Text("$", 52, 100, Palette.Coin).Named("Dollar");
        return new WorldCanvas("IncomeNumber", 1).With(label).Add(new FloatingNumber { Label = label, Lifetime = 0.9f, Drift = new(0, 90) });
    });

    static EnviromentElement Stretch(int index)
    {
        var stretch = RoadScenery.Stretch(index).At(0, 0, NearestStretch + (Stretches - 1 - index) * RoadScenery.Length);
        return stretch.Add(new EnviromentElement { mapElement = stretch.Children.ToArray() });
    }

    /// <summary>A sky over far hills, fading into the fog of the band at the horizon.</summary>
    static Sprite Sky(int band)
    {
        var (sky, horizon, hills) = Skies[band];
        return new SvgSprite($"home sky {band}", () => $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="540" height="960" viewBox="0 0 540 960">
              <linearGradient id="sky" x2="0" y2="1"><stop stop-color="#{sky:X6}"/><stop offset="0.2" stop-color="#{horizon:X6}"/></linearGradient>
              <rect width="540" height="960" fill="url(#sky)"/>
              <circle cx="430" cy="40" r="34" fill="#FFF6C9" opacity="0.9"/>
              <path d="M0 150 Q60 105 130 135 T260 125 T400 120 T540 140 V960 H0 Z" fill="#{hills:X6}" opacity="0.75"/>
              <path d="M0 175 Q90 140 180 165 T360 160 T540 170 V960 H0 Z" fill="#{horizon:X6}"/>
              <g fill="#FFFFFF" opacity="0.85"><ellipse cx="90" cy="60" rx="46" ry="14"/><ellipse cx="120" cy="52" rx="30" ry="14"/><ellipse cx="300" cy="88" rx="40" ry="11"/></g>
            </svg>
            """);
    }

    /// <summary>Paving that repeats every 1.25 units of road, the distance the fighter walks in a second.</summary>
    static Sprite RoadTexture() => new SvgSprite("home road", () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
          <rect width="128" height="128" fill="#E9D7B0"/>
          <g fill="#D9C192" stroke="#C4A978" stroke-width="3">
            <rect x="6" y="6" width="54" height="52" rx="10"/><rect x="68" y="6" width="54" height="52" rx="10"/>
            <rect x="-24" y="70" width="54" height="52" rx="10"/><rect x="38" y="70" width="54" height="52" rx="10"/><rect x="100" y="70" width="54" height="52" rx="10"/>
          </g>
        </svg>
        """);
}
