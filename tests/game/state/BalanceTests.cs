/*
 * Plays the coin and diamond balances inside a simulated game and compares three figures that move
 * at different times: the balance itself, the number in Preferences, and the counter on screen,
 * which climbs towards a gain. Tests start from AtRest, or, where loading itself is under test,
 * from a Playthrough whose storage is filled before Launch. The managers are looked up through
 * Registered once a run is up, and game.Wait gives the counters time to catch up before they are
 * read.
 */
using Merge;

namespace Kelmora.Tests.Game.State;

public sealed class BalanceTests
{
    /// <summary>At home, with the income stopped, so that only the test changes the balances.</summary>
    static Playthrough AtRest()
    {
        var game = Playthrough.FirstRun();
        game.Find<GameManager>().Enabled = false;
        return game;
    }

    [Fact]
    public void A_spend_of_the_whole_balance_is_allowed_and_one_above_it_changes_nothing()
    {
        var game = AtRest();
        var coins = CoinManager.Registered;
        var cellChecks = 0;
        coins.UpdateCellStatus += () => cellChecks++;

        coins.AddCoin(50);
        game.Wait(1);
        // A refused spend has to leave everything as the gain left it: the balance, the stored
        // number, and the count of cell checks, whose 1 comes from AddCoin above.
        Assert.False(coins.SubtractCoin(50.01f));
        Assert.Equal((50f, 50f, 1), (coins.TotalCoin, Preferences.Current.GetFloat(CoinManager.TOTAL_COIN_KEY), cellChecks));

        Assert.True(coins.SubtractCoin(50));
        game.Wait(1);
        Assert.Equal((0f, 0f, 2), (coins.TotalCoinUI, Preferences.Current.GetFloat(CoinManager.TOTAL_COIN_KEY), cellChecks));
        // A first run holds no diamonds, so even a spend of 1 is refused.
        Assert.False(DiamonManager.Registered.SubtractDiamond(1));
    }

    [Fact]
    public void A_second_gain_takes_the_counter_on_from_where_it_stood()
    {
        var game = AtRest();
        var coins = CoinManager.Registered;
        var shown = new List<float>();
        coins.OnTotalCoinUIUpdate += shown.Add;

        coins.AddCoin(100);
        // After 0.2 s the count towards 100 is still under way, which the range of 1 to 99 below
        // confirms.
        game.Wait(0.2f);
        var reached = coins.TotalCoinUI;
        coins.AddCoin(100);
        // Storage already holds both gains while the counter is still below 100, so a quit in the
        // middle of a count loses nothing.
        Assert.Equal(200, Preferences.Current.GetFloat(CoinManager.TOTAL_COIN_KEY));
        game.Step();

        Assert.InRange(reached, 1, 99);
        // A counter that began again from 0 for the second gain would fall below the value it had
        // reached.
        Assert.InRange(coins.TotalCoinUI, reached, 200);
        game.Wait(0.6f);
        Assert.Equal(200, shown[^1]);
        // The sorted list equals the list itself only if no shown value was lower than the one
        // before it.
        Assert.Equal(shown.Order(), shown);
    }

    [Fact]
    public void A_delayed_gain_is_stored_at_once_and_counted_after_the_coins_land()
    {
        var game = AtRest();
        var coins = CoinManager.Registered;
        var cellChecks = 0;
        coins.UpdateCellStatus += () => cellChecks++;

        coins.AddCoin(40, needDelay: true);
        Assert.Equal((40f, 1), (Preferences.Current.GetFloat(CoinManager.TOTAL_COIN_KEY), cellChecks));
        // At 1.6 s the count has not begun, and at 2.3 s it is complete: the delay holds back the
        // counter alone, not the balance or the cell check.
        game.Wait(1.6f);
        Assert.Equal(0, coins.TotalCoinUI);
        game.Wait(0.7f);
        Assert.Equal(40, coins.TotalCoinUI);
    }

    [Fact]
    public void Coins_may_come_quietly_but_diamonds_always_ring()
    {
        var game = AtRest();
        var before = game.Audio.Count(AudioManager.SoundFX.count_coin);

        CoinManager.Registered.AddCoin(5, needSound: false);
        Assert.Equal(before, game.Audio.Count(AudioManager.SoundFX.count_coin));

        CoinManager.Registered.AddCoin(5);
        DiamonManager.Registered.AddDiamond(5);
        // One ring is for the coins, where needSound is left at its default, and one for the
        // diamonds, which use the same sound.
        Assert.Equal(before + 2, game.Audio.Count(AudioManager.SoundFX.count_coin));
    }

    [Fact]
    public void Without_an_audio_manager_both_balances_still_take_a_gain_and_nothing_is_heard()
    {
        var game = AtRest();
        AudioManager.Registered.Object.Destroy();
        game.Step();
        // The gains are measured from these readings, so the test does not depend on what a first
        // run starts with.
        var (coins, diamonds) = (CoinManager.Registered.TotalCoin, DiamonManager.Registered.TotalDiamond);
        var before = game.Audio.Count(AudioManager.SoundFX.count_coin);

        CoinManager.Registered.AddCoin(5, needSound: true);
        DiamonManager.Registered.AddDiamond(5);

        Assert.Null(AudioManager.Instance);
        Assert.Equal((coins + 5, diamonds + 5), (CoinManager.Registered.TotalCoin, DiamonManager.Registered.TotalDiamond));
        Assert.Equal(before, game.Audio.Count(AudioManager.SoundFX.count_coin));
    }

    [Fact]
    public void Balances_and_counters_start_from_what_is_stored()
    {
        var game = AtRest();
        CoinManager.Registered.AddCoin(120);
        DiamonManager.Registered.AddDiamond(7);

        game.Restart();

        // After a restart the counter stands at the stored balance straight away, with no count up
        // from 0.
        Assert.Equal((120f, 120f), (CoinManager.Registered.TotalCoin, CoinManager.Registered.TotalCoinUI));
        Assert.Equal((7f, 7f), (DiamonManager.Registered.TotalDiamond, DiamonManager.Registered.TotalDiamondUI));
    }

    /// <summary>
    /// NaN needs a case of its own because every ordering comparison with it is false, so a check
    /// for "below 0" alone would let it through. Infinity also reads as 0, unlike the huge finite
    /// numbers in the next test.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void A_stored_balance_that_is_no_number_or_below_nothing_reads_as_nothing(double stored)
    {
        var game = new Playthrough();
        // The values go in before Launch because the managers take their balances from storage
        // while the game loads.
        game.Storage.Values[CoinManager.TOTAL_COIN_KEY] = stored;
        game.Storage.Values[DiamonManager.TOTAL_DIAMOND_KEY] = stored;
        game.Launch().Settle();

        Assert.Equal(0, CoinManager.Registered.TotalCoin);
        Assert.Equal(0, DiamonManager.Registered.TotalDiamond);
    }

    /// <summary>
    /// Both are finite doubles far above float.MaxValue, about 3.4e38, so a plain cast to float
    /// would give infinity. The balance is held at the largest float instead, and the log names
    /// each key.
    /// </summary>
    [Theory]
    [InlineData(1e300)]
    [InlineData(1e308)]
    public void A_stored_balance_beyond_a_float_reads_as_the_most_it_holds_and_says_so(double stored)
    {
        var game = new Playthrough();
        game.Storage.Values[CoinManager.TOTAL_COIN_KEY] = stored;
        game.Storage.Values[DiamonManager.TOTAL_DIAMOND_KEY] = stored;
        game.Launch().Settle();

        Assert.Equal((float.MaxValue, float.MaxValue), (CoinManager.Registered.TotalCoin, DiamonManager.Registered.TotalDiamond));
        foreach (var key in new[] { CoinManager.TOTAL_COIN_KEY, DiamonManager.TOTAL_DIAMOND_KEY })
            Assert.Contains(game.Log.Lines, line => line.Contains($"The number under {key} is beyond", StringComparison.Ordinal));
    }
}
