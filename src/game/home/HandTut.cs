namespace Merge;

/// <summary>A hand that glides over the screen from one object of the world to another, once a second, and jumps back.</summary>
public sealed class HandTut : Component
{
    const float FadeSeconds = 0.1f;

    SceneObject? startPos;
    SceneObject? endPos;
    bool isShowing;
    float t;

    public required Image hand { get; init; }

    /// <summary>Says in words what the glide shows; its parent is shown with it.</summary>
    public Label? caption { get; init; }

    public bool IsShowing => isShowing;

    public bool Shows(SceneObject start, SceneObject end) => startPos == start && endPos == end;

    public void ShowHandTut(SceneObject start, SceneObject end, string? words)
    {
        caption?.Text = words ?? "";
        ShowHandTut(start, end);
        caption?.Object.Parent?.SetActive(words is not null);
    }

    public void ShowHandTut(SceneObject start, SceneObject end)
    {
        (startPos, endPos, isShowing, t) = (start, end, true, 0);
        hand.Object.SetActive(true);
        Place();
        hand.KillTweens();
        hand.TweenAlpha(1, FadeSeconds);
    }

    public void EndTut()
    {
        if (!isShowing) return;
        isShowing = false;
        caption?.Object.Parent?.SetActive(false);
        hand.KillTweens();
        hand.TweenAlpha(0, FadeSeconds);
    }

    protected override void OnCreate()
    {
        hand.Alpha = 0;
        caption?.Object.Parent?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!isShowing) return;

        // A part that is merged or equipped takes its end of the glide with it.
        if (startPos is not { IsAlive: true, IsActive: true } || endPos is not { IsAlive: true, IsActive: true })
        {
            EndTut();
            return;
        }
        t += Time.Delta;
        Place();
        if (t > 1) t = 0;
    }

    void Place()
    {
        if (Camera.Main is not { } cam || startPos is null || endPos is null) return;
        var from = cam.WorldToScreen(startPos.Position).XY();
        var to = cam.WorldToScreen(endPos.Position).XY();
        hand.Object.Position = new Vector3(from + (to - from) * Maths.Clamp01(t), 0);
    }
}
