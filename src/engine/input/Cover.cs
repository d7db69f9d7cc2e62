namespace Kelmora.Engine;

/// <summary>
/// Makes its widget a cover, as an ad, a popup's dimming or the clouds are: it takes every press on it and acts on none,
/// cuts short a press under way beneath it when it comes, and for a moment after it goes a new press still reaches
/// nothing, so that the second press of a double click that closed it does not land on what lay under it.
/// </summary>
public sealed class Cover : WidgetComponent
{
    protected override void OnCreate() => Widget.BlocksPointer = true;

    protected override void OnEnable() => Pointer.CancelPress();

    protected override void OnDisable() => Runtime.Current.Router.Uncover();
}
