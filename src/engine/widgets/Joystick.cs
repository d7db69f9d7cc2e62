namespace Kelmora.Engine;

/// <summary>
/// A stick that comes to wherever its widget is pressed, and is found by its object's name.
/// Keys and a gamepad lean it too, unless something covers it. Disabled, it reads zero.
/// </summary>
public sealed class Joystick : WidgetComponent, IPointerHandler
{
    const float DeadZone = 0.08f;

    static readonly RunLocal<Dictionary<string, Joystick>> ByName = new(() => []);

    Vector2 restingPlace;
    Vector2 lean;
    bool isHeld;

    public required Widget Base { get; init; }

    /// <summary>A child of the base.</summary>
    public required Widget Knob { get; init; }

    /// <summary>How far the knob can go, in canvas units.</summary>
    public float Reach { get; init; } = 110;

    // Before whatever reads the axes in the same frame.
    public override int ExecutionOrder => -1_000;

    /// <summary>X to the right and Y up, no longer than 1; zero when no such stick is enabled.</summary>
    public static Vector2 Axes(string name) => ByName.Value.GetValueOrDefault(name)?.lean ?? Vector2.Zero;

    public void OnPointerDown(PointerEvent press)
    {
        isHeld = true;
        Base.LocalPosition = new(Widget.FromScreen(press.Position), 0);
    }

    public void OnPointerMove(PointerEvent press) => Lean(Base.FromScreen(press.Position) / Reach);

    public void OnPointerUp(PointerEvent press) => Release();

    public void OnPointerCancel() => Release();

    protected override void OnCreate() => restingPlace = Base.AnchoredPosition;

    protected override void OnEnable() => ByName.Value[Object.Name] = this;

    protected override void OnDisable()
    {
        ByName.Value.Remove(Object.Name);
        Release();
    }

    protected override void OnUpdate()
    {
        var stick = Runtime.Current.Input.Stick;
        if (!isHeld) Lean(stick != Vector2.Zero && Pointer.Reaches(Widget, Widget.ScreenRect.Center) ? stick : Vector2.Zero);
    }

    void Lean(Vector2 direction)
    {
        lean = direction.Length() switch
        {
            < DeadZone => Vector2.Zero,
            > 1 => direction.Normalized(),
            _ => direction,
        };
        Knob.AnchoredPosition = lean * Reach;
    }

    void Release()
    {
        isHeld = false;
        Base.AnchoredPosition = restingPlace;
        Lean(Vector2.Zero);
    }
}
