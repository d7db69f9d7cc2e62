/*
 * Starts a QuitDeadline with short times and records its two callbacks in one locked list, to show
 * that the exit follows the last words in bounded time even while those are still blocked.
 */
using Kelmora.Desktop;

namespace Kelmora.Tests.Desktop;

public sealed class QuitDeadlineTests
{
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(0.1);
    static readonly TimeSpan LastWordsTime = TimeSpan.FromSeconds(0.5);

    /// <summary>Whatever holds the game after a request to quit, and its last words too, the process ends on time.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_that_is_held_ends_the_game_after_its_last_words(bool wordsAreHeld)
    {
        using var held = new ManualResetEventSlim();
        var said = new List<string>();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var deadline = new QuitDeadline(
            () =>
            {
                lock (said) said.Add("preferences written");
                if (wordsAreHeld) held.Wait();
            },
            code =>
            {
                lock (said) said.Add($"exit {code}");
            });

        deadline.Start(Grace, LastWordsTime);
        // The second start must add nothing: the list may hold only one pair of entries.
        deadline.Start(Grace, LastWordsTime);

        Assert.True(SpinWait.SpinUntil(() => { lock (said) return said.Count == 2; }, TimeSpan.FromSeconds(5)));
        var took = clock.Elapsed;
        // Waiting out another full deadline gives a second pair, if there were one, time to appear
        // before the comparison.
        Thread.Sleep(Grace + LastWordsTime);
        held.Set();
        Assert.Equal(["preferences written", $"exit {QuitDeadline.OverdueExitCode}"], said);
        // That is 0.1 to 1.6 seconds, the last one being slack for a slow machine.
        Assert.InRange(took, Grace, Grace + LastWordsTime + TimeSpan.FromSeconds(1));
    }
}
