/// <summary>Squashes when pressed, bounces when released, and clicks a moment after the release, wherever that is.</summary>
public sealed class AnimatedButton : Clickable
{
    const float ClickDelay = 0.1f; // seconds

    Tween? scaling;
    Vector2 pressedAt;

    public bool isPopupAtStart { get; init; }
    public bool hasSound { get; init; } = true;
    public float maxSize { get; init; } = 1.1f;
    public float minSize { get; init; } = 0.9f;

    /// <summary>Seconds of each change of size.</summary>
    public float duration { get; init; } = 0.1f;

    /// <summary>The interface's name for <see cref="Clickable.Clicked"/>: a listener added here is one of its listeners.</summary>
    public ButtonClickedEvent onClick { get; }

    /// <summary>The interface's name for <see cref="Clickable.Interactable"/>: the same switch.</summary>
    public bool interactable { get => Interactable; set => Interactable = value; }

    public Image? image => Get<Image>();

    public AnimatedButton() => onClick = new(this);

    public void Popup()
    {
        if (Interactable) Play(Tween.Sequence(ScaleTo(maxSize), ScaleTo(minSize), ScaleTo(1)));
        else if (scaling is not null) OnPointerCancel();
    }

    public void PressDown() => Play(ScaleTo(minSize));

    public override void OnPointerDown(PointerEvent press)
    {
        pressedAt = press.Position;
        if (Interactable) PressDown();
    }

    public override void OnPointerUp(PointerEvent press)
    {
        Popup();
        if (!press.IsPrimary || !Interactable) return;
        this.DelayFunction(Click, ClickDelay);
        if (hasSound) AudioManager.Registered.ButtonClick();
    }

    public override void OnPointerCancel()
    {
        Play(null);
        Object.LocalScale = Vector3.One;
    }

    protected override void OnStart()
    {
        if (isPopupAtStart) Popup();
    }

    protected override void OnDisable() => OnPointerCancel();

    /// <summary>The first click of a double click may have switched the button off, closed its popup or covered it.</summary>
    void Click()
    {
        if (Interactable && (Pointer.Reaches(Widget, pressedAt) || Pointer.Reaches(Widget, Widget.ScreenRect.Center))) RaiseClicked();
    }

    Tween ScaleTo(float size) => this.TweenScale(size, duration).SetEase(Ease.Linear);

    void Play(Tween? tween)
    {
        scaling?.Kill();
        scaling = tween;
    }
}
