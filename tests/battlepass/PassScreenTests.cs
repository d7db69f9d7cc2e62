using Paxtrel;

namespace Kelmora.Tests.BattlePass;

public sealed class PassScreenTests
{
    [Fact]
    public void A_player_claims_skips_and_buys_premium_from_the_screen()
    {
        var game = Playthrough.FirstRun();
        PassScreen.Current!.Open();
        game.Wait(1.5f);

        Assert.Equal("250", game.Text("StarsBalance"));
        Assert.Equal("Season 1", game.Text("BattlePass/Caption"));
        Assert.Equal("Season ends in 30d 0h", game.Text("SeasonClock"));

        game.Press("ClaimFree0");
        Assert.Equal("60", game.Text("PassRewardAmount"));
        game.Press("PassRewardCollect");
        Assert.Equal("310", game.Text("StarsBalance"));
        Assert.False(game.IsShown("ClaimFree0"));

        game.Press("Skip0");
        Assert.Equal(1, game.Find<BattlePassManager>().level);
        Assert.Equal("270", game.Text("StarsBalance"));
        Assert.True(game.CanPress("ClaimFree1"));
        Assert.False(game.CanPress("ClaimPremium1"));
    }
}
