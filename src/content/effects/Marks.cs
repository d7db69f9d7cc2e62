namespace Kelmora.Content;

/// <summary>Signs on the ground. Each call answers a new renderer on an object of its own.</summary>
public static class Marks
{
    const float Lift = 0.04f;

    /// <summary>The fighter's reach, one unit across: size or scale it to the diameter.</summary>
    public static SpriteRenderer AttackRing() => Lay("AttackRing", new() { Sprite = EffectSprites.AttackRing });

    /// <summary>Where a dash or a stomp will pass. It starts at its object and runs along +Z for the height of its size.</summary>
    public static SpriteRenderer Lane() => Lay("Lane", new() { Sprite = EffectSprites.Lane, Pivot = new(0.5f, 0), Size = new(1, 0) });

    /// <summary>What an explosion will reach.</summary>
    public static SpriteRenderer Blast(float radius) => Lay("Blast", new() { Sprite = EffectSprites.Blast, Size = new(2 * radius) });

    static SpriteRenderer Lay(string name, SpriteRenderer mark) => new SceneObject(name).At(0, Lift, 0).Add(mark);
}
