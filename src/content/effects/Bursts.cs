namespace Kelmora.Content;

/// <summary>The few gestures that every effect is composed of. Adjust one with a <c>with</c> expression.</summary>
static class Bursts
{
    /// <summary>Just clear of the floor.</summary>
    public static readonly Vector3 Floor = new(0, 0.06f, 0);

    /// <summary>A jagged flash that swells to <paramref name="size"/> and is gone in a blink.</summary>
    public static ParticleStyle Flash(float size, Color color) => new(EffectSprites.Pow)
    {
        Burst = 1,
        Lifetime = (0.2f, 0.2f),
        Size = (size / 2, size / 2),
        Growth = 2,
        Spin = 60,
        Colors = [color],
    };

    /// <summary>A ring that runs out along the ground to a diameter of <paramref name="size"/>.</summary>
    public static ParticleStyle Ripple(float size, Color color) => new(Sprites.Shockwave)
    {
        Burst = 1,
        LiesOnGround = true,
        Origin = Floor,
        Lifetime = (0.45f, 0.45f),
        Size = (size / 5, size / 5),
        Growth = 5,
        Colors = [color],
    };

    /// <summary>A ring that faces the camera.</summary>
    public static ParticleStyle Halo(float size, Color color) =>
        Ripple(size, color) with { LiesOnGround = false, Origin = default, Lifetime = (0.3f, 0.3f) };

    /// <summary>Small things flung every way, which brake and dwindle about <paramref name="reach"/> away.</summary>
    public static ParticleStyle Spray(Sprite sprite, int count, float size, float reach, params Color[] colors) => new(sprite)
    {
        Burst = count,
        Lifetime = (0.35f, 0.6f),
        Scatter = new(reach * 7),
        Drag = 6,
        Size = (size * 0.7f, size),
        Growth = 0.4f,
        Spin = 240,
        Colors = colors,
    };

    /// <summary>Billows that roll out to about <paramref name="reach"/> and drift up.</summary>
    public static ParticleStyle Clouds(int count, float size, float reach, params Color[] colors) =>
        Spray(EffectSprites.Cloud, count, size, reach, colors) with
        {
            Scatter = new Vector3(7, 3, 7) * reach,
            Lifetime = (0.4f, 0.65f),
            Gravity = -6,
            Growth = 1.5f,
            Spin = 50,
        };

    /// <summary>Chips of rock thrown up at <paramref name="speed"/>, which fall back.</summary>
    public static ParticleStyle Debris(int count, float size, float speed, params Color[] colors) => new(EffectSprites.Chip)
    {
        Burst = count,
        Lifetime = (0.55f, 0.8f),
        Velocity = new(0, speed, 0),
        Scatter = new Vector3(0.7f, 0.3f, 0.7f) * speed,
        Gravity = speed * 2.8f,
        Size = (size / 2, size),
        Spin = 400,
        Colors = colors,
    };

    /// <summary>Signs that float up, upright, from a circle of <paramref name="radius"/> round a figure.</summary>
    public static ParticleStyle Rising(Sprite sprite, float size, float radius, params Color[] colors) => new(sprite)
    {
        Lifetime = (0.6f, 0.9f),
        Origin = new(0, 0.7f, 0),
        Area = new(radius, 0.6f, radius),
        Velocity = new(0, 2.8f, 0),
        Scatter = new(0.3f, 1, 0.3f),
        Size = (size * 0.7f, size),
        Growth = 0.7f,
        Colors = colors,
    };

    /// <summary>A scar on the ground that lingers.</summary>
    public static ParticleStyle Crack(float size) => new(EffectSprites.Crack)
    {
        Burst = 1,
        LiesOnGround = true,
        Origin = Floor,
        Lifetime = (1.1f, 1.1f),
        Size = (size, size),
        Spin = 0.01f, // for the random angle at birth
        Colors = [Hues.Scorch],
    };

    /// <summary>The same styles, born <paramref name="height"/> higher.</summary>
    public static ParticleStyle[] Raised(float height, params ParticleStyle[] styles) =>
        Array.ConvertAll(styles, style => style with { Origin = style.Origin + new Vector3(0, height, 0) });
}
