namespace Kelmora.Content;

/// <summary>The stretchable sprites that panels, buttons and bars are cut from, in any colour.</summary>
public static class Plates
{
    /// <summary>How far a raised plate's face sits above its middle, because of the lip under it.</summary>
    public const float FaceRise = Lip / 2;

    const float Edge = 6;
    const float Lip = 12;

    // Made once a run: what one run has drawn is none of the next one's business.
    static readonly RunLocal<Dictionary<(string, Color, float), Sprite>> Made = new(() => []);

    /// <summary>An ink edge, a darker lip below and a gloss above.</summary>
    public static Sprite Raised(Color color, float radius = 34) => Plate("raised", color, radius, radius + Lip, side =>
        Rounded(0, 0, side, side, radius, Palette.Ink)
        + Rounded(Edge, Edge, side - 2 * Edge, side - 2 * Edge, radius - Edge, color.Darker(0.3f))
        + Rounded(Edge, Edge, side - 2 * Edge, side - 2 * Edge - Lip, radius - Edge, color.Lighter(0.5f))
        + $"""<linearGradient id="face" x2="0" y2="1"><stop stop-color="{color.Lighter(0.16f).ToHex()}"/><stop offset="0.6" stop-color="{color.ToHex()}"/></linearGradient>"""
        + $"""<rect x="{Edge}" y="{Edge + 7}" width="{side - 2 * Edge}" height="{side - 2 * Edge - Lip - 7}" rx="{radius - Edge}" fill="url(#face)"/>"""
        + $"""<ellipse cx="{radius * 0.78f}" cy="{radius * 0.66f}" rx="10" ry="5.5" fill="#FFF" opacity="0.8" transform="rotate(-30 {radius * 0.78f} {radius * 0.66f})"/>""");

    /// <summary>A well sunk into a panel, shaded along its top.</summary>
    public static Sprite Sunken(Color color, float radius = 28) => Plate("sunken", color, radius, radius + Edge, side =>
        Rounded(0, 0, side, side, radius, color.Darker(0.16f)) + Rounded(0, Edge, side, side - Edge, radius, color));

    /// <summary>Flat, with an ink edge.</summary>
    public static Sprite Edged(Color color, float radius = 28) => Plate("edged", color, radius, radius, side =>
        Rounded(0, 0, side, side, radius, Palette.Ink) + Rounded(Edge, Edge, side - 2 * Edge, side - 2 * Edge, radius - Edge, color));

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Color color, float radius = 20) => Plate("filling", color, radius, radius, side =>
        Rounded(0, 0, side, side, radius, color.Darker(0.18f))
        + Rounded(0, 0, side, side - radius * 0.35f, radius, color)
        + Rounded(radius * 0.55f, radius * 0.22f, side - radius * 1.1f, radius * 0.4f, radius * 0.2f, color.Lighter(0.55f)));

    /// <summary>Plain white, to be tinted.</summary>
    public static Sprite Flat(float radius = 28) => Plate("flat", Color.White, radius, radius, side => Rounded(0, 0, side, side, radius, Color.White));

    /// <summary>From the first colour at the top to the last at the bottom.</summary>
    public static Sprite Gradient(params Color[] colors) => new SvgSprite("gradient", () => Svg(64,
        """<linearGradient id="fade" x2="0" y2="1">"""
        + string.Concat(colors.Select((color, i) => $"""<stop offset="{i / (colors.Length - 1f)}" stop-color="{color.ToHex()}" stop-opacity="{color.A}"/>"""))
        + """</linearGradient><rect width="64" height="64" fill="url(#fade)"/>"""));

    static Sprite Plate(string kind, Color color, float radius, float border, Func<float, string> draw)
    {
        var made = Made.Value;
        if (!made.TryGetValue((kind, color, radius), out var plate))
            made[(kind, color, radius)] = plate = new SvgSprite($"{kind} {color.ToHex()}", () => Svg(2 * border + 8, draw(2 * border + 8))) { Border = border };
        return plate;
    }

    static string Svg(float side, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}" viewBox="0 0 {side} {side}">{body}</svg>""";

    static string Rounded(float x, float y, float width, float height, float radius, Color fill) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill.ToHex()}"/>""";
}
