namespace Kelmora.Engine;

/// <summary>Draws in two dimensions, in canvas units with Y up.</summary>
public interface IPainter
{
    /// <summary>Enters a space inside the current one, and multiplies the opacity.</summary>
    void Push(in Matrix3x2 transform, float alpha);

    void Pop();

    /// <summary>Limits drawing until the current space is left.</summary>
    void Clip(Rect rect);

    /// <summary>Like <see cref="Clip"/>, to the share of a turn that starts at twelve o'clock and goes clockwise.</summary>
    void ClipSector(Rect rect, float share);

    /// <summary>Stretches a sprite over a rectangle, slicing it if it has a border. No sprite is a plain fill.</summary>
    void DrawImage(Sprite? sprite, Rect rect, Color tint);

    void DrawTriangles(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<int> indices, Color color);

    /// <summary>Draws a label's text, centred on the height of the rectangle and shrunk if it would not fit.</summary>
    void DrawText(Label label, Rect rect);
}
