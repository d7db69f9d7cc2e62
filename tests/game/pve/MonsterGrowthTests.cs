/*
 * Pins the growth of monster stats to worked values, first on the formula alone with a made-up row
 * and then on a monster spawned in a battle. The second test computes its expectation with the
 * same MonsterStats.At, so it checks only that the monster takes the stats over.
 */
using Merge;

namespace Kelmora.Tests.Game.Pve;

/// <summary>Monsters grow with the stage and the wave, damped from stage 15 on, and fall short of their base before their stage.</summary>
public sealed class MonsterGrowthTests
{
    static readonly PVEEnemyDataElements Kind = new(1, 1, 15, 1.2f, 0, 40, 4, 10, 1, 15, 0.5f, 0);

    /// <summary>
    /// The steps fit stage + wave - 3, divided from stage 15 on by the square root of stage - 13.
    /// Stage 14 wave 2 gives 13, while stage 15 wave 2 gives 14 / 1.4142 = 9.8995.
    /// </summary>
    [Theory]
    [InlineData(1, 1, -1)]
    [InlineData(1, 3, 1)]
    [InlineData(14, 2, 13)]
    [InlineData(15, 2, 9.8995)]
    [InlineData(20, 3, 7.5593)]
    [InlineData(50, 2, 8.0556)]
    public void The_growth_step_dips_at_stage_fifteen(int stage, int wave, double step)
    {
        var stats = MonsterStats.At(Kind, stage, wave);
        Assert.Equal(40 + 4 * step, stats.Hp, 1e-3);
        Assert.Equal(10 + step, stats.Damage, 1e-3);
        Assert.Equal((15 + 0.5 * step) / 5, stats.Speed, 1e-3);
    }

    [Fact]
    public void A_monster_set_up_for_a_stage_and_wave_takes_its_grown_stats_and_its_reach_in_units()
    {
        var game = Playthrough.InBattle(stage: 3);
        game.ClearWaves();
        var monster = game.SpawnMonster(5, new(0, 0, 15));
        // Kinds count from 1 and the arrays from 0, so kind 5 is at index 4.
        var row = game.Battle.monsterControllerPrefab[4].Prototype.Require<MonsterController>().enemyData.Enemy[4];
        var grown = MonsterStats.At(row, 3, 3);

        Assert.Equal((grown.Hp, grown.Damage, grown.Speed, row.attackRadius / 10), (monster.HP, monster.Damage, monster.Speed, monster.AttackRadius));
        Assert.Equal(monster.Speed, monster.MoveAgent.MaxSpeed);
    }
}
