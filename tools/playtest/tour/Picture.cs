/*
 * Tells whether a PNG is blank by comparing its pixels with the first.
 */
using SkiaSharp;

namespace Kelmora.Playtest;

static class Picture
{
    public static bool IsOneColour(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png);
        var pixels = bitmap.Pixels;
        return Array.TrueForAll(pixels, pixel => pixel == pixels[0]);
    }
}
