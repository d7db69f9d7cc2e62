/// <summary>A window that is shown by activating its object. Its animator has the states "Open" and "Close".</summary>
public sealed class Popup : Component
{
    public const string OpenState = "Open";
    public const string CloseState = "Close";

    const float timeOpenPopup = 0.55f;
    const float timeDisablePopup = 0.1f;

    Action? callbackCompleteClosePopup;
    float alphaMax = 0.2f;

    public required SceneObject objectWillDisable { get; init; }

    /// <summary>Switched off while the popup closes, so that a second click cannot pay or charge again.</summary>
    public required CanvasGroup input { get; init; }

    public Image? imgBg { get; init; }
    public bool hasSound { get; init; } = true;

    /// <summary>Showing the popup clears it, so set it afterwards.</summary>
    public void SetCallbackCompleteClosePopup(Action? callback) => callbackCompleteClosePopup = callback;

    public void _Close()
    {
        input.Interactable = false;
        var animator = Object.Require<Animator>();
        if (animator.State == OpenState) animator.Play(CloseState);
        this.DelayFunction(FinishClosing, timeDisablePopup);
        if (hasSound && AudioManager.TryGet(out var audio)) audio.PlaySoudsPopupClose();
        FadeBackground(alphaMax, 0);
    }

    protected override void OnCreate() => alphaMax = imgBg?.Alpha ?? alphaMax;

    protected override void OnEnable()
    {
        input.Interactable = true;
        Pointer.CancelPress();
        if (hasSound && AudioManager.TryGet(out var audio)) audio.PlaySoudsPopupOpen();
        FadeBackground(0, alphaMax);
        callbackCompleteClosePopup = null;
    }

    void FinishClosing()
    {
        callbackCompleteClosePopup?.Invoke();
        objectWillDisable.SetActive(false);
    }

    void FadeBackground(float from, float to)
    {
        if (imgBg is null) return;
        imgBg.KillTweens();
        imgBg.Alpha = from;
        imgBg.TweenAlpha(to, timeOpenPopup);
    }
}
