using Merge;

namespace Kelmora.Tests.Game.Home;

/// <summary>A player past the tutorial, at home with the parts given, in board order from cell 0; null leaves a cell empty.</summary>
static class HomeFixture
{
    public static Playthrough AtHome(params (ItemType Type, int Level)?[] board) => AtHome(new Playthrough(), board);

    public static Playthrough AtHome(Playthrough game, params (ItemType Type, int Level)?[] board)
    {
        game.Launch().Settle();
        UserData.SetEndTut();
        foreach (var (id, part) in board.Index())
            UserData.SetItemInCell(id, part is { } given ? ReadSOData.Registered.GetItemData(given.Type, given.Level) : null);
        game.Restart();
        return game;
    }

    public static (ItemType, int)? Head(int level) => (ItemType.Head, level);

    public static (ItemType, int)? Body(int level) => (ItemType.Body, level);

    public static (ItemType, int)? Legs(int level) => (ItemType.Leg, level);

    /// <summary>What the save holds for each cell, in id order.</summary>
    public static (ItemType, int)?[] Saved(int cells = 4) =>
        [.. Enumerable.Range(0, cells).Select(id => UserData.GetItemInCell(id) is { } item ? ((ItemType, int)?)(item.ItemType, item.level) : null)];
}
