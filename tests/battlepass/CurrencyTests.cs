/*
 * Checks SimpleCurrencySystem: its starting balances, the limits of its arithmetic and the text it
 * saves. PassFixture supplies a bare scene with Gems and Keys, 120 and 3 unless a test says
 * otherwise. A restart is a second run made over the first, which quits the first and copies its
 * stored values before the new components load.
 */
using Paxtrel;

namespace Kelmora.Tests.BattlePass;

public sealed class CurrencyTests
{
    [Fact]
    public void Balances_start_as_configured_and_nothing_is_written_until_a_change()
    {
        var currencies = PassFixture.Currencies();
        PassFixture.Store(() => [currencies]);

        Assert.Equal(120, currencies.GetCurrency("Gems"));
        // Names are matched by exact case, and an unknown name reads as 0 without failing.
        Assert.Equal(0, currencies.GetCurrency("gems"));
        Assert.False(Preferences.Current.HasKey(SimpleCurrencySystem.SAVE_KEY));
    }

    [Fact]
    public void Every_change_saves_every_balance_in_list_order_and_a_restart_reads_them()
    {
        var currencies = PassFixture.Currencies(keys: 0);
        var game = PassFixture.Store(() => [currencies]);

        currencies.RewardCurrency("Gems", 5);
        Assert.Equal("Gems,125;Keys,0;", EncryptionManager.Load<string>(SimpleCurrencySystem.SAVE_KEY));

        var next = PassFixture.Currencies();
        PassFixture.Store(() => [next], over: game);
        // The new component is configured with 120 and 3, so 125 and 0 can only have come from the
        // saved text.
        Assert.Equal((125, 0), (next.GetCurrency("Gems"), next.GetCurrency("Keys")));
    }

    [Fact]
    public void Spending_takes_at_most_the_balance()
    {
        var currencies = PassFixture.Currencies(gems: 50);
        var game = PassFixture.Store(() => [currencies]);

        Assert.False(currencies.SpendCurrency("Gems", 51));
        Assert.Contains("Not enough Gems to spend.", game.Log.Errors);
        Assert.Equal(50, currencies.GetCurrency("Gems"));

        Assert.True(currencies.SpendCurrency("Gems", 50));
        Assert.Equal(0, currencies.GetCurrency("Gems"));

        // Even a spend of nothing fails for an unknown name, so false can mean a wrong name as
        // well as too low a balance.
        Assert.False(currencies.SpendCurrency("gems", 0));
        Assert.Contains("Currency with name gems not found.", game.Log.Errors);
    }

    /// <summary>
    /// The first two rows would wrap round in plain int arithmetic: int.MaxValue - 1 plus 5 has to
    /// stop at int.MaxValue. The third shows that zero is no floor, as 10 less 15 gives -5.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(int.MinValue + 1, -5, int.MinValue)]
    [InlineData(10, -15, -5)]
    public void A_reward_stops_at_the_limits_of_the_balance(int start, int reward, int expected)
    {
        var currencies = PassFixture.Currencies(gems: start);
        PassFixture.Store(() => [currencies]);

        currencies.RewardCurrency("Gems", reward);
        Assert.Equal(expected, currencies.GetCurrency("Gems"));
    }

    [Fact]
    public void A_negative_spend_at_the_top_does_not_wrap()
    {
        var currencies = PassFixture.Currencies(gems: int.MaxValue);
        PassFixture.Store(() => [currencies]);

        // Spending -10 adds 10, which int cannot hold on top of int.MaxValue; the spend succeeds
        // and the balance stays at the limit.
        Assert.True(currencies.SpendCurrency("Gems", -10));
        Assert.Equal(int.MaxValue, currencies.GetCurrency("Gems"));
    }

    /// <summary>
    /// Pieces read before a bad one keep their effect: in the third row Gems becomes 8, then "Keys"
    /// without an amount ends the load, so Keys stays at 3 and the later "Gems,1" is not applied.
    /// The last row shows that a negative amount is accepted and a third field ignored.
    /// </summary>
    [Theory]
    [InlineData("Gems,5;;Keys,2;", 5, 2)] // empty pieces are skipped
    [InlineData("Gold,9;Gems,7;", 7, 3)] // a name no longer configured is ignored
    [InlineData("Gems,8;Keys;Gems,1;", 8, 3)] // a piece that does not read stops the load
    [InlineData("Gems,x;Keys,1;", 120, 3)]
    [InlineData("Gems,-4;Keys,6,extra;", -4, 6)]
    public void Saved_balances_are_read_by_name(string saved, int gems, int keys)
    {
        // A first run is needed only to put the encryption settings in force, so that the text can
        // be saved before the currencies exist.
        var seed = PassFixture.Store();
        EncryptionManager.Save(SimpleCurrencySystem.SAVE_KEY, saved);

        var currencies = PassFixture.Currencies();
        PassFixture.Store(() => [currencies], over: seed);
        Assert.Equal((gems, keys), (currencies.GetCurrency("Gems"), currencies.GetCurrency("Keys")));

        // Setting a balance to the value it already has still saves, which shows the list
        // rewritten in clean form, without unknown names or stray pieces.
        currencies.SetCurrency("Keys", keys);
        Assert.Equal($"Gems,{gems};Keys,{keys};", EncryptionManager.Load<string>(SimpleCurrencySystem.SAVE_KEY));
    }
}
