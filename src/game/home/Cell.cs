/*
 * Keeps a square's ownership and its part, saves each change of part to UserData under CellID, and
 * shows the look that fits. CreateItem and AddItem save first and then have the board look for
 * merges again, so board and CellID must be set before either is called; DestroyItem and
 * RemoveItem only save. While enabled, the cell listens to CoinManager's UpdateCellStatus and
 * redraws its coin price when that fires.
 */
namespace Merge;

/// <summary>One square of the board: owned or on offer, and holding at most one part.</summary>
public sealed class Cell : Component
{
    /// <summary>Indices of <see cref="status"/>.</summary>
    public const int Idle = 0, Picked = 1, Affordable = 2, TooDear = 3, Locked = 4, ForAds = 5, ForDiamonds = 6;

    CellStatus cellStatus = CellStatus.Owner;

    public required BoxCollider coll { get; init; }

    /// <summary>Seven looks, of which exactly one is shown.</summary>
    public required SceneObject[] status { get; init; }

    public required ParticleEmitter buyFX { get; init; }
    public required Label priceUnlock { get; init; }
    public required Label priceNotEnoughMoney { get; init; }

    /// <summary>Closes the cycle with the board.</summary>
    public Board board { get; set; } = null!;

    public CellStatus CellStatus
    {
        get => cellStatus;
        // Changes the state without a redraw; UpdateStatus called afterwards with the same value
        // returns early and draws nothing.
        set => cellStatus = value;
    }

    public int CellID { get; set; }

    public Item? Item { get; set; }

    public bool IsContainItem => Item is not null;

    public void CreateItem(Template<Item> prefab, ItemDataSO data)
    {
        Item = prefab.Instantiate(Object);
        Item.SetInfo(data);
        buyFX.Play();
        UserData.SetItemInCell(CellID, data);
        board.CheckHilightMergeItem();
    }

    public void AddItem(Item? item)
    {
        // Null leaves the cell, its look and its save as they were.
        if (item is null) return;
        Item = item;
        item.Object.SetParent(Object);
        item.ReturnToCell();
        UserData.SetItemInCell(CellID, item.ItemData);
        board.CheckHilightMergeItem();
    }

    public void DestroyItem()
    {
        Item?.Object.Destroy();
        Item = null;
        UserData.SetItemInCell(CellID, null);
    }

    public void RemoveItem()
    {
        // The part's object lives on for whoever takes it, where DestroyItem would end it.
        Item = null;
        UserData.SetItemInCell(CellID, null);
    }

    public void UpdateStatus(CellStatus newStatus)
    {
        if (newStatus == cellStatus) return;
        cellStatus = newStatus;
        // For a coin offer this first shows Idle, and the next call replaces that with Affordable
        // or TooDear, so the order matters.
        FetchVsUpdateCell();
        FetchVsUpdateCellCanBuyCoin();
    }

    /// <summary>Only a cell offered for coins has a price to show.</summary>
    public void FetchVsUpdateCellCanBuyCoin()
    {
        if (cellStatus != CellStatus.CanBuyCoin) return;
        var price = ReadSOData.Registered.GetPriceCellWithCellID(CellID);
        var text = ToolUtils.ConvertMoneyToString(price);
        // An equal balance is enough: a price of 500 is Affordable with 500 coins and TooDear with
        // 499.
        if (price <= CoinManager.Registered.TotalCoin)
        {
            priceUnlock.Text = price == 0 ? "FREE" : text;
            CheckEnableCellStatus(Affordable);
        }
        else
        {
            priceNotEnoughMoney.Text = text;
            CheckEnableCellStatus(TooDear);
        }
    }

    public void CheckEnableCellStatus(int index)
    {
        for (var i = 0; i < status.Length; i++) status[i].SetActive(i == index);
    }

    public void StartHilight()
    {
        // Other states keep their look, so a locked or offered cell is not drawn as an owned one.
        if (cellStatus == CellStatus.Owner) CheckEnableCellStatus(Picked);
    }

    public void EndHilight()
    {
        if (cellStatus == CellStatus.Owner) CheckEnableCellStatus(Idle);
    }

    public void FetchVsUpdateCell() => CheckEnableCellStatus(cellStatus switch
    {
        CellStatus.Lock => Locked,
        CellStatus.CanBuyAds => ForAds,
        CellStatus.CanBuyDiamond => ForDiamonds,
        _ => Idle,
    });

    protected override void OnEnable() => CoinManager.Registered.UpdateCellStatus += FetchVsUpdateCellCanBuyCoin;

    protected override void OnDisable()
    {
        // A balance that is gone has nothing to undo.
        if (CoinManager.TryGet(out var coins)) coins.UpdateCellStatus -= FetchVsUpdateCellCanBuyCoin;
    }
}
