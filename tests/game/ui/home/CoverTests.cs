using Merge;
using static Kelmora.Tests.Game.Home.HomeFixture;

namespace Kelmora.Tests.Game.Ui.Home;

/// <summary>What lies under an ad, a popup or the clouds hears nothing of a press meant for them, even as they go.</summary>
public sealed class CoverTests
{
    /// <summary>A player with six cells, so that cell 7 is on offer for an ad, and the coins and parts for an income upgrade.</summary>
    static Playthrough ReadyToUpgrade()
    {
        var game = AtHome();
        for (var id = 4; id < 6; id++) UserData.AddCellWithID(id);
        for (var bought = 0; bought < 20; bought++) UserData.SetCurrentBuyPartCount();
        game.Restart();
        game.WithAdsLoaded();
        CoinManager.Registered.AddCoin(1e9f, needDelay: false, needSound: false);
        game.Wait(1.1f);
        Assert.True(game.CanPress("Income"));
        return game;
    }

    [Fact]
    public void A_double_click_on_an_ads_claim_closes_the_ad_and_buys_nothing_beneath()
    {
        var game = ReadyToUpgrade();
        game.Tap(game.ScreenPoint("Cell7"));
        game.WaitUntil(() => game.IsShown("AdClaim"), 8);
        var claim = game.ScreenPoint("AdClaim");
        Assert.True(((Widget)game.Find("Income")).ScreenRect.Contains(claim), "The claim should lie over the income button.");

        game.DoubleClick("AdClaim");

        Assert.False(game.IsShown("AdClaim"));
        Assert.True(UserData.IsOwnerCellWithID(6));
        Assert.Equal(0, UserData.GetBuyInComeCount());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    public void A_press_as_the_clouds_leave_reaches_nothing_under_them(int framesAfter)
    {
        var game = ReadyToUpgrade();
        var income = game.ScreenPoint("Income");
        MatchingScreen.Registered.EnableScreen(Scenes.LoadInBackground(1));
        game.WaitUntil(() => !MatchingScreen.Registered.IsShowing, 10);
        game.WaitUntil(() => !MatchingScreen.Registered.goContainer.IsActive, 3);

        game.Step(framesAfter - 1);
        game.Runtime.Input.PointerDown(income);
        game.Runtime.Input.PointerUp(income);
        game.Wait(0.5f);

        Assert.Equal(0, UserData.GetBuyInComeCount());
    }
}
