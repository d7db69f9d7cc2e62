namespace Kelmora.Engine;

/// <summary>
/// What every kind of button shares: the one event that hears its clicks and the one switch that turns it off. How a
/// press becomes a click, and how the button looks meanwhile, belongs to each kind.
/// </summary>
public abstract class Clickable : WidgetComponent, IPointerHandler
{
    public event Action? Clicked;

    /// <summary>While false, a press neither moves the button nor clicks it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnInteractableSet();
        }
    } = true;

    public abstract void OnPointerDown(PointerEvent press);

    public abstract void OnPointerUp(PointerEvent press);

    public abstract void OnPointerCancel();

    /// <summary>Tells every listener of <see cref="Clicked"/>, in the order they were added.</summary>
    protected void RaiseClicked() => Clicked?.Invoke();

    /// <summary>Runs whenever <see cref="Interactable"/> is set, even to the value it had.</summary>
    protected virtual void OnInteractableSet() { }
}
