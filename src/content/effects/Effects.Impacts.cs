/*
 * Builds the burst that a bullet leaves where it hits, from a table with one row of particle
 * styles per bullet type. Impact takes the type as the row index, so the order of the rows carries
 * meaning and a type outside 0 to 12 throws. Hit supplies the core that most rows share, and
 * stronger rows spread it in after a halo or clouds.
 */
using static Kelmora.Content.Bursts;
using static Kelmora.Content.Hues;

namespace Kelmora.Content;

public static partial class Effects
{
    static readonly ParticleStyle[][] ImpactStyles =
    [
        Hit(1.3f, Green, Sprites.Disc, 0.3f),
        Hit(1.5f, Cyan, EffectSprites.Bubble, 0.55f),
        Hit(1.7f, Mint, Sprites.Spark, 0.6f),
        [Halo(2.4f, Blue), .. Hit(1.9f, Blue, EffectSprites.Star, 0.55f)],
        [Halo(2.8f, Cyan.Pale()), .. Hit(2.1f, Cyan, EffectSprites.Chip, 0.5f)],
        [Halo(3.2f, Violet), .. Hit(2.3f, Violet, Sprites.Spark, 0.9f)],
        [Halo(3.8f, Cyan), Clouds(4, 0.9f, 1, Blue, Violet), .. Hit(2.7f, Blue, EffectSprites.Star, 0.75f)],
        Hit(1.7f, Orange, Sprites.Spark, 0.6f),
        Hit(1.8f, Red, EffectSprites.Chip, 0.4f),
        Hit(1.9f, Pink, Sprites.Disc, 0.4f),
        [Clouds(5, 0.9f, 1, Smoke, Orange), .. Hit(2.4f, Red, EffectSprites.Flame, 0.7f)],
        [Clouds(4, 0.9f, 1, Dust), Debris(6, 0.5f, 6, Earth), Flash(2.2f, Orange)],
        [Halo(5, Orange), Clouds(7, 1.4f, 1.7f, Smoke, Red, Orange), Debris(7, 0.6f, 8, Smoke), Flash(4, Yellow)],
    ];

    /// <summary>What a bullet of that kind leaves where it hits. All are over within a second.</summary>
    public static ParticleEmitter Impact(int bulletType) => Emitter($"Impact{bulletType}", ImpactStyles[bulletType]);

    /// <summary>
    /// The flashes and the spray's fourth argument follow the size, but the shards' count and size
    /// do not: a size of 2 gives flashes of 2 and 1.2, and 1.5 for the spray.
    /// </summary>
    static ParticleStyle[] Hit(float size, Color color, Sprite shard, float shardSize) =>
        [Flash(size, color), Flash(size * 0.6f, Color.White), Spray(shard, 6, shardSize, size * 0.75f, color, color.Pale())];
}
