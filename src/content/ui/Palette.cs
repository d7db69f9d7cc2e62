namespace Kelmora.Content;

/// <summary>One meaning to a colour.</summary>
public static class Palette
{
    public static readonly Color Go = Color.Hex(0x5BD24B);
    public static readonly Color Coin = Color.Hex(0xFFC933);
    public static readonly Color Diamond = Color.Hex(0x45D9F5);
    public static readonly Color Ad = Color.Hex(0x9B5CF6);
    public static readonly Color Danger = Color.Hex(0xF4504F);
    public static readonly Color Locked = Color.Hex(0x9A97AD);

    public static readonly Color Ink = Color.Hex(0x2B2140);
    public static readonly Color Blue = Color.Hex(0x3F9BFF);
    public static readonly Color Sky = Color.Hex(0x8ED2FF);

    /// <summary>The face of a popup, and the wells sunk into it.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF4DC), Sand = Color.Hex(0xF0D9AE);

    /// <summary>Wells that lie over the world, such as counters and bars.</summary>
    public static readonly Color Night = Color.Hex(0x3D3266);

    /// <summary>Shadows lean toward the ink, never toward black.</summary>
    public static Color Darker(this Color color, float share) => Color.Lerp(color, Ink.WithAlpha(color.A), share);

    public static Color Lighter(this Color color, float share) => Color.Lerp(color, Color.White.WithAlpha(color.A), share);
}
