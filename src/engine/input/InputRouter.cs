/*
 * Drains a frame's queue in order and turns each event into calls on handlers, text fields or
 * scroll views. Down binds a press to a target, and Move and Up go to that target until Up or
 * CancelPress clears it. A press may be held with no target: its moves and release then reach
 * nobody.
 */
namespace Kelmora.Engine;

/// <summary>Hands each input to whoever should hear it. There is one press at a time.</summary>
sealed class InputRouter
{
    /// <summary>Canvas units that a press on a button in a list may travel before the list takes it over.</summary>
    const float DragThreshold = 24;

    /// <summary>Seconds after a cover goes in which a new press still reaches nothing: the gap of a quick double click.</summary>
    const float ClosingMoment = 0.25f;

    PointerEvent? press;
    SceneObject? pressed;
    double uncoveredAt = double.NegativeInfinity;

    /// <summary>A cover went only a moment ago, so a press that starts now is taken to be meant for it.</summary>
    public bool IsJustUncovered => Runtime.Current.Now - uncoveredAt < ClosingMoment;

    public Vector2 PointerPosition { get; private set; }
    public HashSet<Key> KeysThisFrame { get; } = [];

    public void Route(InputQueue queue)
    {
        // Cleared before the queue is read, so a debug key counts until the next Route only.
        KeysThisFrame.Clear();
        while (queue.Events.TryDequeue(out var input)) Guard.Run((self: this, input), static call => call.self.Handle(call.input));
        if (pressed is { IsActive: false }) CancelPress();
    }

    public void Uncover() => uncoveredAt = Runtime.Current.Now;

    public void CancelPress()
    {
        // The fields are cleared before the handlers hear of it, so one that cancels again finds
        // no press and cannot recurse.
        var abandoned = pressed;
        (press, pressed) = (null, null);
        Tell(abandoned, default, static (handler, _) => handler.OnPointerCancel());
    }

    void Handle(InputQueue.Event input)
    {
        if (input.Kind is InputQueue.Kind.Down or InputQueue.Kind.Move or InputQueue.Kind.Up) PointerPosition = input.Pointer.Position;
        switch (input.Kind)
        {
            case InputQueue.Kind.Down: Down(input.Pointer); break;
            case InputQueue.Kind.Move: Move(); break;
            case InputQueue.Kind.Up: Up(input.Pointer); break;
            case InputQueue.Kind.Cancel: CancelPress(); break;
            case InputQueue.Kind.Wheel: HitTest.Topmost(PointerPosition)?.GetInParents<ScrollView>()?.Scroll(input.Notches); break;
            case InputQueue.Kind.Text: Keyboard.Focus?.Type(input.Text); break;
            // A focused field takes the key first, so debug keys register only while nothing is
            // being edited.
            case InputQueue.Kind.Key when Keyboard.Focus is { } field: field.Press(input.Key); break;
            case InputQueue.Kind.Key when Platform.Current.IsDev: KeysThisFrame.Add(input.Key); break;
        }
    }

    void Down(PointerEvent start)
    {
        // A secondary button cannot interrupt a primary press; any other new press cancels the one
        // under way.
        if (press is { IsPrimary: true } && !start.IsPrimary) return;
        CancelPress();
        if (IsJustUncovered)
        {
            Begin(null, start);
            return;
        }

        var widget = HitTest.Topmost(start.Position);
        if (Keyboard.Focus?.Object != widget) Keyboard.Focus = null;
        // A widget that is not interactable swallows the press instead of letting it fall through
        // to TouchInput.
        if (widget is not null) Begin(HitTest.IsInteractable(widget) ? widget : null, start);
        else if (start.IsPrimary) Begin(TouchInput.Active?.Object, start);
    }

    void Begin(SceneObject? target, PointerEvent start)
    {
        (press, pressed) = (start, target);
        Tell(target, start, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    void Move()
    {
        if (press is not { } start) return;
        if (pressed?.GetInParents<ScrollView>() is { } list && list.Object != pressed
            && Vector2.Distance(start.Position, PointerPosition) > DragThreshold)
        {
            CancelPress();
            // The list gets the original start, then the move below, so it sees the whole travel:
            // from (0, 0) to (0, 25) is past 24 and hands over 25 units.
            Begin(list.Object, start);
        }
        Tell(pressed, start with { Position = PointerPosition }, static (handler, pointer) => handler.OnPointerMove(pointer));
    }

    void Up(PointerEvent end)
    {
        // With no press the left side is null, which equals neither true nor false, so a stray
        // release is dropped like one from the other button.
        if (press?.IsPrimary != end.IsPrimary) return;
        var released = pressed;
        (press, pressed) = (null, null);
        Tell(released, end, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    static void Tell(SceneObject? target, PointerEvent pointer, Action<IPointerHandler, PointerEvent> message)
    {
        // IsRunning is read just before each call, so a handler stopped by an earlier one hears
        // nothing.
        for (var i = 0; target is not null && i < target.Components.Length; i++)
            if (target.Components[i] is IPointerHandler handler and Component { IsRunning: true }) message(handler, pointer);
    }
}
