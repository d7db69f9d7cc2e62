/*
 * Buys the battle's offers and checks what is paid, what is granted and whether the battle goes
 * on. Opening an offer pauses the battle; a purchase closes it and resumes, while a refused one
 * leaves both as they were. Diamonds have to be added before the press that spends them, and paths
 * with an ad need WithAdsLoaded first and WatchAd after the press.
 */
using Merge;

namespace Kelmora.Tests.Game.Pve;

/// <summary>The booster and x2-money offers, bought with diamonds or an ad from the HUD's buttons, and the revive bought with an ad.</summary>
public sealed class BattleOfferTests
{
    [Fact]
    public void Exactly_twenty_diamonds_buy_the_booster_and_the_battle_goes_on()
    {
        var game = Playthrough.InBattle();
        // Twenty is the exact price, so the balance must come to 0; the next test tries one less.
        DiamonManager.Registered.AddDiamond(20);
        game.Press("BoosterButton");
        Assert.True(game.Battle.IsPause);

        game.Press("BoosterDiamond");
        Assert.Equal(0, DiamonManager.Registered.TotalDiamond);
        Assert.True(game.Fighter.playerItemController.IsBooster);
        Assert.True(game.Fighter.playerItemController.IsShield);
        Assert.False(game.Battle.IsPause);
        // The button is still there while the booster runs but can't be pressed, and it is gone
        // once the time is up.
        Assert.False(game.Battle.uiManager.uiBattle.boosterBtn.Interactable);
        Assert.False(game.IsShown("BoosterOffer"));

        // Just past the 25 seconds that the booster's card promises.
        game.Wait(25.1f);
        Assert.False(game.Fighter.playerItemController.IsBooster);
        Assert.False(game.IsShown("BoosterButton"));
    }

    [Fact]
    public void Nineteen_diamonds_are_not_enough_and_the_offer_stays_open()
    {
        var game = Playthrough.InBattle();
        DiamonManager.Registered.AddDiamond(19);
        game.Press("X2Button");
        game.Press("X2Diamond");

        Assert.True(game.Reads("Not Enough Money"));
        Assert.True(game.IsShown("X2Offer"));
        Assert.True(game.Battle.IsPause);
        // A refused purchase takes nothing, not even the 19 there are.
        Assert.Equal(19, DiamonManager.Registered.TotalDiamond);
        Assert.False(game.Fighter.playerItemController.IsX2Money);
    }

    [Fact]
    public void An_ad_buys_x2_money_for_the_rest_of_the_battle()
    {
        var game = Playthrough.InBattle().WithAdsLoaded();
        game.Press("X2Button");
        game.Press("X2Ad");
        game.WatchAd();
        // Half a second of play passes between the end of the ad and the check of what it bought.
        game.Wait(0.5f);

        Assert.True(game.Fighter.playerItemController.IsX2Money);
        Assert.False(game.Battle.IsPause);
        Assert.False(game.Battle.uiManager.uiBattle.x2CoinBtn.Interactable);
        Assert.Contains("ad_RA_Request_x2MoneyPVE", game.AnalyticsEvents);
        // The event's name ends in the wave, which depends on how far the battle has come, so only
        // the part before it is matched, and it must occur once.
        Assert.Single(game.AnalyticsEvents, name => name.StartsWith("player_use_x2_money_booster_stage_2_wave_", StringComparison.Ordinal));
        // Longer than the booster's 25 seconds, to show that x2 money doesn't run out the same
        // way.
        game.Wait(30);
        Assert.True(game.Fighter.playerItemController.IsX2Money);
    }

    [Fact]
    public void X2_money_is_sold_once_a_battle_and_a_revive_does_not_offer_it_again()
    {
        var game = Playthrough.InBattle();
        var hud = game.Battle.uiManager.uiBattle;
        // 60 diamonds pay 20 for x2 money and 20 for the revive. The 20 left at the end would buy
        // x2 money again, so a lack of diamonds can't be what prevents it.
        DiamonManager.Registered.AddDiamond(60);
        game.Press("X2Button");
        game.Press("X2Diamond");
        Assert.True(game.Fighter.playerItemController.IsX2Money);

        // Far more damage than the fighter has health, so one blow fells it.
        game.Fighter.ApplyDamage(1e9f);
        game.WaitUntil(() => game.IsShown("ReviveOffer"), 5);
        game.Press("ReviveDiamond");

        Assert.True(hud.settingBtn.interactable && hud.boosterBtn.Interactable);
        Assert.False(hud.x2CoinBtn.Interactable);
        // Pressed where it stands, it opens nothing.
        if (game.CanPress("X2Button")) game.Press("X2Button");
        Assert.False(game.IsShown("X2Offer"));
        Assert.Equal(20, DiamonManager.Registered.TotalDiamond);
    }

    [Fact]
    public void An_ad_revives_the_fallen_fighter_behind_a_short_shield_and_gives_back_the_controls()
    {
        var game = Playthrough.InBattle().WithAdsLoaded();
        var (fighter, hud) = (game.Fighter, game.Battle.uiManager.uiBattle);
        fighter.ApplyDamage(1e9f);
        game.WaitUntil(() => game.IsShown("ReviveOffer"), 5);
        Assert.False(hud.settingBtn.Interactable);

        game.Press("ReviveAd");
        game.WatchAd();
        game.Wait(0.5f);
        Assert.Equal(fighter.MaxHP, fighter.HP);
        Assert.True(fighter.playerItemController.IsShield);
        Assert.False(game.Battle.IsPause);
        Assert.False(game.IsShown("ReviveOffer"));
        // x2 money was not bought in this battle, so its button comes back along with the others.
        Assert.True(hud.settingBtn.Interactable && hud.boosterBtn.Interactable && hud.x2CoinBtn.Interactable);
        Assert.Contains("ad_RA_Request_RevivePVE", game.AnalyticsEvents);
        // The wave is read from the battle after the revive, so the event must carry the wave that
        // the battle still stands at.
        Assert.Single(game.AnalyticsEvents, name => name == $"player_revive_stage_2_lose_{game.Battle.CurrentWave}");
    }

    /// <summary>Both cards promise the shield for a time, and it breaks sooner once it has soaked up half the health.</summary>
    [Theory]
    [InlineData("ReviveOffer", "10 seconds")]
    [InlineData("BoosterOffer", "25 seconds")]
    public void An_offers_card_says_that_its_shield_soaks_up_half_the_health(string card, string time)
    {
        var game = Playthrough.InBattle();
        var (fighter, items) = (game.Fighter, game.Fighter.playerItemController);
        // The card is found by name in the whole tree and switched on directly, so no button is
        // pressed and nothing is paid.
        game.Runtime.Root.Tree().First(node => node.Name == card).SetActive(true);
        game.Step();
        var words = game.Text(card);
        Assert.Contains(time, words);
        Assert.Contains("half your health", words);

        items.EnableSheild(10);
        // With a MaxHP of 100 the blow is 51: the shield takes 50 and breaks, and the last 1
        // reaches the fighter, leaving 99.
        fighter.ApplyDamage(fighter.MaxHP / 2 + 1);
        Assert.False(items.IsShield);
        // Compared to three decimals, since halving and subtracting floats can leave a small
        // remainder.
        Assert.Equal(fighter.MaxHP - 1, fighter.HP, 3);
    }
}
