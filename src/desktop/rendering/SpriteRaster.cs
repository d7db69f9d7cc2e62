using SkiaSharp;
using Svg.Skia;

namespace Kelmora.Desktop;

/// <summary>Turns vector sprites into pictures and bitmaps.</summary>
static class SpriteRaster
{
    /// <summary>The sprite's drawing, in the units of its view box; null for a sprite that is not a vector picture or does not parse.</summary>
    public static SKPicture? Picture(SvgSprite sprite)
    {
        using var svg = new SKSvg();
        return svg.FromSvg(sprite.ReadMarkup()) is { } picture ? Copy(picture) : null;
    }

    /// <summary>The whole sprite stretched over a bitmap of that size.</summary>
    public static SKBitmap? Rasterise(Sprite sprite, int width, int height)
    {
        if (sprite is not SvgSprite svg || Picture(svg) is not { } picture) return null;
        using (picture)
        {
            var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            var bounds = picture.CullRect;
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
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
