using Merge;

namespace Kelmora.Content;

/// <summary>The balance of the game, read from the CSV files beside this one and checked before the first use.</summary>
public static class GameTables
{
    static readonly Lazy<TableSet> Loaded = new(() => TableChecks.Checked(TableSet.Read(Embedded.ReadText)));

    public static KelmoraData Kelmora => Loaded.Value.Kelmora;
    public static PlayerInfo PlayerInfo => Loaded.Value.PlayerInfo;
    public static PVEData PVE => Loaded.Value.PVE;
    public static EnemySpawnIdleSceneData IdleEnemies => Loaded.Value.IdleEnemies;

    /// <summary>Reads and checks a set of tables, by file name. Throws a <see cref="TableException"/> at the first fault.</summary>
    public static void Check(Func<string, string> readText) => TableChecks.Checked(TableSet.Read(readText));

    /// <summary>The arena's opponents, separated by commas.</summary>
    public const string OpponentNames =
        "Bramble,Quill,Mochi,Pip,Juniper,Tofu,Nimbus,Pickle,Sprocket,Marlo,Waffles,Zizi,Bean,Kestrel,Dumpling,Fennel,Rook,Pudding," +
        "Tango,Noodle,Cobalt,Mirth,Oatcake,Figaro,Pebble,Saffron,Gizmo,Wren,Biscuit,Tundra,Lumen,Crumpet,Yarrow,Bolt,Clover,Nacho," +
        "Orbit,Taffy,Moss,Puddle,Zephyr,Maple,Turnip,Echo,Sorrel,Jinx,Muffin,Comet," +
        "Gumdrop,Rascal,Basil,Poppy,Nugget,Quasar,Toffee,Kiwi,Rumble,Sable,Fizzwick,Marble,Nori,Pepper,Brisket,Dovetail," +
        "Acorn,Blimp,Cinder,Doodle,Ember,Fidget,Glimmer,Hopper,Inky,Jellybean,Kazoo,Lolly,Mango,Nibbles,Olive,Pretzel," +
        "Quibble,Radish,Scone,Thistle,Umber,Velvet,Wobble,Yoyo,Zest,Bonbon,Cricket,Dapple,Fable,Gusto,Hazel,Igloo," +
        "Jasper,Kipper,Lark,Meringue,Nutmeg,Onyx,Parsnip,Quokka,Ripple,Sprout,Truffle,Urchin,Vroom,Whisk,Yeti,Ziggy";
}
