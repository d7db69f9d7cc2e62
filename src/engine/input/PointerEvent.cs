namespace Kelmora.Engine;

/// <param name="Position">In canvas units.</param>
/// <param name="IsPrimary">A finger, or the left mouse button.</param>
public readonly record struct PointerEvent(Vector2 Position, bool IsPrimary);
