namespace Kelmora.Playtest;

public sealed partial class Playthrough
{
    /// <summary>The first shown object of that name. "Outer/Inner" finds an Inner anywhere under an Outer.</summary>
    public SceneObject Find(string name) => Shown(name).FirstOrDefault() ?? throw new PlaytestException($"Nothing called {name} is shown.");

    /// <summary>The first such component in the run, shown or not.</summary>
    public T Find<T>() where T : class => Runtime.Root.GetInChildren<T>() ?? throw new PlaytestException($"There is no {typeof(T).Name}.");

    public bool IsShown(string name) => Shown(name).Any();

    /// <summary>The texts shown on and under an object, joined by blanks.</summary>
    public string Text(string name) => string.Join(' ', Texts(Find(name)));

    /// <summary>Whether any label shows exactly this.</summary>
    public bool Reads(string text) => Texts(Runtime.Root).Contains(text);

    /// <summary>The middle of a widget, or where the camera sees an object's collider or origin.</summary>
    public Vector2 ScreenPoint(string name) => ScreenPoint(Find(name));

    /// <inheritdoc cref="ScreenPoint(string)"/>
    public static Vector2 ScreenPoint(SceneObject target) => target is Widget widget
        ? widget.ScreenRect.Center
        : (Camera.Main ?? throw new PlaytestException("There is no camera.")).WorldToScreen(target.Get<Collider>()?.WorldCenter ?? target.Position).XY();

    static IEnumerable<string> Texts(SceneObject root) =>
        root.GetAllInChildren<Label>().Where(label => label.IsRunning && label.Text.Length > 0).Select(label => label.Text);

    IEnumerable<SceneObject> Shown(string name) => name.Split('/').Aggregate(
        (IEnumerable<SceneObject>)[Runtime.Root],
        (scopes, step) => scopes.SelectMany(scope => scope.Tree()).Where(node => node.IsActive && node.Name == step));
}
