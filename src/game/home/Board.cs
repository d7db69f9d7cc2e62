using System.Globalization;
using Orvane.Ads;
using Orvane.Tracking;

namespace Merge;

/// <summary>The twelve cells: which are owned, which are on offer, and the parts in them.</summary>
public sealed class Board : Component
{
    const float DiamondCellPrice = 20;

    /// <summary>
    /// The first cells past the four that a new player owns are sold for coins alone: the ad offer starts at cell 7 and
    /// the diamond offer at cell 8, so neither shows before cells 0 to 5 are owned. Only a record whose owned cells do
    /// not run from 0 reaches an offer below cell 5, and there both offers stay.
    /// </summary>
    const int CoinOnlyFrom = 5, FirstAdCell = 7, FirstDiamondCell = 8;

    const int TutorialPartLevel = 1;

    /// <summary>Head, legs, legs, body, head, body: the parts that the tutorial's purchases give, in that order.</summary>
    static readonly ItemType[] TutorialParts = [ItemType.Head, ItemType.Leg, ItemType.Leg, ItemType.Body, ItemType.Head, ItemType.Body];

    /// <summary>Parts that the tutorial has the player buy: its last purchase ends it.</summary>
    public static int TutorialPurchases => TutorialParts.Length;

    /// <summary>In board order; a cell's id is its place here.</summary>
    public required IReadOnlyList<Cell> cells { get; init; }

    public required Template<Item> itemPrefab { get; init; }
    public required AllItemDataSO allItemData { get; init; }

    /// <summary>Closes the cycle with the fighter, whose parts raise the cap of random ones, and who gives parts back to the board.</summary>
    public Player player { get; set; } = null!;

    public void InitCell()
    {
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].CellID = i;
            if (UserData.GetItemInCell(i) is { } data) cells[i].CreateItem(itemPrefab, data);
        }
        UpdateAllCellStatus();
    }

    public void UpdateAllCellStatus()
    {
        var unowned = FindCellUnlock()?.CellID ?? cells.Count;
        foreach (var cell in cells)
        {
            var id = cell.CellID;
            cell.UpdateStatus(true switch
            {
                _ when UserData.IsOwnerCellWithID(id) => CellStatus.Owner,
                _ when id == unowned => CellStatus.CanBuyCoin,
                _ when id == unowned + 1 && !IsCoinOnly(id, FirstAdCell) => CellStatus.CanBuyAds,
                _ when id == unowned + 2 && !IsCoinOnly(id, FirstDiamondCell) => CellStatus.CanBuyDiamond,
                _ => CellStatus.Lock,
            });
        }
    }

    /// <summary>The lowest cell that is not owned becomes owned, whichever offer was pressed: the pressed cell only says how to pay.</summary>
    public void BuyCell(Cell pressed)
    {
        if (FindCellUnlock() is not { } next) return;
        var id = next.CellID;
        switch (pressed.CellStatus)
        {
            case CellStatus.CanBuyDiamond:
                if (!DiamonManager.Registered.SubtractDiamond(DiamondCellPrice))
                {
                    ToastUIScript.Registered.ShowToast("Not Enough Diamond");
                    return;
                }
                Unlock(id);
                break;
            case CellStatus.CanBuyAds:
                // The ad may end after the player has left the board, or bought the cell some other way.
                AdManager.Registered.ShowRewardedVideo(() => { if (IsAlive && !UserData.IsOwnerCellWithID(id)) Unlock(id); }, "ad_RA_Shown_BuyCell");
                TrackingManager.TrackEvent("ad_RA_Request_BuyCell");
                break;
            case CellStatus.CanBuyCoin:
                if (!CoinManager.Registered.SubtractCoin(ReadSOData.Registered.GetPriceCellWithCellID(id)))
                {
                    ToastUIScript.Registered.ShowToast("Not Enough Money");
                    return;
                }
                Unlock(id);
                break;
        }
    }

    /// <summary>
    /// The one rule of buying a part: there must be room, coins are spent only if the balance takes them, and the part
    /// and the count of parts bought are saved together. Paid in coins, the tutorial's purchases give its fixed parts;
    /// an ad, offered only once the tutorial is over, gives a random one.
    /// </summary>
    public PurchaseResult BuyPart(PurchasePayment payment)
    {
        if (!CanCreateItem())
        {
            ToastUIScript.Registered.ShowToast("Full Slot");
            return PurchaseResult.BoardFull;
        }
        if (payment == PurchasePayment.Coins && !CoinManager.Registered.SubtractCoin(ReadSOData.Registered.GetPartPrice()))
            return PurchaseResult.NotEnoughCoins;

        var bought = UserData.GetCurrentBuyPartCount();
        if (payment == PurchasePayment.Coins && bought < TutorialPurchases) CreateItemFollowTut(bought);
        else CeateRandomItem();
        UserData.SetCurrentBuyPartCount();
        return PurchaseResult.Bought;
    }

    public Cell? FindCellUnlock() => cells.FirstOrDefault(cell => !UserData.IsOwnerCellWithID(cell.CellID));

    public Cell? FindCellEmpty() => cells.FirstOrDefault(cell => cell.CellStatus == CellStatus.Owner && !cell.IsContainItem);

    public bool CanCreateItem() => FindCellEmpty() is not null;

    public void CeateRandomItem()
    {
        if (FindCellEmpty() is not { } cell) ToastUIScript.Registered.ShowToast("Full Slot");
        else CreateItem(cell, RandomItem());
    }

    public ItemDataSO RandomItem()
    {
        var code = Rng.Range(0, allItemData.data.Count);
        var type = PartCode.TypeOf(code);
        var level = ReadSOData.Registered.GetItemLevelWithMaxItemLevel(FindPartMaxLeve(type));
        return allItemData.data[code].itemListSO[level];
    }

    /// <summary>The cap for random parts of a type: the best of them on the board or on the character, and never under 1.</summary>
    public int FindPartMaxLeve(ItemType type)
    {
        var cap = 1;
        foreach (var cell in cells)
            if (cell.Item is { } item && item.Type == type) cap = Math.Max(cap, item.Level);
        return Math.Max(cap, player.GetLevelWithBodyPart(type));
    }

    public void CreateItemFollowTut(int buyPartCount)
    {
        if (buyPartCount < 0 || buyPartCount >= TutorialPurchases) return;
        CreateItemWithData(allItemData.data[PartCode.Of(TutorialParts[buyPartCount])].itemListSO[TutorialPartLevel]);
    }

    public void CreateItemWithData(ItemDataSO data)
    {
        if (FindCellEmpty() is not { } cell) ToastUIScript.Registered.ShowToast("Full Slot");
        else CreateItem(cell, data);
    }

    public void CreateItem(Cell cell, ItemDataSO data) => cell.CreateItem(itemPrefab, data);

    /// <summary>Only the first equal pair pulses, however many there are.</summary>
    public void CheckHilightMergeItem()
    {
        EndHintMergetem();
        for (var i = 0; i < cells.Count; i++)
            for (var j = i + 1; j < cells.Count; j++)
                if (cells[i].Item is { } first && cells[j].Item is { } second && first.Type == second.Type && first.Level == second.Level)
                {
                    HilightItem(first, second);
                    return;
                }
    }

    public void EndHintMergetem()
    {
        foreach (var cell in cells) cell.Item?.EndHilightIcon();
    }

    public void HilightItem(Item first, Item second)
    {
        first.HilightIcon();
        second.HilightIcon();
    }

    public SceneObject? FindItemPosWithCellID(int cellID) =>
        cells.FirstOrDefault(cell => cell.CellID == cellID && UserData.IsOwnerCellWithID(cell.CellID))?.Item?.Object;

    public SceneObject? FindItemPosWithInfo(ItemType type, int level) => cells
        .Where(cell => UserData.IsOwnerCellWithID(cell.CellID))
        .Select(cell => cell.Item)
        .FirstOrDefault(item => item is not null && item.Type == type && item.Level == level)?.Object;

    /// <summary>A debug key, which only development mode passes on.</summary>
    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Space)) CeateRandomItem();
    }

    static bool IsCoinOnly(int id, int firstOffer) => id >= CoinOnlyFrom && id < firstOffer;

    void Unlock(int id)
    {
        UserData.AddCellWithID(id);
        UpdateAllCellStatus();
        TrackingManager.TrackEvent(string.Format(
            CultureInfo.InvariantCulture,
            "player_unlock_cell_{0}_on board_part_{1}_{2}_{3}",
            id, UserData.GetMaxHeadLevel(), UserData.GetMaxBodyLevel(), UserData.GetMaxLegLevel()));
    }
}
