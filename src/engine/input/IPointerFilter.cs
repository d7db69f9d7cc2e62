namespace Kelmora.Engine;

/// <summary>A component that makes its widget take presses on only a part of its rectangle.</summary>
public interface IPointerFilter
{
    bool TakesPressAt(Vector2 screenPoint);
}
