/*
 * The kinds of offer that DiscountBtn draws from: one free, two for diamonds.
 */
namespace Merge;

public enum DiscountPrice
{
    Reward = 0,
    Diamond10 = 1,
    Diamond25 = 2,
}
