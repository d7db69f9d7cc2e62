namespace Kelmora.Engine;

/// <summary>Clicks at once when a press that began on it is released on it. It sinks while held and dims while it is off.</summary>
public sealed class Button : Clickable
{
    static readonly Pose Held = new() { Scale = new(0.93f) };
    static readonly Pose Dimmed = new() { Alpha = 0.55f };

    public override void OnPointerDown(PointerEvent press)
    {
        if (Interactable && press.IsPrimary) Object.Pose = Held;
    }

    public override void OnPointerUp(PointerEvent press)
    {
        Settle();
        if (Interactable && press.IsPrimary && Pointer.Reaches(Widget, press.Position)) RaiseClicked();
    }

    public override void OnPointerCancel() => Settle();

    protected override void OnEnable() => Settle();

    protected override void OnInteractableSet()
    {
        if (IsAttached) Settle();
    }

    void Settle() => Object.Pose = Interactable ? Pose.Rest : Dimmed;
}
