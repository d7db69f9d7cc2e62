/*
 * Drives the pass screen as a player does, by button presses, wheel and waiting, and checks its
 * layout, its claims and the movement of the tier list. Tests that start from the home screen
 * first mark the tutorial as ended, because the Pass button cannot be pressed before that. The two
 * glide tests skip this and open the screen through PassScreen.Current. Waits after opening let
 * the screen settle before anything is measured.
 */
using Merge;
using Paxtrel;

namespace Kelmora.Tests.BattlePass;

public sealed class PassScreenTests
{
    [Fact]
    public void Nothing_on_the_premium_button_juts_over_the_tiers_behind_it()
    {
        var game = Playthrough.FirstRun();
        UserData.SetEndTut();
        game.Travel(SceneIndex.Home);
        game.Press("Pass");
        game.Wait(1);

        var button = (Widget)game.Find("BuyPremium");
        var face = button.ScreenRect;
        foreach (var part in button.Tree().OfType<Widget>().Where(part => part.IsActive))
        {
            var rect = part.ScreenRect;
            Assert.True(face.Contains(rect.Min) && face.Contains(rect.Max), $"{part.Path} spans {rect}, beyond the button's {face}.");
        }
    }

    [Fact]
    public void At_the_end_of_the_tier_list_its_last_entry_shows_whole_above_the_premium_button()
    {
        var game = Playthrough.FirstRun();
        UserData.SetEndTut();
        game.Travel(SceneIndex.Home);
        game.Press("Pass");
        game.Wait(2);

        // The wheel acts on what lies under the pointer, so the pointer has to be over the list
        // first. The large turn is meant to reach the end of the list from any position.
        game.Runtime.Input.PointerMove(game.ScreenPoint("TierList"));
        game.Runtime.Input.Wheel(-200);
        game.Wait(1);

        var (last, list) = (((Widget)game.Find("BonusRow")).ScreenRect, ((Widget)game.Find("TierList")).ScreenRect);
        var premium = ((Widget)game.Find("BuyPremium")).ScreenRect;
        // Y grows upwards, so the entry clears the button when its lower edge is at or above the
        // button's upper edge. Its lower edge must also not fall below the list's own.
        Assert.True(last.Min.Y >= premium.Max.Y && last.Min.Y >= list.Min.Y, $"The last entry {last} is under the premium button {premium} or out of the list {list}.");
        Assert.True(last.Max.Y <= list.Max.Y, $"The last entry {last} runs over the top of the list {list}.");
        // The bonus shows one of two buttons depending on progress; either will do, as long as it
        // can really be pressed and is not covered.
        Assert.True(game.CanPress("BonusLocked") || game.CanPress("ClaimBonus"));
    }

    [Fact]
    public void A_player_claims_skips_and_buys_premium_from_the_screen()
    {
        var game = Playthrough.FirstRun();
        Assert.False(game.CanPress("Pass"));
        UserData.SetEndTut();
        game.Travel(SceneIndex.Home);

        game.Press("Pass");
        game.Wait(1);
        Assert.Equal("250", game.Text("StarsBalance"));
        Assert.Equal("Season 1", game.Text("BattlePass/Caption"));
        Assert.Equal("Season ends in 30d 0h", game.Text("SeasonClock"));

        game.Press("ClaimFree0");
        Assert.Equal("60", game.Text("PassRewardAmount"));
        game.Press("PassRewardCollect");
        // The 60 stars are added to the 250 once the reward is collected, giving 310.
        Assert.Equal("310", game.Text("StarsBalance"));
        Assert.False(game.IsShown("ClaimFree0"));

        game.Press("Skip0");
        Assert.Equal(1, game.Find<BattlePassManager>().level);
        // Skipping a tier costs 40 stars, 310 less 40, and raises the level from 0 to 1. That
        // opens the free reward of tier 1, while the premium one stays shut because nothing here
        // has bought premium.
        Assert.Equal("270", game.Text("StarsBalance"));
        Assert.True(game.CanPress("ClaimFree1"));
        Assert.False(game.CanPress("ClaimPremium1"));

        game.Press("PassClose");
        Assert.False(PassScreen.Current!.IsOpen);
        game.Press("Pass");
        Assert.True(PassScreen.Current.IsOpen);
    }

    [Fact]
    public void The_tier_list_glides_to_a_tier_and_hears_no_other_request_meanwhile()
    {
        var game = Playthrough.FirstRun();
        PassScreen.Current!.Open();
        game.Wait(1.5f);
        var list = game.Find<PaginatedTiersScrollView>();

        // Valid sections run from 0 to Count - 1, so Count itself is out of range and must start
        // no glide.
        list.ScrollToSection(list.sections.Count);
        Assert.False(list.isScrolling);

        list.ScrollToSection(6);
        // Comes while the glide to 6 is running and must be ignored: had it been taken, the list
        // would end at 1 section size and not at 5. Dragging is off during the glide so that the
        // player cannot pull against it.
        list.ScrollToSection(2);
        Assert.False(list.scrollRect.AllowsDragging);
        game.Wait(3);

        // The list keeps one tier in view above the one it went to.
        Assert.Equal(5 * list.sectionSize, list.content.AnchoredPosition.Y);
        Assert.True(list.scrollRect.AllowsDragging);
    }

    [Fact]
    public void Closing_the_screen_mid_glide_lands_the_list_where_it_was_going()
    {
        var game = Playthrough.FirstRun();
        PassScreen.Current!.Open();
        game.Wait(1.5f);
        var list = game.Find<PaginatedTiersScrollView>();

        list.ScrollToSection(10);
        // One step is enough to start the glide but not to finish it, so the end position below
        // can only come from closing.
        game.Step();
        PassScreen.Current.Close();

        Assert.False(list.isScrolling);
        // Section 10 rests at 9 section sizes, by the same rule of one tier kept in view above the
        // target.
        Assert.Equal(9 * list.sectionSize, list.content.AnchoredPosition.Y);
    }
}
