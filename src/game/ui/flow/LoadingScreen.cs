/*
 * Shows the progress of a background scene load and holds back the scene's activation until the
 * screen has been up for a minimum time. Show takes over the load, and OnUpdate then follows it
 * frame by frame, first allowing activation and later starting the fade-out once the load is done.
 * Between Hide and the next Show there is no current load, and updates do nothing.
 */
namespace Merge;

/// <summary>Covers the run's first load. Its animator has the triggers "Show" and "Hide", and calls <see cref="Hide"/> at the end.</summary>
public sealed class LoadingScreen : Singleton<LoadingScreen>
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";

    const float MIN_TIME_TO_SHOW = 2; // seconds
    const float BarRate = 7; // shares of the gap, a second

    SceneLoad? currentLoadingOperation;
    float barFillAmount;
    float timeElapsed;
    /// <summary>
    /// Keeps the hide trigger from being set again in each frame between the end of the load and
    /// Hide.
    /// </summary>
    bool didTriggerFadeOutAnimation;

    public required Image barFillImage { get; init; }
    public required SceneObject barFillImageParent { get; init; }
    public required Label percentLoadedText { get; init; }
    public required Label txtVersion { get; init; }
    public bool hideProgressBar { get; init; }
    public bool hidePercentageText { get; init; }

    Animator animator => Object.Require<Animator>();

    public void Show(SceneLoad loadingOperation)
    {
        Object.SetActive(true);
        currentLoadingOperation = loadingOperation;
        // The load waits for OnUpdate to lift this, so a fast load cannot replace the scene too
        // early.
        loadingOperation.AllowActivation = false;
        SetProgress(0);
        timeElapsed = 0;
        animator.SetTrigger(ShowTrigger);
        didTriggerFadeOutAnimation = false;
        txtVersion.Text = "V " + Platform.Current.Version;
    }

    public void Hide()
    {
        Object.SetActive(false);
        currentLoadingOperation = null;
    }

    protected override void Initial()
    {
        barFillImageParent.SetActive(!hideProgressBar);
        percentLoadedText.Object.SetActive(!hidePercentageText);
    }

    protected override void OnUpdate()
    {
        if (currentLoadingOperation is not { } load) return;
        SetProgress(load.Progress);

        if (load.IsDone && !didTriggerFadeOutAnimation)
        {
            animator.SetTrigger(HideTrigger);
            didTriggerFadeOutAnimation = true;
            return;
        }

        timeElapsed += Time.Delta;
        if (timeElapsed >= MIN_TIME_TO_SHOW) load.AllowActivation = true;
    }

    void SetProgress(float progress)
    {
        // Closes part of the remaining gap: about 12% in a frame of 1/60 s. The clamp stops a long
        // frame from overshooting: at 0.2 s the factor 1.4 becomes 1, and the bar lands on the
        // progress.
        barFillAmount += (progress - barFillAmount) * Maths.Clamp01(BarRate * Time.Delta);
        barFillImage.FillAmount = barFillAmount;
        percentLoadedText.Text = $"{MathF.Ceiling(barFillAmount * 100)}%";
    }
}
