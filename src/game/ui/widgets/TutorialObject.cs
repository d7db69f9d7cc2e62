namespace Merge;

/// <summary>Dims the screen and lifts one control above the dimming, where it alone can be pressed.</summary>
public sealed class TutorialObject : Component
{
    const float DimAlpha = 0.9f, FadeSeconds = 0.3f;

    SceneObject? prevParent;
    SceneObject? lifted;
    int prevIndex;
    bool isShowing;

    public required Image tutBG { get; init; }

    /// <summary>Over the dimming.</summary>
    public required SceneObject container { get; init; }

    public bool IsShowing => isShowing;

    public void HilightObject(SceneObject target)
    {
        tutBG.Object.SetActive(true);
        tutBG.KillTweens();
        tutBG.TweenAlpha(DimAlpha, FadeSeconds);

        // Lifting what is already lifted must not make the container its home.
        if (target.Parent == container) return;
        if (lifted is not null && lifted != target) PutBack();
        (prevParent, prevIndex, lifted, isShowing) = (target.Parent, target.SiblingIndex, target, true);
        target.SetParent(container, keepWorldPlace: true);
    }

    public void ReturnToPrevParent(SceneObject target)
    {
        if (!isShowing || prevParent is null || target != lifted) return;
        tutBG.KillTweens();
        tutBG.TweenAlpha(0, FadeSeconds);
        tutBG.Object.SetActive(false);
        PutBack();
    }

    protected override void OnCreate()
    {
        tutBG.Alpha = 0;
        tutBG.Object.SetActive(false);
    }

    void PutBack()
    {
        if (lifted is null || prevParent is null) return;
        lifted.SetParent(prevParent, keepWorldPlace: true);
        lifted.SiblingIndex = prevIndex;
        (lifted, prevParent, isShowing) = (null, null, false);
    }
}
