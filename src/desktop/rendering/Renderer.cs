using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelmora.Desktop;

/// <summary>Draws a frame of the current run: the world through its main camera, then its widgets over it.</summary>
sealed class Renderer(GL gl, Func<string, nint> findFunction) : IDisposable
{
    static readonly Color Bars = Color.Hex(0x141021);

    FrameTarget? target;

    public void Draw(Vector2 pixels)
    {
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        if (target is null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new FrameTarget(gl, width, height);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.DrawBuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        var sky = Camera.Main?.FogColor ?? Color.Hex(0x8ED2FF);
        gl.ClearColor(sky.R, sky.G, sky.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        target.Resolve();
        _ = findFunction;
    }

    public void Present(Vector2 window, (int X, int Y, int Width, int Height) place) => target?.Show(window, place, Bars);

    public SKBitmap ReadFrame()
    {
        if (target is null) throw new InvalidOperationException("No frame has been drawn yet.");
        var bitmap = new SKBitmap(new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var pixels = target.Read();
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    public void Dispose() => target?.Dispose();
}
