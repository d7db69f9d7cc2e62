/*
 * Turns a press, a carry and a release into one change on the board, with cellSelected holding the
 * pressed cell in between. OnClickDown selects a cell with a part or one on offer, OnFingerUpdate
 * moves the part each frame, and OnClickUp picks the outcome from what lies under the pointer. The
 * part stays registered in its cell while carried, so a failed drop only has to reset its
 * position. Release and cancel both finish in EndDrag, which clears the selection that the outcome
 * methods still need.
 */
namespace Merge;

/// <summary>Picks a part under the finger, carries it, and on release moves, merges, swaps, sells or equips it.</summary>
public sealed class MergeController : Component
{
    public const int DropNothing = 0, DropOnPlayer = 1, DropOnSell = 2;

    /// <summary>Of the way from the finger's point on the board to the camera, so that a carried part floats in front.</summary>
    const float FloatShare = 0.2f;

    Cell? cellSelected;
    /// <summary>
    /// Screen offset from the pressed cell to the pointer, kept so that the part does not jump to
    /// the finger; its z holds the cell's depth, negated.
    /// </summary>
    Vector3 mousePos;

    public int itemLayer { get; init; } = Layers.Board;
    public required AllItemDataSO allItemData { get; init; }

    /// <summary>The drop zone of the sell slot, on the screen over the board, live only while a part is carried after the tutorial.</summary>
    public required Widget sellArea { get; init; }

    public required Player player { get; init; }
    public required Board board { get; init; }

    /// <summary>The sell slot's label and price, next to <see cref="sellArea"/>.</summary>
    public required Sell sellUI { get; init; }

    /// <summary>Plays the coins of a sale.</summary>
    public required EffectGetCoinUI effectGetCoin { get; init; }

    Camera cam => Camera.Main ?? throw new InvalidOperationException("The home scene has no camera.");

    public Cell? CurrentCellSelected() => cellSelected;

    public void OnClickDown()
    {
        if (RaycastCell() is not { } cell) return;
        // A part is picked whatever the cell's state; an empty cell is selected only when on
        // offer, so empty owned or locked cells leave the press free to count as an income tap.
        if (cell.IsContainItem) PickItem(cell);
        else if (cell.CellStatus is CellStatus.CanBuyCoin or CellStatus.CanBuyAds or CellStatus.CanBuyDiamond) cellSelected = cell;
    }

    public void OnClickUp()
    {
        if (cellSelected is not { } selected) return;
        selected.Item?.IsSelected = false;

        var target = RaycastCell();
        switch (target?.CellStatus)
        {
            // No cell was hit, so a second test tells the sell slot and the player from empty
            // space. An offer pressed and released off the board matches no case and is just
            // deselected.
            case null when selected.IsContainItem:
                switch (RaycastCellType())
                {
                    case DropOnSell: SellItem(selected); break;
                    case DropOnPlayer: PlayerHandleItem(); break;
                    default: selected.Item!.ReturnToCell(); break;
                }
                break;
            case CellStatus.CanBuyCoin or CellStatus.CanBuyAds or CellStatus.CanBuyDiamond:
                // Buying needs press and release on the same offer; sliding to another one cancels
                // it.
                if (target.CellID == selected.CellID) board.BuyCell(selected);
                else selected.Item?.ReturnToCell();
                break;
            case CellStatus.Owner:
                HandleMergeItem(target);
                break;
            case CellStatus.Lock:
                selected.Item?.ReturnToCell();
                break;
        }
        EndDrag();
    }

    /// <summary>A press cut short, by a popup, the window losing the pointer or the scene ending, puts the part back.</summary>
    public void OnClickCancel()
    {
        if (cellSelected is not { } selected) return;
        if (selected.Item is { } item)
        {
            item.IsSelected = false;
            item.ReturnToCell();
        }
        EndDrag();
    }

    public void OnFingerUpdate()
    {
        if (cellSelected?.Item is not { } item) return;
        // Subtracting the offset also restores the depth: a press at (300, 200) on a cell at (290,
        // 195, 10) stores (10, 5, -10), so a pointer at (400, 200) gives (390, 195, 10).
        var point = cam.ScreenToWorld(new Vector3(Pointer.Position, 0) - mousePos);
        item.Position = point + FloatShare * (cam.Position - point);
    }

    /// <summary>
    /// The sell slot hides the cell behind it; without this test a drop there would move or merge
    /// the part instead of selling it.
    /// </summary>
    public Cell? RaycastCell() => IsOverSellSlot() ? null : Physics.Raycast(cam.ScreenRay(Pointer.Position), itemLayer)?.Get<Cell>();

    public int RaycastCellType() => IsOverSellSlot() ? DropOnSell
        : Physics.Raycast(cam.ScreenRay(Pointer.Position), itemLayer)?.Object.Tag == Tags.Player ? DropOnPlayer
        : DropNothing;

    public void PickItem(Cell cell)
    {
        EnableSell();
        cellSelected = cell;
        cell.Item!.IsSelected = true;
        mousePos = new Vector3(Pointer.Position, 0) - cam.WorldToScreen(cell.Position);
        cell.StartHilight();
        player.HihlghtMesh(cell.Item.Type);
        AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.SelectPart);
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Medium);
    }

    public void HandleMergeItem(Cell target)
    {
        var selected = cellSelected!;
        if (target == selected) selected.Item?.ReturnToCell();
        else if (selected.Item is not { } item) { }
        else if (target.Item is not { } other) UpdateNewCellForItem(item, selected, target);
        else if (item.Type == other.Type && item.Level == other.Level && item.Level != allItemData.MaxPartLevel()) Merge(selected, target);
        else SwapItem(selected, target);
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Medium);
    }

    public void UpdateNewCellForItem(Item item, Cell from, Cell to)
    {
        to.AddItem(item);
        // RemoveItem only lets go of the part; DestroyItem here would destroy the one just moved.
        from.RemoveItem();
    }

    public void SwapItem(Cell first, Cell second)
    {
        // Both parts are read before the cells are emptied, since emptying drops the only
        // references the cells hold.
        var (a, b) = (first.Item, second.Item);
        first.RemoveItem();
        second.RemoveItem();
        first.AddItem(b);
        second.AddItem(a);
    }

    public void Merge(Cell from, Cell target)
    {
        // Read before the cells are emptied, because DestroyItem sets Item to null.
        var data = target.Item!.ItemData;
        from.DestroyItem();
        target.DestroyItem();
        board.CreateItem(target, FindNextItem(data));
        // Deselects at once; EndDrag later finds no cell selected and skips its highlight.
        UnSelectCurrentCell();
        AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.Merge);
    }

    public ItemDataSO FindNextItem(ItemDataSO data) => allItemData.NextLevel(data);

    public void SellItem(Cell cell)
    {
        cell.DestroyItem();
        CoinManager.Registered.AddCoin(ReadSOData.Registered.GetSellBuyPartValue(), needDelay: false, needSound: false);
        effectGetCoin.PlayParticle();
        AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.item_purchase);
        AudioManager.Registered.Vibrate(AudioManager.VibrateType.Medium);
    }

    public void PlayerHandleItem() => player.PlayerHandleItem(cellSelected!);

    public void UnSelectCurrentCell()
    {
        cellSelected?.EndHilight();
        player.EndHilghtMesh();
        cellSelected = null;
    }

    public void EnableSell()
    {
        // Until the tutorial has ended the slot stays as it is, so picking a part does not open it
        // for a sale.
        if (!UserData.EndTut()) return;
        sellArea.SetActive(true);
        sellUI.UpdateStatus(true, ReadSOData.Registered.GetSellBuyPartValue());
    }

    public void DisableSell()
    {
        sellArea.SetActive(false);
        sellUI.UpdateStatus(false, 0);
    }

    public void CheckHilightMergeItem() => board.CheckHilightMergeItem();

    public void InitCell() => board.InitCell();

    protected override void OnUpdate() => OnFingerUpdate();

    /// <summary>The slot is drawn over the board, so where it shows it is nearer than anything behind it.</summary>
    bool IsOverSellSlot() => sellArea.IsActive && sellArea.ScreenRect.Contains(Pointer.Position);

    void EndDrag()
    {
        UnSelectCurrentCell();
        DisableSell();
        // Runs after the drop has settled and the highlight is gone, and covers sales and
        // removals, for which the cells do not call the board themselves.
        board.CheckHilightMergeItem();
    }
}
