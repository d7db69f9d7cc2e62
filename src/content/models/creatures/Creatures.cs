namespace Kelmora.Content;

/// <summary>The fighter's parts, by level. All are modelled in one figure's space, so any three fit together at the origin.</summary>
public static class Creatures
{
    public const int MaxLevel = 18;

    static readonly CreatureParts[] ByLevel = Array.ConvertAll<CreatureDesign, CreatureParts>(
    [
        DummyDesign.Draw(),
    ], design => new(design));

    public static string Name(int level) => ByLevel[0].Name;

    public static Template Head(int level) => ByLevel[0].Head;

    public static Template Body(int level) => ByLevel[0].Body;

    public static Template Hands(int level) => ByLevel[0].Hands;

    public static Template HomeLegs(int level) => ByLevel[0].Legs;

    /// <summary>The same legs as at home: one animation graph both walks and strafes.</summary>
    public static Template BattleLegs(int level) => ByLevel[0].Legs;

    public static Sprite Icon(ItemType type, int level) => type switch
    {
        ItemType.Head => ByLevel[0].HeadIcon,
        ItemType.Body => ByLevel[0].BodyIcon,
        _ => ByLevel[0].LegsIcon,
    };

    /// <summary>A new, detached figure of three parts, for showing off.</summary>
    public static SceneObject Figure(int head, int body, int legs) =>
        new SceneObject("Figure").With(Head(head).Build(), Body(body).Build(), Hands(body).Build(), HomeLegs(legs).Build());
}
