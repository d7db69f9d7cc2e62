/*
 * Draws images, triangles and text on a canvas lent to it from Begin to End; a draw outside that
 * span throws. Begin sets the matrix from game units to pixels, and Push and Pop nest transforms
 * and opacity inside it, which each draw multiplies into its own colour. The paints and the path
 * builder are shared by the draws, so a method sets the colour and filter it needs before using
 * them. Fitted text layouts outlive the frame, handed between two dictionaries that Begin swaps.
 */
using SkiaSharp;

namespace Kelmora.Desktop;

/// <summary>
/// Paints widgets with Skia. The canvas is turned so that its units and Y axis are the game's: pictures and text, which Skia
/// draws downward, are turned back upright where they are drawn.
/// </summary>
sealed class SkiaPainter(SpriteImages images) : IPainter
{
    /// <summary>
    /// That is 5 degrees an edge: a quarter turn takes 18 steps.
    /// </summary>
    const int SectorSteps = 72; // a full turn's edges, in a radial fill
    /// <summary>
    /// Of the font size: at size 40 the dropped outline lies 2.8 units lower.
    /// </summary>
    const float DropShare = 0.07f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// The opacity outside each open Push, for its Pop to bring back.
    /// </summary>
    readonly Stack<float> alphas = [];
    readonly TextFaces faces = new(Typefaces.Bold, Fontconfig.Machine);
    readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPathBuilder path = new();
    SKCanvas? canvas;
    float alpha = 1;

    // A label's lines as they were fitted, for the next frame that draws it unchanged: fitting a cut text measures it again
    // for every character it loses. What a frame drew is kept through the next, and what neither drew is let go.
    Dictionary<TextLayout.Key, TextLayout> fitted = [];
    Dictionary<TextLayout.Key, TextLayout> fittedBefore = [];
    /// <summary>
    /// The revision of the faces by which both dictionaries were measured.
    /// </summary>
    int fittedRevision;

    SKCanvas Canvas => canvas ?? throw new InvalidOperationException("Painting has not begun.");

    public void Begin(SKCanvas target, Vector2 pixels)
    {
        canvas = target;
        (fitted, fittedBefore) = (fittedBefore, fitted);
        // After the swap this holds what is left from two frames ago, while the last frame's
        // layouts wait in the other dictionary.
        fitted.Clear();
        alphas.Clear();
        alpha = 1;
        var scale = pixels / Engine.Canvas.Resolution;
        target.ResetMatrix();
        // Y is negated and moved down by the full height: at scale 2 on 1080 pixels, game Y 0
        // lands on row 1080 and 540 on row 0.
        target.SetMatrix(new SKMatrix(scale.X, 0, 0, 0, -scale.Y, pixels.Y, 0, 0, 1));
    }

    public void End() => canvas = null;

    /// <summary>
    /// Needs a matching Pop, which also undoes any clip set in between. Opacities multiply: 0.5
    /// inside 0.5 paints at 0.25.
    /// </summary>
    public void Push(in Matrix3x2 transform, float alpha)
    {
        Canvas.Save();
        // The rows of the game's matrix become columns here, as Skia multiplies column vectors.
        var m = new SKMatrix(transform.M11, transform.M21, transform.M31, transform.M12, transform.M22, transform.M32, 0, 0, 1);
        Canvas.Concat(in m);
        alphas.Push(this.alpha);
        this.alpha *= alpha;
    }

    public void Pop()
    {
        Canvas.Restore();
        alpha = alphas.Count > 0 ? alphas.Pop() : 1;
    }

    public void Clip(Rect rect) => Canvas.ClipRect(Sk(rect), SKClipOperation.Intersect, antialias: true);

    public void ClipSector(Rect rect, float share)
    {
        // A full share needs no clip. At share 0 the edge points coincide, the sector has no area
        // and nothing shows.
        if (share >= 1) return;
        path.Reset();
        var center = rect.Center;
        // The whole diagonal, twice the way from centre to corner, so the straight edges between
        // steps stay outside the rectangle.
        var reach = rect.Size.Length();
        path.MoveTo(center.X, center.Y);
        var steps = Math.Max(2, (int)MathF.Ceiling(SectorSteps * share));
        for (var i = 0; i <= steps; i++)
        {
            // From twelve o'clock, clockwise as the player sees it.
            var angle = MathF.PI / 2 - MathF.Tau * share * i / steps;
            path.LineTo(center.X + reach * MathF.Cos(angle), center.Y + reach * MathF.Sin(angle));
        }
        path.Close();
        using var sector = path.Detach();
        Canvas.ClipPath(sector, SKClipOperation.Intersect, antialias: true);
    }

    public void DrawImage(Sprite? sprite, Rect rect, Color tint)
    {
        if (rect.Size.X <= 0 || rect.Size.Y <= 0) return;
        var color = tint.WithAlpha(tint.A * alpha);
        if (color.A <= 0) return;
        if (sprite is null)
        {
            fill.Color = Sk(color);
            fill.ColorFilter = null;
            Canvas.DrawRect(Sk(rect), fill);
            return;
        }

        // Pictures are asked for at the size they take in device pixels, whatever transforms are
        // open.
        var (pixelsX, pixelsY) = DeviceScale();
        // Modulate multiplies the picture by the tint, opacity included; opaque white would change
        // nothing, so it goes without a filter.
        using var filter = color == Color.White ? null : SKColorFilter.CreateBlendMode(Sk(color), SKBlendMode.Modulate);
        fill.ColorFilter = filter;
        fill.Color = SKColors.White;

        Canvas.Save();
        // With the origin at the upper left corner and Y flipped, the picture's top row lands on
        // the rectangle's upper edge.
        Canvas.Translate(rect.Min.X, rect.Max.Y);
        Canvas.Scale(1, -1);
        if (sprite is SvgSprite { Border: > 0 } sliced) DrawSliced(sliced, rect.Size, (pixelsX + pixelsY) / 2);
        else if (images.Whole(sprite, rect.Size.X * pixelsX, rect.Size.Y * pixelsY) is { } image)
            Canvas.DrawImage(image, SKRect.Create(0, 0, rect.Size.X, rect.Size.Y), Smooth, fill);
        Canvas.Restore();
        // The shared paint must let go of the filter, which is disposed when this method returns.
        fill.ColorFilter = null;
    }

    public void DrawTriangles(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<int> indices, Color color)
    {
        // One path for the whole mesh, so that antialiasing leaves no seams along shared edges,
        // and triangles turning the same way do not darken a translucent colour where they
        // overlap. Left-over indices short of a triangle are ignored.
        path.Reset();
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            path.MoveTo(a.X, a.Y);
            path.LineTo(b.X, b.Y);
            path.LineTo(c.X, c.Y);
            path.Close();
        }
        path.FillType = SKPathFillType.Winding;
        using var shape = path.Detach();
        fill.ColorFilter = null;
        fill.Color = Sk(color.WithAlpha(color.A * alpha));
        Canvas.DrawPath(shape, fill);
    }

    public void DrawText(Label label, Rect rect)
    {
        var hasOutline = label.OutlineColor.A > 0;
        var (caret, inset) = (TextLayout.Caret(label), TextLayout.Inset(label));
        var layout = Fitted(label, rect.Size);
        var size = layout.FontSize;
        var font = faces.Font;
        font.Size = size;
        // Read after the size is set, since metrics follow it; a face that reports no capital
        // height is taken to have 0.7 of the size.
        var capHeight = font.Metrics.CapHeight is > 0 and var cap ? cap : size * 0.7f;

        var textAlpha = label.Color.A * alpha;
        // The block of lines is centred: two lines of height 30 start 30 above the middle, and the
        // first has its own middle at 15.
        var top = rect.Center.Y + layout.Lines.Count * layout.LineHeight / 2;
        var outline = label.OutlineColor.WithAlpha(label.OutlineColor.A * textAlpha);
        // A stroke straddles the letter's edge, so it is twice as wide as the outline that shows;
        // the letters cover the inner half.
        stroke.StrokeWidth = size * TextLayout.OutlineShare * 2;
        stroke.Color = Sk(outline);
        fill.ColorFilter = null;

        // Outline and drop first for every line, so that no line's outline covers a neighbour's letters.
        for (var pass = hasOutline ? 0 : 2; pass < 3; pass++)
        {
            for (var i = 0; i < layout.Lines.Count; i++)
            {
                var line = layout.Lines[i];
                // Half the capital height below the line's middle, which centres capitals on it.
                var baseline = top - (i + 0.5f) * layout.LineHeight - capHeight / 2;
                var x = label.Align switch
                {
                    TextAlign.Left => rect.Min.X + inset / 2,
                    TextAlign.Right => rect.Max.X - inset / 2 - TextLayout.LineWidth(line) - caret,
                    _ => rect.Center.X - (TextLayout.LineWidth(line) + caret) / 2,
                };
                var caretX = 0f;
                // Worked out in each pass, as the caret can shift the line and the outline must
                // shift with its letters.
                if (label.ShowsCaret && i == layout.Lines.Count - 1) (x, caretX) = PlaceCaret(line, x, caret);
                foreach (var piece in line)
                {
                    if (pass == 0) DrawRun(piece.Text, x, baseline - size * DropShare, stroke, fillToo: true, outline);
                    else if (pass == 1) DrawRun(piece.Text, x, baseline, stroke, fillToo: false, outline);
                    else
                    {
                        var colour = piece.Color ?? label.Color;
                        // The label's opacity is already in textAlpha, so only a piece with its
                        // own colour adds another factor.
                        fill.Color = Sk(colour.WithAlpha(textAlpha * (piece.Color is null ? 1 : colour.A)));
                        DrawRun(piece.Text, x, baseline, fill, fillToo: false, outline);
                    }
                    x += piece.Width;
                }
                if (pass == 2 && label.ShowsCaret && i == layout.Lines.Count - 1)
                {
                    fill.Color = Sk(label.Color.WithAlpha(textAlpha));
                    Canvas.DrawRect(SKRect.Create(caretX, baseline - size * 0.12f, caret * 0.6f, size * 0.95f), fill);
                }
            }
        }
    }

    TextLayout Fitted(Label label, Vector2 size)
    {
        if (faces.Revision != fittedRevision)
        {
            // The texts measure otherwise now that the machine's typefaces are found.
            fitted.Clear();
            fittedBefore.Clear();
            fittedRevision = faces.Revision;
        }
        var key = TextLayout.Key.Of(label, size);
        if (fitted.TryGetValue(key, out var layout)) return layout;
        // Moving the layout over keeps it for one more frame; a label that skips a frame is fitted
        // anew.
        if (!fittedBefore.Remove(key, out layout)) layout = TextLayout.Of(label, faces, size);
        return fitted[key] = layout;
    }

    /// <summary>
    /// Where the line starts and the caret stands: where the next character typed would appear, which for a name that runs from
    /// the right is its left end, and then the line moves over to leave the caret its room there.
    /// </summary>
    (float Start, float Caret) PlaceCaret(List<TextLayout.Piece> line, float start, float caret)
    {
        var width = TextLayout.LineWidth(line);
        // Where typing goes on, measured from the line's left: the last piece's start plus the end
        // within it.
        var end = line.Count == 0 ? 0 : width - line[^1].Width + faces.End(line[^1].Text);
        // With width 100 and caret 10, an end at 100 puts the caret at 103. An end at 0 moves the
        // line to 10 and the caret to 1; an end at 60, inside a line of mixed directions, gives
        // 57.
        if (end >= width - 0.01f) return (start, start + width + caret * 0.3f);
        if (end <= 0.01f) return (start + caret, start + caret * 0.1f);
        return (start, start + end - caret * 0.3f);
    }

    void DrawRun(string text, float x, float baseline, SKPaint paint, bool fillToo, Color outline)
    {
        Canvas.Save();
        Canvas.Translate(x, baseline);
        Canvas.Scale(1, -1);
        faces.Draw(Canvas, text, paint, isOutline: paint == stroke || fillToo);
        if (fillToo)
        {
            // Overwrites the shared fill's colour, which the letters' pass sets again for each
            // piece.
            fill.Color = Sk(outline);
            faces.Draw(Canvas, text, fill, isOutline: true);
        }
        Canvas.Restore();
    }

    /// <summary>Corners keep their size in canvas units: one unit of the view box is one unit here.</summary>
    void DrawSliced(SvgSprite sprite, Vector2 size, float pixelsPerUnit)
    {
        if (images.Scaled(sprite, pixelsPerUnit, out var scale) is not { } image) return;
        var border = sprite.Border * scale;
        // The part that stretches, in image pixels: a border of 10 at scale 1.5 leaves 30 of a 60
        // pixel image. It keeps at least one pixel.
        var center = SKRectI.Create((int)border, (int)border, Math.Max(1, image.Width - 2 * (int)border), Math.Max(1, image.Height - 2 * (int)border));
        // Shrinking the canvas while enlarging the target by the same scale brings those 15 pixel
        // corners out at 10 units.
        Canvas.Scale(1 / scale, 1 / scale);
        Canvas.DrawImageNinePatch(image, center, SKRect.Create(0, 0, size.X * scale, size.Y * scale), SKFilterMode.Linear, fill);
    }

    (float X, float Y) DeviceScale()
    {
        var m = Canvas.TotalMatrix;
        // Lengths of the transformed axes, so that turning or flipping does not count: a quarter
        // turn at scale 2 still gives 2.
        return (MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY));
    }

    /// <summary>
    /// Skia's top receives the lower edge, as Y points up on the turned canvas.
    /// </summary>
    static SKRect Sk(Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y);

    static SKColor Sk(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Clamped first, as a channel beyond 1 would not fit a byte: 1.2 gives 255.
    /// </summary>
    static byte Byte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
