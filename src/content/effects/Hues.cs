/*
 * Keeps the palette that the effect tables name through a static using, so a value changed here
 * recolours the styles built from it. Pale derives a lighter tint by going 55% of the way to
 * white, which takes a channel of 0.2 to 0.64.
 */
namespace Kelmora.Content;

/// <summary>The colours of effects. They are saturated and drawn opaque, since added light vanishes on snow.</summary>
static class Hues
{
    /// <summary>
    /// Here and below, the digits run red, green, blue, two for each.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF6C9);
    public static readonly Color Yellow = Color.Hex(0xFFD52E);
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    public static readonly Color Red = Color.Hex(0xFF3B3B);
    public static readonly Color Pink = Color.Hex(0xFF4FA3);
    public static readonly Color Violet = Color.Hex(0xA463FF);
    public static readonly Color Blue = Color.Hex(0x3D8BFF);
    public static readonly Color Cyan = Color.Hex(0x35DCFF);
    public static readonly Color Mint = Color.Hex(0x2FE6B0);
    public static readonly Color Green = Color.Hex(0x62DB3A);
    public static readonly Color Dust = Color.Hex(0xF0DFC4);
    public static readonly Color Earth = Color.Hex(0xA9744F);
    public static readonly Color Smoke = Color.Hex(0x5D5270);
    public static readonly Color Scorch = Color.Hex(0x2B2140, 0.6f);

    /// <summary>Halfway to white.</summary>
    public static Color Pale(this Color color) => Color.Lerp(color, Color.White, 0.55f);
}
