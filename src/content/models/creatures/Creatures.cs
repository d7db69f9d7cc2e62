namespace Kelmora.Content;

/// <summary>The fighter's parts, by level. All are modelled in one figure's space, so any three fit together at the origin.</summary>
public static class Creatures
{
    public const int MaxLevel = 18;

    static readonly CreatureParts[] ByLevel = Array.ConvertAll<CreatureDesign, CreatureParts>(
    [
        DummyDesign.Draw(),
        SproutDesign.Draw(), ChickDesign.Draw(), FrogDesign.Draw(), BunnyDesign.Draw(), FoxDesign.Draw(), PandaDesign.Draw(),
        SharkDesign.Draw(), TigerDesign.Draw(), RhinoDesign.Draw(), CrocodileDesign.Draw(), OctopusDesign.Draw(), YetiDesign.Draw(),
        GolemDesign.Draw(), RobotDesign.Draw(), KnightDesign.Draw(), PhoenixDesign.Draw(), DragonDesign.Draw(), StarTitanDesign.Draw(),
    ], design => new(design));

    public static string Name(int level) => Of(level).Name;

    public static Template Head(int level) => Of(level).Head;

    public static Template Body(int level) => Of(level).Body;

    public static Template Hands(int level) => Of(level).Hands;

    public static Template HomeLegs(int level) => Of(level).Legs;

    /// <summary>The same legs as at home: one animation graph both walks and strafes.</summary>
    public static Template BattleLegs(int level) => Of(level).Legs;

    public static Sprite Icon(ItemType type, int level) => type switch
    {
        ItemType.Head => Of(level).HeadIcon,
        ItemType.Body => Of(level).BodyIcon,
        _ => Of(level).LegsIcon,
    };

    /// <summary>A new, detached figure of three parts, for showing off.</summary>
    public static SceneObject Figure(int head, int body, int legs) =>
        new SceneObject("Figure").With(Head(head).Build(), Body(body).Build(), Hands(body).Build(), HomeLegs(legs).Build());

    /// <summary>Level 0, and any level beyond the last, is the training dummy.</summary>
    static CreatureParts Of(int level) => ByLevel[level >= 0 && level < ByLevel.Length ? level : 0];
}
