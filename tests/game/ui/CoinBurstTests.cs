/*
 * Follows a burst of coins from a reward to a counter and checks when its coins, its container and
 * its completion action finish. The action is due at the nominal time of one coin's flight, but
 * the container stays active until the last staggered coin has landed. Two tests use the theme's
 * burst from a shared shop scene, and the third builds the component by hand to leave its points
 * empty.
 */
using Kelmora.Content;

namespace Kelmora.Tests.Game.UI;

public sealed class CoinBurstTests
{
    // The theme's burst: twelve coins, 0.4 s out and 0.6 s home, 0.035 s apart.
    const float Nominal = 0.4f + 0.6f;
    /// <summary>
    /// Twelve coins have eleven gaps between them, so the last lands at 1 + 0.385 = 1.385 s.
    /// </summary>
    const float LastLanding = Nominal + 11 * 0.035f;

    static Playthrough Counter(out EffectGetCoinUI burst)
    {
        // A lambda cannot capture an out parameter, so the scene builder leaves the burst in this
        // local.
        EffectGetCoinUI? made = null;
        var game = Playthrough.Of(() =>
        {
            var from = Theme.Box("Reward", 100, 100).Placed(0, -400);
            var to = Theme.Box("Counter", 100, 100).Placed(300, 800);
            made = Theme.CoinBurst(Sprites.Coin, from, to);
            return new SceneObject("Shop").With(new Canvas("UI", CanvasOrder.Bursts).With(from, to, made));
        });
        game.Step();
        burst = made!;
        return game;
    }

    static int Flying(EffectGetCoinUI burst) => burst.trfCoinContainer.Children.ToArray().Count(coin => coin.IsActive);

    [Fact]
    public void A_second_burst_ends_the_first_at_once_and_flies_alone()
    {
        var game = Counter(out var burst);
        var done = new List<string>();

        burst.PlayEffect(() => done.Add("first"));
        game.Wait(0.3f);
        Assert.Equal(12, Flying(burst));
        burst.PlayEffect(() => done.Add("second"));
        // No frame has passed since the second call, so the first action must have run inside it.
        Assert.Equal(["first"], done);

        // When the first burst's last coin would have landed, the second is still in the air, all of it.
        game.Wait(LastLanding - 0.3f + 0.05f);
        Assert.True(burst.trfCoinContainer.IsActive);
        Assert.Equal(["first", "second"], done);

        // The second burst is 1.135 s old here, past its action but short of its last landing;
        // this wait takes it to 1.435 s.
        game.Wait(0.3f);
        Assert.Equal((0, false), (Flying(burst), burst.trfCoinContainer.IsActive));
        Assert.Equal(["first", "second"], done);
    }

    [Fact]
    public void The_action_runs_at_the_nominal_time_while_the_last_coins_still_fly()
    {
        var game = Counter(out var burst);
        var doneAt = -1f;
        var time = 0f;

        burst.PlayEffect(() => doneAt = time);
        // The time is added after each step, so the action sees the time at which its frame began.
        // The limit of five seconds ends the loop if the container never switches off.
        while (burst.trfCoinContainer.IsActive && time < 5)
        {
            game.Step();
            time += game.FrameTime;
        }

        Assert.InRange(doneAt, Nominal - 0.02f, Nominal + 0.02f);
        Assert.InRange(time, LastLanding - 0.02f, LastLanding + 0.05f);
    }

    [Fact]
    public void A_burst_with_no_points_makes_no_coins_and_still_completes()
    {
        var done = 0;
        var game = Playthrough.Of(() =>
        {
            var from = Theme.Box("Reward", 100, 100);
            var coins = Theme.Layer("Coins");
            var points = Theme.Layer("Points");
            return new SceneObject("Shop").With(new Canvas("UI", CanvasOrder.Bursts).With(from, coins, points).Add(new EffectGetCoinUI
            {
                coinPrefabs = new Template(() => Theme.Icon(Sprites.Coin, 96).Object),
                trfCoinContainer = coins,
                pointsContainer = points,
                startObj = from.Object,
                endObj = from.Object,
            }));
        });
        game.Step();
        var burst = game.Find<EffectGetCoinUI>();

        // The action adds to a count, so the 1 below shows that it ran once and not merely that it
        // ran.
        burst.PlayEffect(() => done++);
        game.Wait(0.8f + 1.2f + 0.05f);

        Assert.Equal((0, 1), (burst.trfCoinContainer.Children.Length, done));
    }
}
