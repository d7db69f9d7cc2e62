/*
 * Checks the arena's look for a stage and the life of its chests, from the fall to the item left
 * behind. The chest tests clear the waves first, so that monsters don't draw the fighter's attacks
 * or end the battle during the long waits. They differ in the fighter: one takes away its reach to
 * leave the chests whole, the other lets it break one.
 */
using Merge;

namespace Kelmora.Tests.Game.Pve;

/// <summary>The arena's look by stage, and the chests that drop into it.</summary>
public sealed class ArenaTests
{
    /// <summary>
    /// The cases fit (stage - 1) / 5, rounded down, modulo 5: stage 15 gives 14 / 5 = 2, and stage
    /// 26 gives 5, which wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(15, 2)]
    [InlineData(25, 4)]
    [InlineData(26, 0)]
    public void The_look_changes_every_five_stages_and_comes_round_again(int stage, int look) =>
        Assert.Equal(look, MapPVP.LookOf(stage));

    [Fact]
    public void A_battle_dresses_its_arena_in_its_stages_look()
    {
        var game = Playthrough.InBattle(stage: 12);
        var map = game.Find<MapPVP>();
        Assert.Equal(map.matList[2], map.mapRenderer.Materials[0]);
        Assert.Equal([false, false, true, false, false], map.mapProp.Select(props => props.IsActiveSelf));
    }

    [Fact]
    public void Four_chests_drop_ten_seconds_apart_and_land_in_ten_and_a_broken_one_is_replaced_ten_seconds_later()
    {
        var game = Playthrough.InBattle();
        game.ClearWaves();
        // With no reach the fighter breaks no chest, so the counts below change only by drops and
        // by BreakChest.
        game.Fighter.AttackRadius = 0;
        var system = game.Find<SpawnChestSystem>();
        var first = system.ChestList[0];

        game.WaitUntil(() => !first.IsFalling, 12);
        Assert.Equal(0, first.Position.Y);
        game.Wait(40);
        Assert.Equal(4, Scenes.FindAll<Chest>().Count);
        Assert.All(system.ChestList, chest => Assert.False(chest.IsFalling));

        first.BreakChest();
        Assert.Single(Scenes.FindAll<ItemPVE>());
        Assert.Equal(3, Scenes.FindAll<Chest>().Count);
        // The tenth of a second puts the check just past the ten seconds, not on the edge.
        game.Wait(10.1f);
        Assert.Equal(4, Scenes.FindAll<Chest>().Count);
    }

    [Fact]
    public void The_fighter_aims_at_a_chest_only_once_it_has_landed()
    {
        var game = Playthrough.InBattle();
        game.ClearWaves();
        var system = game.Find<SpawnChestSystem>();
        // The chest starts 6 up and under 3 units to the side, near enough to be attacked once it
        // is down.
        var chest = system.chestPrefab.Spawn(game.Fighter.Position + new Vector3(2, 6, 2));
        chest.Init(system);

        game.WaitUntil(() => chest.Position.Y < 1, 5);
        Assert.NotEqual(chest.Object, game.Fighter.playerController.PickEnemy);
        // Nothing here breaks the chest, so its going inactive shows that the fighter did.
        game.WaitUntil(() => !chest.Object.IsActive, 3);
        Assert.Contains(Scenes.FindAll<ItemPVE>(), item => Vector3.Distance(item.Position, chest.Position) < 0.01f);
    }
}
