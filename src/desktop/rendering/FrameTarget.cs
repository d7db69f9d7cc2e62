/*
 * Takes a frame through offscreen buffers of a fixed size, so that the window's size and shape
 * matter only when it is shown. The constructor settles the sample count and allocates storage to
 * match. A caller then binds DrawBuffer, draws, calls Resolve, and only after that Show or the
 * instance Read, since both take their pixels from the resolve buffer. The methods rebind
 * framebuffers as they go, so a caller must bind DrawBuffer again before drawing the next frame.
 * The static Read also serves framebuffers not owned here, the window's being number 0.
 */
using Silk.NET.OpenGL;

namespace Kelmora.Desktop;

/// <summary>
/// Where a frame is drawn: a multisampled colour, depth and stencil buffer, and a plain copy that it resolves into for showing
/// and reading back. Without multisampling the one plain buffer does both, and nothing is copied.
/// </summary>
sealed class FrameTarget : IDisposable
{
    const int WantedSamples = 4;

    readonly GL gl;
    readonly uint drawBuffer;
    readonly uint colour;
    readonly uint depthStencil;
    readonly uint resolveBuffer;
    readonly uint resolveColour;

    public FrameTarget(GL gl, int width, int height, bool multisampled = true)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        gl.GetInteger(GLEnum.MaxSamples, out var maxSamples);
        // The driver's limit caps the wish, and fewer than two samples counts as none: a limit of
        // 8 gives 4, 2 gives 2, and 1 gives 0. Samples is therefore never 1, and the other methods
        // test only for 0.
        Samples = multisampled && Math.Min(WantedSamples, maxSamples) is var samples and >= 2 ? samples : 0;

        colour = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colour);
        // A sample count of 0 allocates ordinary single-sampled storage, so this call serves both
        // cases. Colour and depth-stencil must have the same count, or the framebuffer is
        // incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, InternalFormat.Rgba8, (uint)width, (uint)height);
        depthStencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthStencil);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);

        drawBuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawBuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colour);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthStencil);

        if (Samples == 0)
        {
            // Both names now mean one framebuffer, so Show and Read work unchanged; resolveColour
            // stays 0.
            resolveBuffer = drawBuffer;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            return;
        }
        resolveColour = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, resolveColour);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)width, (uint)height);
        resolveBuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolveBuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, resolveColour);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public uint DrawBuffer => drawBuffer;

    /// <summary>Copies the drawn frame into the plain buffer, which then holds it for <see cref="Show"/> and reading.</summary>
    public void Resolve()
    {
        if (Samples == 0) return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawBuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolveBuffer);
        // GL resolves samples only between rectangles of equal size, so any stretching has to wait
        // for Show.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Stretches the resolved frame over a rectangle of the window, given from its top left, with bars round it.</summary>
    public void Show(Vector2 window, (int X, int Y, int Width, int Height) place, Color bars)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // A scissor rectangle left on would clip both the clear and the blit below.
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)window.X, (uint)window.Y);
        if (place.X > 0 || place.Y > 0 || place.Width < window.X || place.Height < window.Y)
        {
            gl.ClearColor(bars.R, bars.G, bars.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        // GL counts rows from the bottom: in a window 1080 high, a place at Y 100 and 900 high
        // starts at 1080 - 100 - 900 = 80.
        var bottom = (int)window.Y - place.Y - place.Height;
        // At equal size each pixel is copied exactly; otherwise neighbours are blended.
        var filter = place.Width == Width && place.Height == Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolveBuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, Width, Height, place.X, bottom, place.X + place.Width, bottom + place.Height, ClearBufferMask.ColorBufferBit, filter);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>The resolved frame, top row first, as RGBA bytes.</summary>
    public byte[] Read() => Read(gl, resolveBuffer, Width, Height);

    /// <summary>A framebuffer's colour, top row first, as RGBA bytes; the window's is its back buffer.</summary>
    public static byte[] Read(GL gl, uint framebuffer, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        if (framebuffer == 0) gl.ReadBuffer(ReadBufferMode.Back);
        // Rows must lie without padding for the row arithmetic below; an alignment of 8 would pad
        // a row three pixels wide from 12 bytes to 16.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);

        // GL reads from the bottom up.
        var row = width * 4;
        var swap = new byte[row];
        // Rows swap in pairs from the outside in; with a height of 5, rows 0 and 4 then 1 and 3
        // change places, and row 2 stays.
        for (var y = 0; y < height / 2; y++)
        {
            var top = pixels.AsSpan(y * row, row);
            var bottomRow = pixels.AsSpan((height - 1 - y) * row, row);
            top.CopyTo(swap);
            bottomRow.CopyTo(top);
            swap.CopyTo(bottomRow);
        }
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(drawBuffer);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depthStencil);
        // Without multisampling resolveBuffer is drawBuffer, which is already deleted.
        if (Samples == 0) return;
        gl.DeleteFramebuffer(resolveBuffer);
        gl.DeleteRenderbuffer(resolveColour);
    }
}
