/*
 * Says whether a cell is owned, locked or on offer, and for which payment.
 */
namespace Merge;

public enum CellStatus
{
    Owner = 0,
    Lock = 1,
    CanBuyCoin = 2,
    CanBuyAds = 3,
    CanBuyDiamond = 4,
}
