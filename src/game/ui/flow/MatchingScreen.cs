/// <summary>The clouds that cover every change of scene after the first. They take all input until they have gone.</summary>
public sealed class MatchingScreen : Singleton<MatchingScreen>
{
    // All in seconds.
    const float CLOUD_DURATION = 1.15f;
    const float SHOW_CONTENT_DURATION = 0.2f;
    const float WAITING_START_DURATION = 0.7f;
    const float LongestCloudDelay = 0.3f;

    const string findingOpponent = "Loading <color=blue>{0}</color>";
    const string starting = "Starting...";

    readonly OrderedDictionary<Widget, float> originPosDict = [];
    SceneLoad? operationHandle;
    Action? onComplete;

    /// <summary>Each child is a cloud, resting off the screen.</summary>
    public required Widget cloudTransform { get; init; }

    public required CanvasGroup contentHolder { get; init; }
    public required Widget goContainer { get; init; }
    public required Image imgBg { get; init; }
    public required Label txtStatus { get; init; }

    /// <summary>True until the clouds start to leave.</summary>
    public bool IsShowing { get; private set; }

    /// <param name="onComplete">Runs as the clouds start to leave.</param>
    public void EnableScreen(SceneLoad operationHandle, Action? onComplete = null)
    {
        (IsShowing, this.operationHandle, this.onComplete) = (true, operationHandle, onComplete);
        Pointer.CancelPress();
        StartRoutine(Enable());
    }

    public void PlayEnableAnimation() => StartRoutine(CloudsIn());

    protected override void Initial()
    {
        foreach (var cloud in cloudTransform.Children) originPosDict[(Widget)cloud] = ((Widget)cloud).AnchoredPosition.X;
    }

    IEnumerator<Wait> Enable()
    {
        yield return goContainer.IsActive ? Wait.Frame : Wait.For(StartRoutine(CloudsIn()));

        var duration = Rng.Range(3f, 4f);
        this.TweenValue(0, 1, duration, ShowProgress).SetEase(Ease.OutCirc);
        yield return Wait.Seconds(duration);

        // The count may have a frame left, and must not write over the last word.
        this.KillTweens();
        txtStatus.Text = starting;
        while (operationHandle is { Progress: < SceneLoad.Ready }) yield return Wait.Frame;
        operationHandle?.AllowActivation = true;
        StartRoutine(Close());
    }

    IEnumerator<Wait> CloudsIn()
    {
        IsShowing = true;
        (imgBg.Alpha, contentHolder.Alpha) = (0, 0);
        ShowProgress(0);
        SetCovered(true);
        MoveClouds(isArriving: true);
        imgBg.TweenAlpha(1, SHOW_CONTENT_DURATION);
        yield return Wait.Seconds(CLOUD_DURATION);

        contentHolder.TweenAlpha(1, SHOW_CONTENT_DURATION);
        yield return Wait.Seconds(SHOW_CONTENT_DURATION);
    }

    IEnumerator<Wait> Close()
    {
        yield return Wait.Seconds(WAITING_START_DURATION);

        imgBg.TweenAlpha(0, SHOW_CONTENT_DURATION);
        contentHolder.TweenAlpha(0, SHOW_CONTENT_DURATION);
        yield return Wait.Seconds(SHOW_CONTENT_DURATION);

        onComplete?.Invoke();
        MoveClouds(isArriving: false);
        IsShowing = false;
        yield return Wait.Seconds(CLOUD_DURATION);

        SetCovered(false);
    }

    void SetCovered(bool isCovered)
    {
        imgBg.Object.SetActive(isCovered);
        goContainer.SetActive(isCovered);
    }

    /// <summary>They set off at different moments and all arrive together.</summary>
    void MoveClouds(bool isArriving)
    {
        foreach (var (cloud, restingX) in originPosDict)
        {
            var delay = Rng.Range(0, LongestCloudDelay);
            cloud.TweenAnchoredX(isArriving ? 0 : restingX, CLOUD_DURATION - delay).SetDelay(delay);
        }
    }

    void ShowProgress(float progress) =>
        txtStatus.Text = findingOpponent.Replace("{0}", $"{(int)MathF.Round(Maths.Clamp01(progress) * 10) * 10}%");
}
