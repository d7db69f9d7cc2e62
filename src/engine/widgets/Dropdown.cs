namespace Kelmora.Engine;

/// <summary>A choice among texts, whose list opens under a press.</summary>
public sealed class Dropdown : WidgetComponent, IPointerHandler
{
    readonly List<string> options = [];

    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Hidden until it is opened. The rows go down from the top of its content.</summary>
    public required ScrollView List { get; init; }

    /// <summary>A button with a label in it.</summary>
    public required Template<Button> Row { get; init; }

    public IReadOnlyList<string> Options => options;
    public int Value { get; private set; }

    public void SetOptions(IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        foreach (var row in List.Content.Children.ToArray()) row.DestroyNow();

        var height = ((Widget)Row.Prototype).SizeDelta.Y;
        foreach (var (index, text) in options.Index())
        {
            var row = Row.Instantiate(List.Content).Named(text).Anchored(Anchor.Top, 0, -(index + 0.5f) * height);
            row.Object.GetInChildren<Label>()?.Text = text;
            row.Clicked += () => Choose(index);
        }
        List.Content.SizeDelta = List.Content.SizeDelta with { Y = options.Count * height };
        (Value, Caption.Text) = (0, options.FirstOrDefault(""));
    }

    public void OnPointerDown(PointerEvent press) => List.Object.SetActive(!List.Object.IsActiveSelf);

    void Choose(int index)
    {
        (Value, Caption.Text) = (index, options[index]);
        List.Object.SetActive(false);
        Changed?.Invoke(index);
    }
}
