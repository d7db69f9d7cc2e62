/*
 * Tells free rewards from paid ones; an unset value reads as Free.
 */
namespace Paxtrel;

public enum PassRewardType
{
    Free = 0,
    Paid = 1,
}
