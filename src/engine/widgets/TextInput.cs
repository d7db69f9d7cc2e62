using System.Globalization;

namespace Kelmora.Engine;

/// <summary>One line that the player types. A press starts the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextInput : WidgetComponent, IPointerHandler
{
    public event Action<string>? EditEnded;

    public required Label Label { get; init; }

    /// <summary>Shown while the line is empty and not being edited.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>In characters as the player counts them (<see cref="TextElements"/>).</summary>
    public int CharacterLimit { get; init; } = int.MaxValue;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = TextElements.Cap(value, CharacterLimit);
    }

    public bool IsEditing => Keyboard.Focus == this;

    public void OnPointerDown(PointerEvent press) => Keyboard.Focus = this;

    internal void Type(string typed) => Text += string.Concat(typed.Where(character => !char.IsControl(character)));

    internal void Press(Key key)
    {
        if (key is Key.Enter or Key.Escape) Keyboard.Focus = null;
        else if (key == Key.Backspace && Text.Length > 0) Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    internal void EndEdit() => EditEnded?.Invoke(Text);

    protected override void OnLateUpdate()
    {
        Label.ShowsCaret = IsEditing && Time.Now % 1 < 0.6;
        Placeholder.Enabled = Text.Length == 0 && !IsEditing;
    }

    protected override void OnQuit() => OnDisable();

    protected override void OnDisable()
    {
        if (IsEditing) Keyboard.Focus = null;
    }
}
