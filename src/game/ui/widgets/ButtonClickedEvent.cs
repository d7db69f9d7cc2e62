public sealed class ButtonClickedEvent
{
    Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void Invoke() => listeners?.Invoke();
}
