namespace Kelmora.Engine;

/// <summary>Fades or switches off a widget and all below it.</summary>
public sealed class CanvasGroup : WidgetComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the widgets still take presses, and act on none.</summary>
    public bool Interactable { get; set; } = true;
}
