namespace Kelmora.Playtest;

public sealed partial class Playthrough
{
    /// <summary>Seconds in which a delayed click fires and a popup opens or closes.</summary>
    const float ClickAftermath = 0.45f;

    const int DragFrames = 8;

    /// <summary>Seconds between two presses that are one double click.</summary>
    const float DoubleClickGap = 0.25f;

    /// <summary>In seconds of game time of the current run.</summary>
    double lastPressAt = double.NegativeInfinity;

    /// <summary>Whether a press on it would get there: it is shown, on the screen and uncovered.</summary>
    public bool CanPress(string name) => Shown(name).Any(IsReachable);

    /// <summary>Clicks a named widget or world object, and waits for the click to take effect.</summary>
    public void Press(string name)
    {
        Tap(Reach(name));
        Wait(ClickAftermath);
    }

    /// <summary>Two clicks, three frames apart.</summary>
    public void DoubleClick(string name)
    {
        var point = Reach(name);
        Tap(point);
        Step(2);
        Tap(point);
        Wait(ClickAftermath);
    }

    /// <summary>A press and its release in one frame, on whatever is there.</summary>
    public void Tap(Vector2 point)
    {
        LookBeforePressing();
        Runtime.Input.PointerDown(point);
        Runtime.Input.PointerUp(point);
        Step();
    }

    /// <summary>The goal is looked for once the drag has begun, so it may be something that only shows then.</summary>
    public void Drag(string from, string to)
    {
        Grab(Reach(from));
        MoveTo(ScreenPoint(to));
        Release();
    }

    public void Grab(Vector2 point)
    {
        LookBeforePressing();
        Runtime.Input.PointerDown(point);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        var from = Pointer.Position;
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Runtime.Input.PointerMove(Vector2.Lerp(from, point, (float)frame / DragFrames));
            Step();
        }
    }

    public void Release()
    {
        Runtime.Input.PointerUp(Pointer.Position);
        Step();
    }

    /// <summary>Leans the stick, X to the right and Y up, until it is leant otherwise.</summary>
    public void HoldStick(Vector2 direction) => Runtime.Input.Stick = direction;

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Runtime.Input.KeyDown(key);
        Step();
    }

    /// <summary>
    /// A player does not press in the very moment that an ad, a popup or the clouds go, unless still clicking on them, and
    /// a press then would reach nothing. To press just then on purpose, put the press in <see cref="Runtime.Input"/>.
    /// </summary>
    void LookBeforePressing()
    {
        if (Time.Now - lastPressAt > DoubleClickGap)
            while (Pointer.IsJustUncovered) Step();
        lastPressAt = Time.Now;
    }

    static bool IsReachable(SceneObject target)
    {
        var point = ScreenPoint(target);
        if (!new Rect(Vector2.Zero, Canvas.Resolution).Contains(point)) return false;
        var topmost = Pointer.WidgetAt(point);
        return target is Widget ? topmost is not null && topmost.IsWithin(target) && Pointer.Reaches(topmost, point) : topmost is null;
    }

    Vector2 Reach(string name) => ScreenPoint(Shown(name).FirstOrDefault(IsReachable) ?? throw new PlaytestException(
        $"{name} cannot be pressed: a press there goes to {Pointer.WidgetAt(ScreenPoint(name))?.Path ?? "the world"}."));
}
