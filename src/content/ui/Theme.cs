namespace Kelmora.Content;

/// <summary>
/// The pieces that every screen is built from. Each comes centred in its parent; move it with <see cref="Placing"/>.
/// Sizes are in canvas units.
/// </summary>
public static partial class Theme
{
    const float LineHeight = 1.3f;

    /// <summary>An invisible rectangle that holds other widgets.</summary>
    public static Widget Box(string name, float width, float height, params ScenePart?[] parts) =>
        new Widget(name).Sized(width, height).With(parts);

    /// <summary>A box that fills its parent.</summary>
    public static Widget Layer(string name, params ScenePart?[] parts) => new Widget(name).Stretched().With(parts);

    public static Image Picture(Sprite? sprite, float width, float height, Color? tint = null) =>
        Box(sprite?.Name ?? "Fill", width, height).Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static Image Icon(Sprite? sprite, float size, Color? tint = null) => Picture(sprite, size, size, tint);

    /// <summary>A plain colour over the whole parent.</summary>
    public static Image Fill(Color color) => Picture(null, 0, 0, color).Stretched();

    public static Image Panel(Color color, float width, float height, params ScenePart?[] parts) =>
        Picture(Plates.Raised(color), width, height).With(parts);

    public static Image Well(Color color, float width, float height, params ScenePart?[] parts) =>
        Picture(Plates.Sunken(color), width, height).With(parts);

    /// <summary>A dark, edged capsule that carries a number over the world.</summary>
    public static Image Pill(float width, float height, params ScenePart?[] parts) =>
        Picture(Plates.Edged(Palette.Night, height / 2), width, height).With(parts);

    /// <summary>One line, white with an ink outline. Never smaller than 28.</summary>
    public static Label Text(string text, float fontSize, float width, Color? color = null, TextAlign align = TextAlign.Center) =>
        Box("Text", width, fontSize * LineHeight).Add(new Label
        {
            Text = text,
            FontSize = fontSize,
            Color = color ?? Color.White,
            OutlineColor = Palette.Ink,
            Align = align,
        });

    /// <summary>
    /// White bold text for a player's name, whose length the player chose: one at the cap in the widest letters shrinks to the
    /// screens' smallest size and is then cut with an ellipsis, rather than run over what stands beside it.
    /// </summary>
    public static Label NameText(float fontSize, float width, Color? color = null, TextAlign align = TextAlign.Center)
    {
        var label = Text("", fontSize, width, color, align);
        label.Fit = TextFit.Cut;
        return label;
    }

    /// <summary>Dark, wrapping text for a light panel.</summary>
    public static Label Paragraph(string text, float fontSize, float width, int lines = 2) =>
        Box("Paragraph", width, fontSize * LineHeight * lines).Add(new Label { Text = text, FontSize = fontSize, Color = Palette.Night, Wraps = true });

    /// <summary>Widgets side by side, in a box that just holds them.</summary>
    public static Widget Row(float gap, params ScenePart[] parts) => Stack("Row", Vector2.UnitX, gap, parts);

    /// <summary>Widgets from the top down, in a box that just holds them.</summary>
    public static Widget Column(float gap, params ScenePart[] parts) => Stack("Column", -Vector2.UnitY, gap, parts);

    /// <summary>A dark track; set the fill amount of <paramref name="fill"/>.</summary>
    public static Image Bar(Color color, float width, float height, out Image fill) =>
        Pill(width, height, fill = BarFilling(Plates.Filling(color, height / 2 - BarInset)));

    /// <summary>A bar whose losses leave a white trail.</summary>
    public static ProgressBar TrailingBar(Color color, float width, float height)
    {
        var radius = height / 2 - BarInset;
        var (trail, fill) = (BarFilling(Plates.Flat(radius)), BarFilling(Plates.Filling(color, radius)));
        return Pill(width, height, trail, fill).Object.Add(new ProgressBar { Fill = fill, Trail = trail });
    }

    const float BarInset = 6;

    static Image BarFilling(Sprite sprite) => Picture(sprite, 0, 0).Stretched(BarInset);

    static Widget Stack(string name, Vector2 direction, float gap, ScenePart[] parts)
    {
        var axis = Vector2.Abs(direction);
        var sizes = Array.ConvertAll(parts, part => ((Widget)part.Object).SizeDelta);
        var length = sizes.Sum(size => Vector2.Dot(size, axis) + gap) - gap;
        var extent = Vector2.Max(sizes.Aggregate(Vector2.Max), axis * length);

        var along = -length / 2;
        foreach (var (part, size) in parts.Zip(sizes))
        {
            var middle = direction * (along + Vector2.Dot(size, axis) / 2);
            part.Placed(middle.X, middle.Y);
            along += Vector2.Dot(size, axis) + gap;
        }
        return Box(name, extent.X, extent.Y, parts);
    }
}
