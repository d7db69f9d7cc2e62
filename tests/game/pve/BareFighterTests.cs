/*
 * Sends a fighter with no parts into battle and checks that level 0 still gives it bullets to
 * shoot and health to lose.
 */
using Merge;

namespace Kelmora.Tests.Game.Pve;

public sealed class BareFighterTests
{
    [Fact]
    public void A_fighter_without_a_head_shoots_as_one_with_a_head_of_level_one()
    {
        var game = new Playthrough().Launch().Settle();
        // The premise: a player who has just launched wears no head.
        Assert.Equal(0, UserData.GetHeadLevel());

        game.Travel(SceneIndex.Battle);
        game.Wait(3);

        Assert.Equal(ReadSOData.Registered.GetBulletCountWithHeadLevel(1), ReadSOData.Registered.GetBulletCountWithHeadLevel(0));
        Assert.Equal(SceneIndex.Battle, Scenes.CurrentIndex);
    }

    [Fact]
    public void A_fighter_without_parts_can_be_hurt_and_fall_so_that_its_battle_ends()
    {
        var game = Playthrough.InBattle(stage: 40, head: 0, body: 0, legs: 0);

        Assert.True(game.Fighter.MaxHP > 0);
        // The fighter is left alone at stage 40, so the monsters must bring it down within 120 s
        // for the offer to show.
        game.WaitUntil(() => game.IsShown("ReviveOffer"), 120);
        Assert.True(game.Fighter.IsDead);
    }
}
