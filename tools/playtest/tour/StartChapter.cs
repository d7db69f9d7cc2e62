/*
 * Follows one launch from the loading screen through a toast to the clouds that cover the move to
 * Home, each step starting where the last left off.
 */
using Merge;

namespace Kelmora.Playtest;

sealed class StartChapter : ITourChapter
{
    public string Name => "start";

    public void Play(Action<Playthrough, string> snap)
    {
        var game = new Playthrough().Launch();
        game.Wait(0.8f);
        snap(game, "loading");

        game.Settle();
        ToastUIScript.Registered.ShowToast("Not Enough Money");
        game.Wait(0.5f);
        snap(game, "toast");

        game.Wait(2.5f);
        MatchingScreen.Registered.EnableScreen(Scenes.LoadInBackground(SceneIndex.Home));
        game.Wait(2);
        snap(game, "clouds");

        // The load runs in the background, so the screen's own flag decides when to go on.
        game.WaitUntil(() => !MatchingScreen.Registered.IsShowing);
        game.Wait(0.5f);
        snap(game, "clouds-leaving");
    }
}
