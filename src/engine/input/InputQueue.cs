namespace Kelmora.Engine;

/// <summary>What the player did since the last frame, in order. Points are in canvas units.</summary>
public sealed class InputQueue
{
    internal enum Kind
    {
        Down,
        Move,
        Up,
        Cancel,
        Wheel,
        Key,
        Text,
    }

    /// <summary>Where the keys or the gamepad lean: X to the right, Y up.</summary>
    public Vector2 Stick { get; set; }

    internal Queue<Event> Events { get; } = [];

    public void PointerDown(Vector2 point, bool isPrimary = true) => Events.Enqueue(new(Kind.Down, new(point, isPrimary)));

    public void PointerMove(Vector2 point) => Events.Enqueue(new(Kind.Move, new(point, true)));

    public void PointerUp(Vector2 point, bool isPrimary = true) => Events.Enqueue(new(Kind.Up, new(point, isPrimary)));

    /// <summary>The window lost the pointer, so a press under way will get no release.</summary>
    public void PointerLost() => Events.Enqueue(new(Kind.Cancel));

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(float notches) => Events.Enqueue(new(Kind.Wheel, Notches: notches));

    public void KeyDown(Key key) => Events.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => Events.Enqueue(new(Kind.Text, Text: text));

    internal readonly record struct Event(Kind Kind, PointerEvent Pointer = default, float Notches = 0, Key Key = default, string Text = "");
}
