/// <summary>The kind of a pickup on the battle ground.</summary>
public enum ItemPVEType
{
    SHEILD = 0,
    HEALTH = 1,
    GOLD = 2,
    DAMAGE = 3,
    ATTACKSPEED = 4,
    SPEED = 5,
    DIAMOND = 6,
}
