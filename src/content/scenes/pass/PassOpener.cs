using Paxtrel;

namespace Kelmora.Content;

/// <summary>
/// Stands in a scene for the pass screen, which lives for the whole run: showing it opens the screen, and it
/// hides itself again at once, so that it can be shown again.
/// </summary>
public sealed class PassOpener : Component
{
    public static SceneObject Build() => new Widget("PassOpener").With(new PassOpener());

    protected override void OnEnable()
    {
        PassScreen.Current?.Open();
        Object.SetActive(false);
    }
}
