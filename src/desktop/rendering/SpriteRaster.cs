using SkiaSharp;
using Svg.Skia;

namespace Kelmora.Desktop;

/// <summary>Turns vector sprites into pictures and bitmaps.</summary>
static class SpriteRaster
{
    /// <summary>The sprite's drawing, in the units of its view box; null for markup that does not parse.</summary>
    public static SKPicture? Picture(SvgSprite sprite)
    {
        using var svg = new SKSvg();
        return svg.FromSvg(sprite.ReadMarkup()) is { } picture ? Copy(picture) : null;
    }

    /// <summary>A picture stretched over a premultiplied bitmap of that size.</summary>
    public static SKBitmap Rasterise(SKPicture picture, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var bounds = picture.CullRect;
        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>The whole sprite over an unpremultiplied bitmap, as windowing systems take icons; null if it cannot be drawn.</summary>
    public static SKBitmap? Rasterise(Sprite sprite, int width, int height)
    {
        if (sprite is not SvgSprite svg || Picture(svg) is not { } picture) return null;
        using (picture)
        using (var premultiplied = Rasterise(picture, width, height))
        {
            var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using var pixels = premultiplied.PeekPixels();
            pixels.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            return bitmap;
        }
    }

    // The picture belongs to the parser; a recording of it outlives the parser.
    static SKPicture Copy(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(picture.CullRect);
        canvas.DrawPicture(picture);
        return recorder.EndRecording();
    }
}
