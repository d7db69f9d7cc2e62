using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelmora.Desktop;

/// <summary>
/// Draws a frame of the current run into a target of its own, or straight into the window when the frame fills it unsmoothed:
/// the world through the main camera, then the widgets with Skia on the same GL context. Skia and this code each set their GL
/// state anew, since each disturbs the other's.
/// </summary>
sealed class Renderer : IDisposable
{
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;

    static readonly Color Bars = Color.Hex(0x141021);
    static readonly Color NoCamera = Color.Hex(0x8ED2FF);

    readonly GL gl;
    readonly GRGlInterface skiaGl;
    readonly GRContext skia;
    readonly ModelPhotos photos;
    readonly SpriteTextures textures;
    readonly ModelDrawer models;
    readonly WorldPass world;
    readonly SpriteImages images;
    readonly SkiaPainter painter;
    FrameTarget? target;
    SKSurface? surface;
    SKSurface? windowSurface;
    (int Width, int Height) windowSize;
    bool drewToWindow;

    public Renderer(GL gl, Func<string, nint> findFunction)
    {
        this.gl = gl;
        skiaGl = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name))
            ?? throw new StartupException("The graphics driver does not offer what the game draws its screens with.");
        skia = GRContext.CreateGl(skiaGl) ?? throw new StartupException("The graphics driver does not offer what the game draws its screens with.");
        photos = new ModelPhotos(gl);
        textures = new SpriteTextures(gl, photos);
        models = new ModelDrawer(gl, textures);
        photos.Drawer = models;
        world = new WorldPass(gl, textures, models);
        images = new SpriteImages(textures, Photograph);
        painter = new SkiaPainter(images);
        CanDrawToWindow = WindowHasDepthAndStencil();
    }

    public FrameStatistics LastFrame { get; private set; }

    /// <summary>
    /// Whether the window's own buffer has the depth and stencil that a frame needs, so that a frame the size of the window,
    /// unsmoothed, can be drawn in it directly rather than drawn aside and copied in.
    /// </summary>
    public bool CanDrawToWindow { get; }

    /// <param name="multisampled">Whether edges are smoothed, where the graphics offer it.</param>
    /// <param name="toWindow">Whether the frame fills the window, and is drawn straight into it: then nothing is left to present.</param>
    public void Draw(Runtime runtime, Vector2 pixels, bool multisampled, bool toWindow = false)
    {
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        drewToWindow = toWindow && CanDrawToWindow && !multisampled;
        if (drewToWindow)
        {
            if (windowSurface is null || windowSize != (width, height)) MakeWindowSurface(width, height);
        }
        else if (target is null || target.Width != width || target.Height != height || (target.Samples > 0) != multisampled)
            MakeTarget(width, height, multisampled);
        var canvas = (drewToWindow ? windowSurface : surface)!;

        var camera = Camera.Main;
        if (camera is not null) world.Gather(runtime.Root, camera);

        ResetState();
        Bind();
        var clear = camera?.FogColor ?? NoCamera;
        gl.ClearColor(clear.R, clear.G, clear.B, 1);
        gl.ClearStencil(0);
        gl.ClearDepth(1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (camera is not null) world.Draw(camera, pixels);
        // Sent now, the world is drawn on a software rasteriser's threads while the widgets are laid out.
        gl.Flush();
        LastFrame = camera is null ? default : new(world.Triangles, world.PiecesDrawn, world.PiecesCulled);

        skia.ResetContext();
        painter.Begin(canvas.Canvas, pixels);
        Painting.PaintCanvases(painter);
        painter.End();
        canvas.Canvas.RestoreToCount(1);
        skia.Flush();

        ResetState();
        if (!drewToWindow) target!.Resolve();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Present(Vector2 window, (int X, int Y, int Width, int Height) place)
    {
        if (drewToWindow) return;
        ResetState();
        target?.Show(window, place, Bars);
    }

    /// <summary>The last frame, unpremultiplied, top row first. Drawn into the window, it can be read only until it is presented.</summary>
    public SKBitmap ReadFrame()
    {
        var (pixels, width, height) = drewToWindow
            ? (FrameTarget.Read(gl, 0, windowSize.Width, windowSize.Height), windowSize.Width, windowSize.Height)
            : target is null ? throw new InvalidOperationException("No frame has been drawn yet.") : (target.Read(), target.Width, target.Height);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    public void Dispose()
    {
        windowSurface?.Dispose();
        surface?.Dispose();
        target?.Dispose();
        images.Dispose();
        world.Dispose();
        models.Dispose();
        textures.Dispose();
        photos.Dispose();
        skia.Dispose();
        skiaGl.Dispose();
    }


    void MakeTarget(int width, int height, bool multisampled)
    {
        surface?.Dispose();
        target?.Dispose();
        target = new FrameTarget(gl, width, height, multisampled);
        var backing = new GRBackendRenderTarget(width, height, target.Samples, StencilBits, new GRGlFramebufferInfo(target.DrawBuffer, Rgba8));
        surface = SKSurface.Create(skia, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("The screens cannot be drawn over the frame.");
    }

    void MakeWindowSurface(int width, int height)
    {
        windowSurface?.Dispose();
        windowSize = (width, height);
        var backing = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        windowSurface = SKSurface.Create(skia, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("The screens cannot be drawn over the frame.");
    }

    void Bind()
    {
        if (drewToWindow)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, (uint)windowSize.Width, (uint)windowSize.Height);
            return;
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target!.DrawBuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
    }

    /// <summary>Whether the window's buffer has at least the depth and stencil of a frame target.</summary>
    bool WindowHasDepthAndStencil()
    {
        for (var stale = 0; stale < 8 && gl.GetError() != GLEnum.NoError; stale++) { }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.GetFramebufferAttachmentParameter(GLEnum.Framebuffer, GLEnum.Depth, GLEnum.FramebufferAttachmentDepthSize, out var depth);
        gl.GetFramebufferAttachmentParameter(GLEnum.Framebuffer, GLEnum.Stencil, GLEnum.FramebufferAttachmentStencilSize, out var stencil);
        return gl.GetError() == GLEnum.NoError && depth >= 24 && stencil >= StencilBits;
    }

    /// <summary>A model's picture is taken in the middle of painting: Skia's work so far is sent first, and it is told the state changed.</summary>
    SKBitmap Photograph(ModelSprite model)
    {
        skia.Flush();
        ResetState();
        var bitmap = photos.Take(model);
        Bind();
        skia.ResetContext();
        return bitmap;
    }

    /// <summary>What Skia may have left set, and this code assumes is not.</summary>
    void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.DepthRange(0, 1);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.UseProgram(0);
        gl.BindVertexArray(0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
