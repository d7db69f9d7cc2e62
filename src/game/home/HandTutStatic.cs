namespace Merge;

/// <summary>A hand that rests over one point of the screen, pointing at a control.</summary>
public sealed class HandTutStatic : Component
{
    const float FadeSeconds = 0.5f;

    public required SceneObject handContainer { get; init; }
    public required Image handImg { get; init; }

    public Color startColor { get; private set; } = Color.White.WithAlpha(0);

    /// <param name="position">In canvas units.</param>
    public void ShowHand(Vector3 position)
    {
        handContainer.SetActive(true);
        handContainer.Position = position;
        handImg.KillTweens();
        handImg.Color = startColor;
        handImg.TweenAlpha(1, FadeSeconds);
    }

    public void HideTut()
    {
        handContainer.SetActive(false);
        handImg.KillTweens();
        handImg.Color = startColor;
    }

    protected override void OnCreate() => HideTut();
}
