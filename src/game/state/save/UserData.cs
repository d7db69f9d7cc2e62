using System.Globalization;
using System.Text.Json;
using Orvane.Tracking;

namespace Merge;

/// <summary>
/// The one place that reads and writes the player's progress. The record is read once, on first use, and written
/// whole after every change.
/// </summary>
public static class UserData
{
    public const string MERGE_GAME_DATA = "merge_data";

    const int NameIdLength = 5;

    static readonly RunLocal<Data> Record = new(Load);

    public static Data data => Record.Value;

    public static void SaveData() => Preferences.Current.SetString(MERGE_GAME_DATA, JsonSerializer.Serialize(data, SaveJson.Options));

    public static string GetName() => data.GetName();

    public static void SetName(string name) => Change(record => record.SetName(name));

    public static bool GetFirstOpen() => data.GetFirstOpen();

    public static void SetFirstOpen() => Change(record => record.SetFirstOpen());

    public static bool CanFreeAutoTab() => data.CanFreeAutoTab();

    public static void SetAutoTab(bool value) => Change(record => record.SetAutoTab(value));

    public static bool EndTut() => data.EndTut();

    public static void SetEndTut() => Change(record => record.SetEndTut());

    public static bool IsUnlockPVP() => data.IsUnlockPVP();

    public static void SetIsUnlockPVP(bool status) => Change(record => record.SetIsUnlockPVP(status));

    public static int GetCurrentBuyPartCount() => data.GetCurrentBuyPartCount();

    public static void SetCurrentBuyPartCount() => Change(record => record.SetCurrentBuyPartCount());

    public static int GetBuyInComeCount() => data.GetBuyInComeCount();

    public static void SetBuyInComeCount() => Change(record => record.SetBuyInComeCount());

    public static int GetHeadLevel() => data.headLevel;

    public static int GetBodyLevel() => data.bodyLevel;

    public static int GetLegLevel() => data.legLevel;

    public static int GetMaxHeadLevel() => data.maxHeadLevel;

    public static int GetMaxBodyLevel() => data.maxBodyLevel;

    public static int GetMaxLegLevel() => data.maxLegLevel;

    public static void SetHeadLevel(int level)
    {
        data.headLevel = level;
        if (level > data.maxHeadLevel) data.maxHeadLevel = Achieve("head", level);
        SaveData();
    }

    public static void SetBodyLevel(int level)
    {
        data.bodyLevel = level;
        if (level > data.maxBodyLevel) data.maxBodyLevel = Achieve("body", level);
        SaveData();
    }

    public static void SetLegLevel(int level)
    {
        data.legLevel = level;
        if (level > data.maxLegLevel) data.maxLegLevel = Achieve("leg", level);
        SaveData();
    }

    public static int GetPVPLevel() => data.GetPVPLevel();

    public static void SetPVPLevel() => Change(record => record.SetPVPLevel());

    public static bool IsOwnerCellWithID(int id) => data.IsOwnerCellWithID(id);

    /// <summary>Saves even when the cell was owned already.</summary>
    public static void AddCellWithID(int id) => Change(record => record.AddCellWithID(id));

    /// <summary>Null for an empty cell. A cell id outside the board changes nothing, but still saves.</summary>
    public static void SetItemInCell(int cellID, ItemDataSO? item)
    {
        if (Data.IsCellId(cellID))
        {
            data.levelItemInCell[cellID] = item?.level ?? Data.Empty;
            data.typeItemInCell[cellID] = item is null ? Data.Empty : PartCode.Of(item.ItemType);
        }
        SaveData();
    }

    /// <summary>Null for an empty cell, or one outside the board.</summary>
    public static ItemDataSO? GetItemInCell(int cellID)
    {
        if (!Data.IsCellId(cellID) || data.levelItemInCell[cellID] == Data.Empty || data.typeItemInCell[cellID] == Data.Empty) return null;
        return ReadSOData.Registered.GetItemData(PartCode.TypeOf(data.typeItemInCell[cellID]), data.levelItemInCell[cellID]);
    }

    public static bool EndTutPVE() => data.EndTutPVE();

    public static void SetEndTutPVE() => Change(record => record.SetEndTutPVE());

    public static bool EndTutPVP() => data.EndTutPVP();

    public static void SetEndTutPVP() => Change(record => record.SetEndTutPVP());

    static void Change(Action<Data> change)
    {
        change(data);
        SaveData();
    }

    /// <summary>Tells of a new best level of a kind of part, and answers it.</summary>
    static int Achieve(string part, int level)
    {
        TrackingManager.TrackEvent(string.Format(CultureInfo.InvariantCulture, "player_achieve_part_" + part + "_level_{0}", level));
        return level;
    }

    /// <summary>
    /// A new player's record is not stored until the first change. One that is not whole, as the game writes it, is taken
    /// from the backup's copy when that one is; failing that, each member that can still be read is kept, each that holds
    /// an impossible value is mended, and only a record with nothing readable starts a new game.
    /// </summary>
    static Data Load() => Preferences.Current.HasKey(MERGE_GAME_DATA)
        ? Preferences.Current.Read(MERGE_GAME_DATA, ReadWhole, NewPlayer(), Salvage)
        : NewPlayer();

    /// <summary>A record whose every member is there, of its kind, and possible: anything less is damage, which the backup may not share.</summary>
    static bool ReadWhole(object stored, out Data data)
    {
        data = NewPlayer();
        return stored is string text && DataReader.ReadWhole(text, data) is not null && !DataRepair.Repair(data, NewName(), AllItemDataSO.LevelLimit);
    }

    static Data Salvage(object stored)
    {
        var text = stored as string ?? "";
        if ((DataReader.Read(text, NewPlayer(), out var mended) ?? DataReader.Salvage(text, NewPlayer(), out mended)) is not { } record)
        {
            Log.Error("Nothing of the saved progress could be read; a new game begins.");
            return NewPlayer();
        }

        foreach (var (field, isRead) in mended)
            Log.Warning($"The saved progress's {field} was not of its kind; " + (isRead ? "it was read as near as it could be." : "it starts anew."));
        if (DataRepair.Repair(record, NewName(), AllItemDataSO.LevelLimit)) Log.Warning("The saved progress held impossible values; they were mended.");
        return record;
    }

    static Data NewPlayer() => new() { userName = NewName() };

    static string NewName()
    {
        var id = Platform.Current.DeviceId;
        return "User#" + id[..Math.Min(NameIdLength, id.Length)];
    }
}
