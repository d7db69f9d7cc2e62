using SkiaSharp;

namespace Kelmora.Desktop;

/// <summary>
/// Sprites as images for the widgets, drawn once for each size at which they are shown. Sizes are rounded up to steps of an
/// eighth of an octave, so that a sprite that grows in a tween is drawn a handful of times, not every frame.
/// </summary>
sealed class SpriteImages(SpriteTextures sources, Func<ModelSprite, SKBitmap> photograph) : IDisposable
{
    const float StepsPerOctave = 8;
    const int MostKept = 800;
    const int LargestSide = 4096;

    readonly Dictionary<(Sprite, int, int), SKImage?> made = [];

    /// <summary>The image and the share of its pixels to a device pixel at the wanted size.</summary>
    public SKImage? Whole(Sprite sprite, float pixelsWide, float pixelsHigh)
    {
        if (sprite is ModelSprite model) return Get((sprite, 0, 0), () => SKImage.FromBitmap(photograph(model)));
        if (sprite is not SvgSprite svg) return null;
        var (width, height) = (Step(pixelsWide), Step(pixelsHigh));
        return Get((sprite, width, height), () => sources.Picture(svg) is { } picture ? Raster(picture, width, height) : null);
    }

    /// <summary>The whole picture at a number of pixels to a unit of its view box, for slicing.</summary>
    public SKImage? Scaled(SvgSprite sprite, float pixelsPerUnit, out float scale)
    {
        var steps = Step(pixelsPerUnit * 64);
        scale = steps / 64f;
        var share = scale;
        return Get((sprite, -steps, -steps), () =>
        {
            if (sources.Picture(sprite) is not { } picture) return null;
            var bounds = picture.CullRect;
            return Raster(picture, Math.Max(1, (int)MathF.Round(bounds.Width * share)), Math.Max(1, (int)MathF.Round(bounds.Height * share)));
        });
    }

    public void Dispose()
    {
        foreach (var image in made.Values) image?.Dispose();
        made.Clear();
    }

    SKImage? Get((Sprite, int, int) key, Func<SKImage?> draw)
    {
        if (made.TryGetValue(key, out var image)) return image;
        if (made.Count >= MostKept) Dispose();
        return made[key] = draw();
    }

    static SKImage Raster(SKPicture picture, int width, int height)
    {
        using var bitmap = SpriteRaster.Rasterise(picture, width, height);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    static int Step(float pixels)
    {
        var clamped = Math.Clamp(pixels, 1, LargestSide);
        return Math.Min(LargestSide, (int)MathF.Ceiling(MathF.Pow(2, MathF.Ceiling(MathF.Log2(clamped) * StepsPerOctave - 0.01f) / StepsPerOctave)));
    }
}
