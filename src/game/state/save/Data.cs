namespace Merge;

/// <summary>
/// The player's progress. Its fields are stored in this order, under these names, so neither may change.
/// A new record holds a new player's values; a stored record that lacks a member keeps that value.
/// </summary>
public sealed class Data
{
    public const int CellCount = 12;
    public const int Empty = -1;

    /// <summary>
    /// The most that a counter or the stage is read as: far beyond play, and far enough below the integers' end that
    /// nothing counted or looked up from it overflows.
    /// </summary>
    public const int MostCount = 1_000_000_000;

    static readonly int[] StartingCells = [0, 1, 2, 3];

    public string userName = "";

    /// <summary>Never set; kept because stored records carry it.</summary>
    public bool firstOpen;

    public bool freeAutoTab = true;
    public bool endTut;
    public bool isUnlockPVP;

    /// <summary>Parts bought so far.</summary>
    public int buyPartCount;

    /// <summary>Income upgrades bought so far: the income level.</summary>
    public int buyInComeCount;

    /// <summary>Equipped levels, 0 for none.</summary>
    public int headLevel, bodyLevel, legLevel;

    /// <summary>The battle stage that the next battle plays, from 1.</summary>
    public int PVPStage = 1;

    /// <summary>Owned cells, in the order they were added.</summary>
    public List<int> cellData = [.. StartingCells];

    /// <summary>By cell id: the level of the part there, or <see cref="Empty"/>.</summary>
    public int[] levelItemInCell = EmptyCells();

    /// <summary>By cell id: the <see cref="PartCode"/> of the part there, or <see cref="Empty"/>.</summary>
    public int[] typeItemInCell = EmptyCells();

    public bool endTutPVE;
    public int maxHeadLevel, maxBodyLevel, maxLegLevel;
    public bool endTutPVP;

    public static int[] EmptyCells() => Enumerable.Repeat(Empty, CellCount).ToArray();

    public static bool IsCellId(int id) => id is >= 0 and < CellCount;

    public string GetName() => userName;

    public void SetName(string name) => userName = name;

    public bool GetFirstOpen() => firstOpen;

    public void SetFirstOpen() => firstOpen = false;

    public bool CanFreeAutoTab() => freeAutoTab;

    public void SetAutoTab(bool value) => freeAutoTab = value;

    public bool EndTut() => endTut;

    public void SetEndTut() => endTut = true;

    public bool IsUnlockPVP() => isUnlockPVP;

    public void SetIsUnlockPVP(bool status) => isUnlockPVP = status;

    public int GetCurrentBuyPartCount() => buyPartCount;

    public void SetCurrentBuyPartCount() => buyPartCount++;

    public int GetBuyInComeCount() => buyInComeCount;

    public void SetBuyInComeCount() => buyInComeCount++;

    public int GetPVPLevel() => PVPStage;

    public void SetPVPLevel() => PVPStage++;

    public bool IsOwnerCellWithID(int id) => cellData.Contains(id);

    public void AddCellWithID(int id)
    {
        if (IsCellId(id) && !cellData.Contains(id)) cellData.Add(id);
    }

    public bool EndTutPVE() => endTutPVE;

    public void SetEndTutPVE() => endTutPVE = true;

    public bool EndTutPVP() => endTutPVP;

    public void SetEndTutPVP() => endTutPVP = true;
}
