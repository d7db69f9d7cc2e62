namespace Merge;

/// <summary>A label on each monster's template; nothing behaves by it.</summary>
public enum MonsterType
{
    Default = 0,
    Dash = 1,
    Boom = 2,
    Range = 3,
    Stomp = 4,
}
