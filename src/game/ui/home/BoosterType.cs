/*
 * Selects which booster a BoosterPopup starts and which event names it tracks.
 */
namespace Merge;

public enum BoosterType
{
    INCOME = 0,
    AUTOTAB = 1,
    SKIPSTAGE = 2,
}
