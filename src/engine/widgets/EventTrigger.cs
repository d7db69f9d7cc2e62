/*
 * Passes each pointer event on its widget to the listeners entered for that kind, in order of
 * entry.
 */
namespace Kelmora.Engine;

/// <summary>Tells listeners of what the pointer does on its widget.</summary>
public sealed class EventTrigger : WidgetComponent, IPointerHandler
{
    public enum Kind
    {
        PointerDown,
        Drag,
        PointerUp,
    }

    public List<(Kind Kind, Action<PointerEvent> Listener)> Entries { get; } = [];

    public void OnPointerDown(PointerEvent press) => Raise(Kind.PointerDown, press);

    public void OnPointerMove(PointerEvent press) => Raise(Kind.Drag, press);

    public void OnPointerUp(PointerEvent press) => Raise(Kind.PointerUp, press);

    void Raise(Kind kind, PointerEvent press)
    {
        // FindAll makes a new list, so a listener may change Entries during the calls.
        foreach (var entry in Entries.FindAll(entry => entry.Kind == kind)) entry.Listener(press);
    }
}
