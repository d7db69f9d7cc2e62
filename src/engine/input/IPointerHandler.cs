namespace Kelmora.Engine;

/// <summary>A component that makes its widget take presses. The rest of a press goes where its start went, wherever the pointer is.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent press);

    void OnPointerMove(PointerEvent press) { }

    void OnPointerUp(PointerEvent press) { }

    /// <summary>The press ended without a release.</summary>
    void OnPointerCancel() { }
}
