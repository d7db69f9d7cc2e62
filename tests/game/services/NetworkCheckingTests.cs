/*
 * Checks the watch on the network connection and the dialog it raises. Start writes the remote
 * switch to a file, launches the game online or offline and gives it about a second to react. The
 * tests then change IsOnline or call StartChecking again, and look at the dialog, the music and
 * the callbacks.
 */
using Kelmora.Services.Sdk;

namespace Kelmora.Tests.Game.Services;

public sealed class NetworkCheckingTests
{
    const string ForceOnline = """{ "is_foce_online": true }""";

    /// <summary>
    /// The file must be written before Launch so that it is there when the game starts; null leaves
    /// it out. Only the first three frames use firstFrames, after which the frame time is back to
    /// normal.
    /// </summary>
    static Playthrough Start(string? remote, bool online, float firstFrames = 1f / 60)
    {
        var game = new Playthrough { IsOnline = online, FrameTime = firstFrames };
        if (remote is not null) game.Folder.WriteText(LocalRemoteConfig.FileName, remote);
        game.Launch();
        game.Step(3);
        game.FrameTime = 1f / 60;
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// A missing file, an explicit false and unreadable JSON all leave the switch off, even with
    /// the game offline.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "is_foce_online": false }""")]
    [InlineData("{ broken")]
    public void With_the_switch_off_nothing_watches_the_network(string? remote)
    {
        var game = Start(remote, online: false);
        game.Wait(3);

        Assert.False(NetworkChecking.Registered.IsChecking);
        Assert.False(game.IsShown("NoNetworkDialog"));
    }

    [Fact]
    public void Offline_at_start_the_dialog_holds_the_game_and_the_music_pauses()
    {
        var game = Start(ForceOnline, online: false);

        Assert.True(game.IsShown("NoNetworkDialog"));
        Assert.True(game.Audio.IsMusicPaused);
        // A touch high on the screen must hit the dialog, which shows that it covers the controls
        // behind it.
        Assert.True(Pointer.WidgetAt(new(540, 200))?.IsWithin(game.Find("NoNetworkDialog")));
        Assert.True(game.CanPress("NetworkOk"));
    }

    [Fact]
    public void A_slow_start_still_lets_the_remote_switch_take_effect()
    {
        // Three frames of a third of a second use up a whole second of game time during the start.
        var game = Start(ForceOnline, online: false, firstFrames: 1f / 3);

        Assert.True(game.IsShown("NoNetworkDialog"));
    }

    [Fact]
    public void The_dialog_comes_within_a_second_of_a_loss_and_goes_within_a_second_of_the_return()
    {
        var game = Start(ForceOnline, online: true);
        game.Settle();
        Assert.False(game.IsShown("NoNetworkDialog"));

        game.IsOnline = false;
        game.WaitUntil(() => game.IsShown("NoNetworkDialog"), 1);
        game.IsOnline = true;
        game.WaitUntil(() => !game.IsShown("NoNetworkDialog"), 1);

        // Closing the dialog does not resume the music.
        Assert.True(game.Audio.IsMusicPaused);
    }

    [Fact]
    public void A_second_start_adds_no_second_watch_and_the_confirm_runs_the_first_callback_given()
    {
        var game = Start(ForceOnline, online: false);
        var confirmed = new List<string>();

        // The watch is already running from the launch but has no callback yet, so it accepts this
        // one and ignores the next.
        NetworkChecking.Registered.StartChecking(() => confirmed.Add("first"));
        NetworkChecking.Registered.StartChecking(() => confirmed.Add("second"));
        game.Press("NetworkOk");

        Assert.Equal(["first"], confirmed);
        // Confirming does not close the dialog while the game is still offline.
        Assert.True(game.IsShown("NoNetworkDialog"));
    }
}
