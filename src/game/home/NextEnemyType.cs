/*
 * Tells which part the next pest matches; a random integer is cast to it, so values must run from
 * 0 without gaps.
 */
namespace Merge;

public enum NextEnemyType
{
    EnemyHead = 0,
    EnemyBody = 1,
    EnemyLeg = 2,
}
