/*
 * Makes GL textures from sprites when they are first asked for and hands back the same handle
 * afterwards. A miss in Get runs through Draw, which rasterises a vector picture or copies a
 * model's photo, and then through Upload, which flips the pixels and sends them to GL. Parsed
 * pictures are kept apart from the textures, so that one parse serves each use of a sprite and
 * outside callers of Picture. Get, White and Dispose make GL calls, so they need the context
 * current on their thread.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelmora.Desktop;

/// <summary>Sprites as textures for the world: each drawn once, at a size that suits a picture seen across a part of the screen.</summary>
sealed unsafe class SpriteTextures(GL gl, ModelPhotos photos) : IDisposable
{
    readonly Dictionary<(Sprite, TextureUse), uint> made = [];
    readonly Dictionary<SvgSprite, SKPicture?> pictures = [];
    /// <summary>
    /// Zero means not made yet, as GL never generates the name 0.
    /// </summary>
    uint white;

    /// <summary>A plain white texture, for what has no picture.</summary>
    public uint White => white != 0 ? white : white = Upload(Solid(), repeats: false);

    public uint Get(Sprite? sprite, TextureUse use = TextureUse.Particle)
    {
        if (sprite is null) return White;
        if (made.TryGetValue((sprite, use), out var texture)) return texture;
        using var bitmap = Draw(sprite, LongestSide(use));
        // A sprite that cannot be drawn is stored as White, so the failed drawing is not tried
        // again.
        return made[(sprite, use)] = bitmap is null ? White : Upload(bitmap, repeats: use == TextureUse.Surface);
    }

    /// <summary>
    /// Null is kept too, so markup that does not parse is read once. The picture stays owned here,
    /// and callers must not dispose it.
    /// </summary>
    public SKPicture? Picture(SvgSprite sprite) =>
        pictures.TryGetValue(sprite, out var picture) ? picture : pictures[sprite] = SpriteRaster.Picture(sprite);

    public void Dispose()
    {
        foreach (var texture in made.Values) gl.DeleteTexture(texture);
        if (white != 0) gl.DeleteTexture(white);
        foreach (var picture in pictures.Values) picture?.Dispose();
        made.Clear();
    }

    /// <summary>Particles are small and many; marks on the ground can span the screen.</summary>
    static int LongestSide(TextureUse use) => use switch
    {
        TextureUse.Particle => 256,
        TextureUse.Surface => 512,
        _ => 1024,
    };

    SKBitmap? Draw(Sprite sprite, int longestSide)
    {
        // Get disposes the bitmap it receives, so it gets a copy of the photo. The longest side
        // plays no part here.
        if (sprite is ModelSprite model) return photos.Take(model).Copy();
        if (sprite is not SvgSprite svg || Picture(svg) is not { } picture) return null;
        var bounds = picture.CullRect;
        // For a particle, a 128 by 32 view box gives scale 2 and 256 by 64 pixels; 1024 by 2 gives
        // 0.25, where the height truncates to 0 and is raised to 1.
        var scale = longestSide / MathF.Max(bounds.Width, bounds.Height);
        return SpriteRaster.Rasterise(picture, Math.Max(1, (int)(bounds.Width * scale)), Math.Max(1, (int)(bounds.Height * scale)));
    }

    static SKBitmap Solid()
    {
        var bitmap = new SKBitmap(new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.White);
        return bitmap;
    }

    /// <summary>Bitmaps are top row first, as the pictures' texture coordinates expect with V up.</summary>
    uint Upload(SKBitmap bitmap, bool repeats)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        using var flipped = Flipped(bitmap);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)flipped.Width, (uint)flipped.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)flipped.GetPixels());
        // The minifying filter below reads mipmaps; without them the texture would be incomplete.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        return texture;
    }

    /// <summary>GL's first row is the bottom one.</summary>
    static SKBitmap Flipped(SKBitmap bitmap)
    {
        var flipped = new SKBitmap(bitmap.Info);
        using var canvas = new SKCanvas(flipped);
        canvas.Clear(SKColors.Transparent);
        // Mirrors about the middle: y becomes height - y, so the top row lands at the bottom.
        canvas.Scale(1, -1, 0, bitmap.Height / 2f);
        canvas.DrawBitmap(bitmap, 0, 0, SKSamplingOptions.Default, null);
        return flipped;
    }
}
