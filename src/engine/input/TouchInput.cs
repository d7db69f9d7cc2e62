namespace Kelmora.Engine;

/// <summary>Hears the primary presses that no widget took. <see cref="Pointer.Position"/> tells where.</summary>
public sealed class TouchInput : Component, IPointerHandler
{
    static readonly RunLocal<TouchInput?> Listening = new();

    public event Action? FingerDown;
    public event Action? FingerUp;

    /// <summary>In place of the release, when the press is cut short.</summary>
    public event Action? FingerCancelled;

    internal static TouchInput? Active => Listening.Value;

    void IPointerHandler.OnPointerDown(PointerEvent press) => FingerDown?.Invoke();

    void IPointerHandler.OnPointerUp(PointerEvent press) => FingerUp?.Invoke();

    void IPointerHandler.OnPointerCancel() => FingerCancelled?.Invoke();

    protected override void OnEnable() => Listening.Value = this;

    protected override void OnDisable()
    {
        if (Active == this) Listening.Value = null;
    }
}
