namespace Kelmora.Content;

/// <summary>The pictures that only effects and ground marks use. All but the marks are white, to be tinted.</summary>
static class EffectSprites
{
    public static readonly Sprite Lane = Load("mark-lane");
    public static readonly Sprite Blast = Load("mark-blast");
    public static readonly Sprite AttackRing = Load("mark-ring");

    public static readonly Sprite Pow = Load("fx-pow");
    public static readonly Sprite Star = Load("fx-star");
    public static readonly Sprite Chip = Load("fx-chip");
    public static readonly Sprite Cloud = Load("fx-cloud");
    public static readonly Sprite Flame = Load("fx-flame");
    public static readonly Sprite Bubble = Load("fx-bubble");
    public static readonly Sprite Crack = Load("fx-crack");

    static SvgSprite Load(string name) => new(name, () => Embedded.ReadText($"{name}.svg"));
}
