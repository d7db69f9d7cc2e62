namespace Kelmora.Engine;

public static class Keyboard
{
    static readonly RunLocal<TextInput?> Focused = new();

    /// <summary>The field that is being edited, and takes every key.</summary>
    public static TextInput? Focus
    {
        get => Focused.Value;
        internal set
        {
            var before = Focused.Value;
            if (before == value) return;
            Focused.Value = value;
            before?.EndEdit();
        }
    }

    /// <summary>Whether a debug key went down in this frame. Always false outside development mode.</summary>
    public static bool WasPressed(Key key) => Runtime.Current.Router.KeysThisFrame.Contains(key);
}
