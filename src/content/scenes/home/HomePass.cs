namespace Kelmora.Content;

/// <summary>The battle pass as the home screen reaches it: a hidden screen that its side button shows.</summary>
static class HomePass
{
    /// <summary>
    /// The pass's own screen lives for the whole run, so the home hangs a stand-in that opens it. Null would hide the
    /// side button.
    /// </summary>
    public static SceneObject? Screen() => PassOpener.Build();
}
