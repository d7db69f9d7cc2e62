using System.Diagnostics;
using Kelmora.Content;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kelmora.Desktop;

/// <summary>
/// The native window: a portrait OpenGL 3.3 surface that shows a run, and feeds the run the player's mouse, touch, keys and
/// gamepad. It lives on the thread that opened it.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int PointsWide = 540;
    const int PointsHigh = 960;
    const int MinimumPointsWide = 180;
    const int IconSize = 128;

    static readonly TimeSpan VsyncMargin = TimeSpan.FromMilliseconds(2);

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly InputFeed input;
    readonly Renderer renderer;
    readonly bool hasVsync;
    bool isDisposed;

    GameWindow(SDL_Window* window, SDL_GLContextState* context, GL gl, bool hasVsync, Vector2 screenPixels, float dpi)
    {
        // Multisampling doubles a frame's cost on a software rasteriser: there it is off unless asked for.
        Multisampled = !IsSoftware(gl);
        this.window = window;
        this.context = context;
        this.hasVsync = hasVsync;
        ScreenPixels = screenPixels;
        Dpi = dpi;
        input = new InputFeed(window);
        renderer = new Renderer(gl, name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>The whole display, in pixels.</summary>
    public Vector2 ScreenPixels { get; }

    /// <summary>Of the display, as 96 times its content scale.</summary>
    public float Dpi { get; }

    /// <summary>When set, frames are drawn at this size whatever the window's, so that pictures of them match; else at the window's.</summary>
    public Vector2? FramePixels { get; set; }

    /// <summary>Whether edges are smoothed by multisampling, where the graphics offer it; pictures for people to look at want it.</summary>
    public bool Multisampled { get; set; }

    /// <summary>The drawable part of the window, in pixels.</summary>
    public Vector2 DrawablePixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>
    /// With no Wayland session the video system would try one anyway and print its failure to the terminal, under our own
    /// sentence. A variable that the user set still wins over this hint.
    /// </summary>
    static void PreferX11WithoutWayland()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    /// <summary>Opens the window on the primary display, or explains in one sentence why it cannot.</summary>
    public static GameWindow Open(string title)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        PreferX11WithoutWayland();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"No display could be opened ({SDL_GetError()}).");

        // Without gamepads the game is played with the mouse and keys.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

        var display = SDL_GetPrimaryDisplay();
        var scale = SDL_GetDisplayContentScale(display) is > 0 and var found ? found : 1;
        var mode = SDL_GetDesktopDisplayMode(display);
        var screenPixels = mode is null ? new Vector2(PointsWide, PointsHigh) : new Vector2(mode->w, mode->h) * mode->pixel_density;

        var (width, height) = WindowSize(display);
        var window = CreateWindow(title, width, height);
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            SDL_DestroyWindow(window);
            SDL_Quit();
            throw new StartupException("This machine's graphics do not offer OpenGL 3.3.");
        }
        SDL_GL_MakeCurrent(window, context);

        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (!IsAtLeast33(gl))
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            SDL_Quit();
            throw new StartupException("This machine's graphics do not offer OpenGL 3.3.");
        }

        var hasVsync = SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, MinimumPointsWide, MinimumPointsWide * PointsHigh / PointsWide);
        SetIcon(window);
        SDL_ShowWindow(window);
        return new GameWindow(window, context, gl, hasVsync, screenPixels, 96 * scale);
    }

    /// <summary>
    /// Plays frames until the window is closed or <paramref name="quit"/> is cancelled. The caller ends the run afterwards.
    /// <paramref name="firstShown"/> is called once, just after the first frame is presented.
    /// </summary>
    public void Run(Runtime runtime, CancellationToken quit, Action? firstShown = null)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed;
        var deadline = last;
        while (!quit.IsCancellationRequested)
        {
            runtime.MakeCurrent();
            var happened = input.Pump(runtime);
            if (happened.HasFlag(WindowHappening.Closed)) return;
            if (happened.HasFlag(WindowHappening.Minimised))
            {
                SleepWhileMinimised(runtime, quit);
                if (input.IsClosed) return;
                last = deadline = clock.Elapsed;
                continue;
            }

            var now = clock.Elapsed;
            runtime.Step((float)(now - last).TotalSeconds);
            last = now;

            Draw(runtime);
            Present();
            firstShown?.Invoke();
            firstShown = null;
            deadline = Pace(clock, deadline, runtime.TargetFrameRate);
        }
    }

    /// <summary>Draws what the run shows now, into the window's back buffer.</summary>
    public void Draw(Runtime runtime)
    {
        runtime.MakeCurrent();
        var drawable = DrawablePixels;
        var letterbox = new Letterbox(drawable);
        var viewport = letterbox.Viewport;
        var pixels = FramePixels ?? new Vector2(viewport.Width, viewport.Height);
        var fills = viewport == (0, 0, (int)drawable.X, (int)drawable.Y) && pixels == drawable;
        renderer.Draw(runtime, pixels, Multisampled, toWindow: fills);
        renderer.Present(drawable, viewport);
    }

    /// <summary>Shows the frame drawn last.</summary>
    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>What the last frame drew.</summary>
    public FrameStatistics LastFrame => renderer.LastFrame;

    /// <summary>The last frame drawn, as a PNG file; taken before the frame is presented, since then the window may drop it.</summary>
    public byte[] CapturePng()
    {
        using var bitmap = renderer.ReadFrame();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Shakes the first gamepad, if one is plugged in.</summary>
    public void Rumble(HapticPulse pulse) => input.Rumble(pulse);

    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;
        renderer.Dispose();
        input.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>9:16, as large as 540 by 960 points, or as large as fits on a smaller screen.</summary>
    static (int Width, int Height) WindowSize(SDL_DisplayID display)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable) || usable.h <= 0) return (PointsWide, PointsHigh);
        var share = MathF.Min(1, MathF.Min(usable.w / (float)PointsWide, usable.h * 0.95f / PointsHigh));
        return ((int)(PointsWide * share), (int)(PointsHigh * share));
    }

    static SDL_Window* CreateWindow(string title, int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, width, height, flags);
        if (window is not null) return window;

        var reason = SDL_GetError();
        SDL_Quit();
        throw new StartupException($"The window could not be opened with OpenGL 3.3 ({reason}).");
    }

    static bool IsAtLeast33(GL gl)
    {
        gl.GetInteger(GLEnum.MajorVersion, out var major);
        gl.GetInteger(GLEnum.MinorVersion, out var minor);
        return major > 3 || (major == 3 && minor >= 3);
    }

    static bool IsSoftware(GL gl)
    {
        var name = gl.GetStringS(StringName.Renderer) ?? "";
        return name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || name.Contains("SwiftShader", StringComparison.OrdinalIgnoreCase);
    }

    static void SetIcon(SDL_Window* window)
    {
        using var bitmap = SpriteRaster.Rasterise(Sprites.WindowIcon, IconSize, IconSize);
        if (bitmap is null) return;
        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        if (surface is null) return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    void SleepWhileMinimised(Runtime runtime, CancellationToken quit)
    {
        runtime.SetPaused(true);
        while (!quit.IsCancellationRequested && input.WaitWhileMinimised()) { }
        runtime.MakeCurrent();
        runtime.SetPaused(false);
    }

    /// <summary>Sleeps until the next frame is due, unless the swap already waited for the screen.</summary>
    TimeSpan Pace(Stopwatch clock, TimeSpan deadline, int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        var now = clock.Elapsed;
        deadline += period;

        // Late by more than a frame: start counting again from now rather than rushing to catch up.
        if (deadline < now - period) return now;
        // With vsync the swap does the waiting; the margin keeps the sleep from making it miss a refresh.
        var early = deadline - now - (hasVsync ? VsyncMargin : TimeSpan.Zero);
        if (early > TimeSpan.Zero) SDL_DelayPrecise((ulong)(early.Ticks * 100));
        return deadline;
    }
}
