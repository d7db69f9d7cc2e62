namespace Kelmora.Desktop;

/// <summary>What a sprite is drawn as in the world, which decides how finely it is drawn and whether it tiles.</summary>
enum TextureUse
{
    Particle,

    /// <summary>A picture on an object: a mark on the ground, a billboard or a backdrop.</summary>
    Picture,

    /// <summary>Tiled across a model's surface by its texture coordinates.</summary>
    Surface,
}
