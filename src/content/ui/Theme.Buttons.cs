namespace Kelmora.Content;

public static partial class Theme
{
    const float ButtonWidth = 420;
    const float ButtonHeight = 136;

    /// <summary>A raised plate with a caption, and an icon before it if one is given. It becomes a button by a call below.</summary>
    public static Image Face(string name, string caption, Color color, Sprite? icon = null, float width = ButtonWidth, float height = ButtonHeight)
    {
        const float margin = 24;
        var iconSize = icon is null ? 0 : height * 0.62f;
        return Panel(color, width, height,
            icon is null ? null : Icon(icon, iconSize).Anchored(Anchor.Left, margin + iconSize / 2, Plates.FaceRise),
            Text(caption, MathF.Max(28, height * 0.38f), width - iconSize - 2.5f * margin).Named("Caption").Placed(iconSize / 2, Plates.FaceRise))
            .Named(name);
    }

    /// <summary>A square plate with an icon, and a caption across its foot if one is given.</summary>
    public static Image IconFace(string name, Sprite icon, Color color, float size = 132, string? caption = null) =>
        Panel(color, size, size,
            Icon(icon, size * 0.74f).Placed(0, Plates.FaceRise + (caption is null ? 0 : 6)),
            caption is null ? null : Text(caption, 30, size + 44).Named("Caption").Anchored(Anchor.Bottom, 0, 4))
        .Named(name);

    /// <summary>The red cross, on the top right corner of its parent.</summary>
    public static Image CloseFace(string name) => IconFace(name, Sprites.Close, Palette.Danger, 108).Anchored(Anchor.TopRight, -26, -26);

    /// <summary>Makes any widget a button that bounces.</summary>
    public static AnimatedButton AsAnimatedButton(this ScenePart face) =>
        face.Object.Add(new AnimatedButton()).With(new CanvasGroup(), new DimWhileOff());

    /// <summary>Makes any widget a button that clicks at once.</summary>
    public static Button AsButton(this ScenePart face)
    {
        var button = face.Object.Add(new Button());
        button.Clicked += () => AudioManager.Registered.ButtonClick();
        return button;
    }

    /// <summary>The label of a face.</summary>
    public static Label Caption(this ScenePart face) =>
        face.Object.Find("Caption")?.Get<Label>() ?? throw new InvalidOperationException($"{face.Object} has no caption.");

    sealed class DimWhileOff : Component
    {
        protected override void OnLateUpdate() => Object.Require<CanvasGroup>().Alpha = Object.Require<AnimatedButton>().Interactable ? 1 : 0.7f;
    }
}
