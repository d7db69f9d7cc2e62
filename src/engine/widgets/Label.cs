namespace Kelmora.Engine;

/// <summary>Bold text that never leaves its widget: it shrinks instead, or is cut (<see cref="Fit"/>).</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 40;

    public TextAlign Align { get; set; }

    /// <summary>Of the outline and the slight drop under it; clear for none.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>Breaks lines between words as well as at line breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>Reads <c>&lt;color=blue&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> up to <c>&lt;/color&gt;</c>. Off, text is drawn as typed.</summary>
    public bool HasMarkup { get; set; }

    public TextFit Fit { get; set; }

    /// <summary>In canvas units: the least that a text that is cut shrinks to first, the smallest text of the screens.</summary>
    public float SmallestFontSize { get; set; } = 28;

    /// <summary>Draws a text cursor where the next character typed would appear.</summary>
    public bool ShowsCaret { get; set; }

    public override void Paint(IPainter painter, Rect rect)
    {
        if (Alpha > 0 && (Text.Length > 0 || ShowsCaret)) painter.DrawText(this, rect);
    }
}
