namespace Kelmora.Content;

/// <summary>What colours a shape: one of its model's three materials, or a colour of its own such as 0xFFC933.</summary>
public readonly record struct Paint(int Slot, Color Color)
{
    public static Paint Main => new(0, Color.White);
    public static Paint Second => new(1, Color.White);
    public static Paint Accent => new(2, Color.White);
    public static Paint White => Color.White;
    public static Paint Ink => 0x2B2140;

    public static implicit operator Paint(Color color) => new(Vertex.OwnColor, color);

    public static implicit operator Paint(int rgb) => Color.Hex(rgb);

    /// <summary>Darker, and a little cooler: 1 is unchanged and 0 is black.</summary>
    public Paint Shaded(double light) => this with { Color = Color * new Color((float)light, (float)light, (float)Math.Pow(light, 0.8)) };

    /// <summary>A model's main, second and accent materials. Keep them in a static field, so that copies are drawn together.</summary>
    public static Material[] Materials(string name, int main, int second, int accent) =>
        [new($"{name} main", Color.Hex(main)), new($"{name} second", Color.Hex(second)), new($"{name} accent", Color.Hex(accent))];
}
