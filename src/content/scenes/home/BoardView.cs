using Merge;
using static Kelmora.Content.Shapes;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The board of four by three raised tiles, each with its seven looks, and the parts that lie on them.</summary>
static class BoardView
{
    public const int Columns = 4, Rows = 3;

    /// <summary>Canvas units between the middles of two tiles, and of a tile's face.</summary>
    const float Spacing = 252, TileSize = 234;

    const float TopRow = 910, IconSize = 186;

    /// <summary>A tile's slab and the face raised on it, in shares of its width.</summary>
    const float SlabHeight = 0.2f, FaceHeight = 0.06f;

    static readonly Mesh Tile =
        (RoundedBox(1, SlabHeight, 1, 0.12) + RoundedBox(0.84, FaceHeight, 0.84, 0.1).At(0, SlabHeight / 2, 0).Second()).ToMesh();

    static readonly Material[] Idle = Paint.Materials("Tile", 0xD9B98A, 0xF6E6C4, 0xFFFFFF);
    static readonly Material[] Picked = Paint.Materials("Tile picked", 0xE0A81F, 0xFFE27A, 0xFFFFFF);
    static readonly Material[] Affordable = Paint.Materials("Tile for coins", 0x3FA83A, 0x8BE27A, 0xFFFFFF);
    static readonly Material[] TooDear = Paint.Materials("Tile too dear", 0x8D89A3, 0xB9B5CC, 0xFFFFFF);
    static readonly Material[] Locked = Paint.Materials("Tile locked", 0x4A4266, 0x615A80, 0xFFFFFF);
    static readonly Material[] ForAds = Paint.Materials("Tile for ads", 0x7A43D6, 0xB08CF5, 0xFFFFFF);
    static readonly Material[] ForDiamonds = Paint.Materials("Tile for diamonds", 0x1FA9C8, 0x7FE7FA, 0xFFFFFF);

    static readonly AnimationGraph Pulse = new(
    [
        new(Item.IdleState, 1, new Track(Track.Self, _ => Pose.Rest)) { Loops = true },
        new(Item.HilightState, 0.7f, new Track(Track.Self, t => new Pose { Scale = new(1 + 0.09f * MathF.Sin(t * MathF.Tau)) })) { Loops = true },
    ]);

    /// <summary>The screen point of a cell's middle, by its id: rows from the top, and left to right in each.</summary>
    public static Vector2 CellPoint(int id) =>
        new(Canvas.Resolution.X / 2 + (id % Columns - (Columns - 1) / 2f) * Spacing, TopRow - id / Columns * Spacing);

    public static Cell[] Cells() => [.. Enumerable.Range(0, Columns * Rows).Select(Cell)];

    /// <summary>A part lying on a tile: its icon, with its level on a badge.</summary>
    public static readonly Template<Item> ItemTemplate = new(() =>
    {
        var icon = Icon(null, IconSize).Named("PartIcon");
        var level = Text("1", 40, 70).Named("PartLevel");
        var badge = Icon(Sprites.LevelBadge, 76).Anchored(Anchor.Center, IconSize * 0.36f, IconSize * 0.34f).With(level);
        var pulse = Box("Pulse", IconSize, IconSize, icon, badge).With(new Animator(Pulse));
        var canvas = new WorldCanvas("Part").With(pulse);
        return canvas.Add(new Item
        {
            leveltxt = level,
            icon = icon,
            hilightIconAnim = pulse.Require<Animator>(),
            color = [Color.White, Palette.Diamond.Lighter(0.3f), Palette.Coin],
            canvas = canvas,
        });
    });

    static Cell Cell(int id)
    {
        var screen = CellPoint(id);
        var units = HomeCamera.UnitsPerCanvasUnit(screen);
        var width = TileSize * units;

        // The plane leans back, so a tile is made deeper than wide to look square.
        var size = new Vector3(width, width, width * 1.22f);

        var priceUnlock = Text("", 44, 200).Named("Price");
        var priceTooDear = Text("", 44, 200, Palette.Cream).Named("Price");
        SceneObject[] looks =
        [
            Look("Idle", Idle, size),
            Look("Picked", Picked, size, Icon(Sprites.Glow, 300, Palette.Coin.WithAlpha(0.7f))),
            Look("Affordable", Affordable, size, Icon(Sprites.Coin, 80).Placed(0, 34), priceUnlock.Placed(0, -36)),
            Look("TooDear", TooDear, size, Icon(Sprites.Coin, 80, Color.White.WithAlpha(0.6f)).Placed(0, 34), priceTooDear.Placed(0, -36)),
            Look("Locked", Locked, size, Icon(Sprites.Lock, 92, Color.White.WithAlpha(0.75f))),
            Look("ForAds", ForAds, size, Icon(Sprites.AdBadge, 96).Placed(0, 22), Text("FREE", 36, 200).Named("diamondAdsTxt").Placed(0, -46)),
            Look("ForDiamonds", ForDiamonds, size, Icon(Sprites.Diamond, 80).Named("diamondIcon").Placed(0, 30), Text("20", 44, 200).Placed(0, -38)),
        ];
        foreach (var look in looks.Skip(1)) look.SetActive(false);

        var sparkle = Effects.CellSparkle();
        var holder = new SceneObject($"Cell{id}").At(HomeCamera.OnBoard(screen)).With(looks)
            .With(new WorldCanvas("Sparkle", 1).With(sparkle));
        holder.LocalRotation = HomeCamera.BoardRotation;
        // The hit area is the tile as drawn, from the foot of its slab to the top of its face: any thicker, and the
        // board's lean lets a tile take a drop over the tile behind it.
        var hitArea = new BoxCollider
        {
            Center = new(0, width * FaceHeight / 4, 0),
            Size = size with { Y = width * (SlabHeight + FaceHeight / 2) },
            Layer = Layers.Board,
        };
        return holder.Add(new Cell
        {
            coll = holder.Add(hitArea),
            status = looks,
            buyFX = sparkle,
            priceUnlock = priceUnlock,
            priceNotEnoughMoney = priceTooDear,
        });
    }

    /// <summary>The tile in one colour scheme, and what is written on it.</summary>
    static SceneObject Look(string name, Material[] materials, Vector3 size, params ScenePart[] marks)
    {
        var look = new SceneObject(name).With(new SceneObject("Tile").Scaled(size).With(MeshRenderer.Of(Tile, materials)));
        return marks.Length == 0 ? look : look.With(new WorldCanvas("Marks").With(marks));
    }
}
