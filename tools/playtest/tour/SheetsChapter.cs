/*
 * Builds small scenes outside the normal game and snaps each as one sheet. Play gathers labelled
 * models and passes them to Show, which lays them on a grid under a fixed camera, lets the scene
 * run, calls an optional act and takes the picture. The act is how monsters get their attack
 * triggers and how Strike times the poses, so it must hold the same model instances that Show put
 * on stage. Icons makes flat canvas sheets instead and goes round Show.
 */
using Kelmora.Content;

namespace Kelmora.Playtest;

/// <summary>Contact sheets of the models, drawn by the game's own renderer, to judge them side by side.</summary>
sealed class SheetsChapter : ITourChapter
{
    /// <summary>
    /// Show centres the grid with (column - 1), which suits three columns only, so the two must
    /// change together.
    /// </summary>
    const int Columns = 3;

    /// <summary>Of a board's tile, in canvas units.</summary>
    const float TileSize = 190;

    public string Name => "sheets";

    public void Play(Action<Playthrough, string> snap)
    {
        var levels = Enumerable.Range(1, Creatures.MaxLevel).ToList();
        Show(snap, "creatures", levels.Select(level => ($"{level} {Creatures.Name(level)}", Creatures.Figure(level, level, level), 0.92f)));

        // The fixed seed repeats the same mixtures on each run, so sheets can be compared. Next
        // leaves out its upper bound, so parts run from 1 to 18.
        var random = new Random(7);
        Show(snap, "mixtures", levels.Select(_ =>
        {
            var (head, body, legs) = (random.Next(1, 19), random.Next(1, 19), random.Next(1, 19));
            return ($"{head} / {body} / {legs}", Creatures.Figure(head, body, legs), 0.92f);
        }));

        foreach (var (move, seconds) in new[] { ("", 0f), ("Attack", 0.3f), ("Skill", 0.45f) })
        {
            // ToList keeps one set of monsters for both the sheet and the act below. Left lazy,
            // the query would build new ones for the triggers, and those on stage would stand
            // still.
            var monsters = Enumerable.Range(1, MonsterModels.Count).Select(id => MonsterModels.Build(id)).ToList();
            Show(snap, move == "" ? "monsters" : $"monsters-{move.ToLowerInvariant()}",
                monsters.Select((monster, n) => ($"{n + 1} {Spaced(monster.Root.Name)}", monster.Root, 2.7f / MathF.Max(monster.Height, 1.4f))),
                game =>
                {
                    if (move == "") return;
                    foreach (var monster in monsters) monster.Animator.SetTrigger(move);
                    game.Wait(seconds);
                });
        }

        // Show sets the position, turn and scale of the model it is given, so each bullet sits
        // inside an outer object and keeps its own 0.5 lift. Bullets 0 to 8 are here and the rest
        // follow on the next sheet.
        Show(snap, "props", [
            ("Chest", Props.Chest(), 1.3f), ("Umbrella", Props.Umbrella(), 0.62f),
            .. Enumerable.Range(0, Props.PickupCount).Select(kind => ($"{(ItemPVEType)kind}", Props.Pickup(kind), 1.2f)),
            .. Enumerable.Range(0, 9).Select(kind => ($"{(BulletType)kind}".Replace("PlayerBullet", "Shot ").Replace("EnemyBullet", "Foe "),
                new SceneObject("Shot").With(Props.Bullet(kind).At(0, 0.5f, 0)), 1.8f)),
        ]);
        Show(snap, "props-more", [
            .. Enumerable.Range(9, Props.BulletCount - 9).Select(kind => ($"{(BulletType)kind}".Replace("EnemyBullet", "Foe "),
                new SceneObject("Shot").With(Props.Bullet(kind).At(0, 0.5f, 0)), 1.8f)),
            .. RoadEnemies.Head.Concat(RoadEnemies.Body).Concat(RoadEnemies.Leg).Select((make, n) => ($"Road pest {n + 1}", make(), 1f)),
        ]);

        // The list keeps the order of Poses, which Strike relies on when it pairs poses and
        // figures by position.
        var poses = Poses.Select(pose => ($"{pose.State} {pose.At:0.00} s", Creatures.Figure(pose.Level, pose.Level, pose.Level), 1f)).ToList();
        Show(snap, "poses", poses, game => Strike(game, [.. poses.Select(pose => pose.Item2)]));

        // Nine levels fill a sheet: the first half takes levels 1 to 9 and the second 10 to 18.
        foreach (var half in new[] { 0, 1 })
        {
            var game = Playthrough.Of(() => Icons(levels.Skip(half * 9).Take(9)));
            game.Wait(0.2f);
            snap(game, $"icons-{half + 1}");
        }
    }

    /// <summary>Eighteen models in a grid of three across, each with its name under it.</summary>
    static void Show(
        Action<Playthrough, string> snap, string name, IEnumerable<(string Label, SceneObject Model, float Scale)> models, Action<Playthrough>? act = null)
    {
        var game = Playthrough.Of(() =>
        {
            var camera = new SceneObject("Camera").At(0, 7.9f, -75).Turned(x: 6).With(
                new Camera { FieldOfView = 17, FogColor = Color.Hex(0xBFE6FF), FogStart = 200, FogEnd = 300 });
            var eye = camera.Get<Camera>()!;
            var labels = new Canvas("Labels", 10);
            var stage = new SceneObject("Sheet");
            foreach (var (item, n) in models.Select((item, n) => (item, n)))
            {
                var (column, row) = (n % Columns, n / Columns);
                // The 2.5 centres six rows, enough for eighteen models. Index 4 is column 1, row
                // 1, so x is 0 and y is 1.5 * 3.6 - 1.35 = 4.05; a nineteenth model would start a
                // row below the grid.
                var place = new Vector3((column - 1) * 3.4f, (2.5f - row) * 3.6f - 1.35f, 0);
                // The rows are stacked up the y axis, so each shadow takes its own row's height as
                // its ground.
                stage.With(
                    new SceneObject("Plinth").At(place + new Vector3(0, -0.12f, 0))
                        .With(MeshRenderer.Of(Plinth, new Material("Plinth", Color.Hex(0x9FD27A)))),
                    item.Model.At(place).Turned(y: 156).Scaled(item.Scale).With(new BlobShadow { Radius = 0.9f, GroundHeight = place.Y }));
                // Labels live on a canvas, so a point just under the model's feet is projected
                // through the camera to find where the text goes.
                var under = eye.WorldToScreen(place + new Vector3(0, -0.35f, 0));
                labels.With(Theme.Text(item.Label, 30, 340).Anchored(Anchor.BottomLeft, under.X, under.Y - 14));
            }
            return new SceneObject("Sheets").With(camera, stage, labels);
        });
        game.Wait(0.6f);
        // The act runs once the scene is already playing, and any waiting it does comes before the
        // picture.
        act?.Invoke(game);
        snap(game, name);
    }

    /// <summary>Every state that the scenes play, caught at a telling moment, in seconds after it starts.</summary>
    static readonly (string State, int Level, float At)[] Poses =
    [
        ("idle", 1, 0), ("walk", 2, 0.2f), ("run", 3, 0.12f), ("attack", 4, 0.05f), ("attackbody", 5, 0.1f), ("attackbody", 6, 0.24f),
        ("attackhead", 7, 0.24f), ("attackleg", 8, 0.32f), ("PowerUp", 9, 0.19f), ("PowerUp", 10, 0.5f), ("Win", 11, 0.35f),
        ("die", 12, 0.88f), ("AttackPVP", 13, 0.24f), ("AttackPVP", 14, 0.38f), ("LookAround", 15, 0.7f), ("run", 16, 0.35f),
        ("attackleg", 17, 0.2f), ("die", 18, 0.27f),
    ];

    /// <summary>Starts each figure's state so that all of them reach their moment together.</summary>
    static void Strike(Playthrough game, SceneObject[] figures)
    {
        // The pose with the longest lead starts first, which keeps each wait below at zero or
        // more.
        var ordered = Poses.Zip(figures).OrderByDescending(pair => pair.First.At).ToList();
        var (first, waited) = (ordered[0].First.At, 0f);
        foreach (var (pose, figure) in ordered)
        {
            // Waits only for what is left of this pose's delay. With leads of 0.88, 0.7 and 0.5
            // the waits are 0, 0.18 and 0.2, and poses with equal leads start together.
            game.Wait(first - pose.At - waited);
            waited = first - pose.At;
            foreach (var animator in figure.GetAllInChildren<Animator>())
            {
                // Both flags are set for each figure, false included, so they agree with the state
                // restarted below.
                animator.SetBool("IsRuning", pose.State == "run");
                animator.SetBool("IsWalking", pose.State == "walk");
                animator.Restart(pose.State);
            }
        }
        // What remains is the lead of the last figure started, which is 0 while idle is in the
        // list.
        game.Wait(first - waited);
    }

    /// <summary>Each part's icon on a board's tile, three parts to a row.</summary>
    static SceneObject Icons(IEnumerable<int> levels)
    {
        var sheet = new Canvas("Icons", 0).With(Theme.Fill(Color.Hex(0x6F86C9)));
        foreach (var (level, row) in levels.Select((level, row) => (level, row)))
            foreach (var (type, column) in new[] { ItemType.Head, ItemType.Body, ItemType.Leg }.Select((type, column) => (type, column)))
            {
                // Tiles are 230 apart across and 206 down. Column 0 is centred on x 390, and rows
                // run from y 1860 to 212 for the ninth; a tenth would fall at 6 and be cut by the
                // canvas edge.
                var (x, y) = (620 + (column - 1) * (TileSize + 40), 1920 - 60 - row * (TileSize + 16));
                // The name is added with the first column only, so it stands once to the left of
                // its row.
                sheet.With(
                    Theme.Panel(Color.Hex(0xFFF4DC), TileSize, TileSize, Theme.Icon(Creatures.Icon(type, level), TileSize * 0.86f))
                        .Anchored(Anchor.BottomLeft, x, y - TileSize / 2),
                    column == 0 ? Theme.Text($"{level} {Creatures.Name(level)}", 34, 260, align: TextAlign.Right).Anchored(Anchor.BottomLeft, 150, y - TileSize / 2) : null);
            }
        return new SceneObject("Sheets").With(sheet);
    }

    /// <summary>"BoneQueen" as "Bone Queen".</summary>
    static string Spaced(string name) => string.Concat(name.Select((letter, i) => i > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    static readonly Mesh Plinth = Shapes.Cylinder(1.2, 0.12).ToMesh();
}
