namespace Kelmora.Content;

/// <summary>The battle pass as the home screen reaches it: a hidden screen that its side button shows.</summary>
static class HomePass
{
    /// <summary>Null while there is no pass screen: its button then stays hidden.</summary>
    public static SceneObject? Screen() => PassOpener.Build();
}
