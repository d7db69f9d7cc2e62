namespace Kelmora.Desktop;

/// <summary>
/// Where the canvas lies in a window of any shape: as large as fits, centred, with bars on the two sides that are left over.
/// Window pixels have their origin at the top left; canvas units at the bottom left.
/// </summary>
public readonly record struct Letterbox(Vector2 Window)
{
    /// <summary>Window pixels to a canvas unit.</summary>
    public float Scale => MathF.Min(Window.X / Canvas.Resolution.X, Window.Y / Canvas.Resolution.Y);

    /// <summary>The canvas in whole window pixels, from the top left.</summary>
    public (int X, int Y, int Width, int Height) Viewport
    {
        get
        {
            var size = Vector2.Max(Vector2.One, Vector2.Round(Canvas.Resolution * Scale));
            var corner = (Window - size) / 2;
            return ((int)MathF.Floor(corner.X), (int)MathF.Floor(corner.Y), (int)size.X, (int)size.Y);
        }
    }

    /// <summary>A point of the bars lands on the nearest edge of the canvas, so a drag that leaves the picture stays on it.</summary>
    public Vector2 ToCanvas(Vector2 windowPixel)
    {
        var (x, y, width, height) = Viewport;
        var share = (windowPixel - new Vector2(x, y)) / new Vector2(width, height);
        share = Vector2.Clamp(share, Vector2.Zero, Vector2.One);
        return new Vector2(share.X, 1 - share.Y) * Canvas.Resolution;
    }

    public Vector2 ToWindow(Vector2 canvasPoint)
    {
        var (x, y, width, height) = Viewport;
        var share = canvasPoint / Canvas.Resolution;
        return new Vector2(x, y) + new Vector2(share.X, 1 - share.Y) * new Vector2(width, height);
    }
}
