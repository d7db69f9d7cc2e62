/*
 * Builds the progress a monkey run starts from by changing the record of a game that is already
 * running. Prepare launches first, applies the changes shared by the seasoned saves, then those of
 * the named one, and restarts so that play begins from the result. A new player's save returns
 * before all that and keeps the first launch.
 */
using Merge;

namespace Kelmora.Playtest;

/// <summary>The progress a monkey starts from: a new player, or one of a few further along, made through the save's own setters.</summary>
static class Saves
{
    /// <summary>
    /// Prepare matches these by text. A name without a case of its own gets only the shared
    /// changes, as "tutorial done" does.
    /// </summary>
    public static readonly string[] Names = ["new", "tutorial done", "full board", "arena unlocked", "late stage"];

    /// <summary>Prepares the save of that name on a device that has not launched yet, and launches it.</summary>
    public static void Prepare(Playthrough game, string name, Random rng)
    {
        game.Launch().Settle();
        if (name == "new") return;

        UserData.SetEndTut();
        UserData.SetEndTutPVE();
        CoinManager.Registered.AddCoin(rng.Next(0, 5000), needSound: false);
        DiamonManager.Registered.AddDiamond(rng.Next(0, 200));
        switch (name)
        {
            case "full board":
                for (var id = 0; id < Data.CellCount; id++)
                {
                    // The cell is owned before it is filled, since the monkey's board check
                    // rejects a part in a cell that is not.
                    UserData.AddCellWithID(id);
                    UserData.SetItemInCell(id, Part(rng, 1 + rng.Next(6)));
                }
                break;
            case "arena unlocked":
                UserData.SetIsUnlockPVP(true);
                Advance(rng.Next(5, 12));
                Playthrough.Equip(3, 3, 3);
                if (rng.Next(2) == 0) UserData.SetEndTutPVP();
                break;
            case "late stage":
                UserData.SetIsUnlockPVP(true);
                UserData.SetEndTutPVP();
                Advance(rng.Next(20, 60));
                Playthrough.Equip(rng.Next(8, 16), rng.Next(8, 16), rng.Next(8, 16));
                for (var id = 0; id < 9; id++) UserData.AddCellWithID(id);
                for (var id = 0; id < 5; id++) UserData.SetItemInCell(id, Part(rng, rng.Next(6, 14)));
                CoinManager.Registered.AddCoin(rng.Next(100_000, 10_000_000), needSound: false);
                break;
        }
        game.Restart();
    }

    /// <summary>
    /// The setter takes no stage, so it is called until the target is reached; a record already
    /// there is left alone.
    /// </summary>
    static void Advance(int stage)
    {
        while (UserData.GetPVPLevel() < stage) UserData.SetPVPLevel();
    }

    static ItemDataSO Part(Random rng, int level) => ReadSOData.Registered.GetItemData((ItemType)rng.Next(3), level);
}
