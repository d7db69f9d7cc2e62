/*
 * Names the scene numbers, which run from 0 without gaps.
 */
namespace Merge;

public static class SceneIndex
{
    public const int Start = 0;
    public const int Home = 1;
    public const int Battle = 2;
    public const int Arena = 3;
}
