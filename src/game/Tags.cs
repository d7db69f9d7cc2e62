/*
 * Holds tag strings as constants, each spelled exactly like its own name.
 */
namespace Merge;

public static class Tags
{
    public const string Player = "Player";
    public const string Monster = "Monster";
    public const string Chest = "Chest";
    public const string ItemPVE = "ItemPVE";
    public const string SellSlot = "SellSlot";
}
