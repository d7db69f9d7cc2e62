namespace Kelmora.Engine;

/// <summary>Clicks at once when a press that began on it is released on it. It sinks while held and dims while it is off.</summary>
public sealed class Button : WidgetComponent, IPointerHandler
{
    static readonly Pose Held = new() { Scale = new(0.93f) };
    static readonly Pose Dimmed = new() { Alpha = 0.55f };

    public event Action? Clicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsAttached) Settle();
        }
    } = true;

    public void OnPointerDown(PointerEvent press)
    {
        if (Interactable && press.IsPrimary) Object.Pose = Held;
    }

    public void OnPointerUp(PointerEvent press)
    {
        Settle();
        if (Interactable && press.IsPrimary && Pointer.Reaches(Widget, press.Position)) Clicked?.Invoke();
    }

    public void OnPointerCancel() => Settle();

    protected override void OnEnable() => Settle();

    void Settle() => Object.Pose = Interactable ? Pose.Rest : Dimmed;
}
