/// <summary>The listeners of one button's click, as the interface adds them: a view of <see cref="Clickable.Clicked"/>.</summary>
public sealed class ButtonClickedEvent(Clickable button)
{
    public void AddListener(Action listener) => button.Clicked += listener;

    public void RemoveListener(Action listener) => button.Clicked -= listener;
}
