/*
 * Stores the typed name, trimmed, when editing ends, and keeps the stored name as the placeholder
 * of the empty field.
 */
namespace Merge;

/// <summary>The player's name, edited in place. It is drawn as typed, never read as markup.</summary>
public sealed class EditName : Component
{
    public const int MaxLength = 16;

    public required TextInput _inputName { get; init; }

    public void EnEditNameInput(string text)
    {
        var name = text.Trim();
        if (name.Length > 0) UserData.SetName(name);
        else _inputName.Text = "";
        // Read after the branch above: a name of spaces trims to nothing and empties the field, so
        // the placeholder must return.
        _inputName.Placeholder.Enabled = _inputName.Text.Length == 0;
        _inputName.Placeholder.Text = UserData.GetName();
    }

    protected override void OnCreate()
    {
        _inputName.Label.HasMarkup = false;
        _inputName.Placeholder.HasMarkup = false;
        _inputName.EditEnded += EnEditNameInput;
    }

    protected override void OnStart() => _inputName.Placeholder.Text = UserData.GetName();
}
