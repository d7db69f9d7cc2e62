/*
 * Checks weighted draws, updating a value in place and what the randomizer's seed does to the
 * numbers of Rng, then the pair types. Each test gets its own playthrough, whose seed the seed
 * test uses to predict the first number.
 */
using Orvane.Core.Runtime.Utils;
using Orvane.Core.Runtime.WeightedRandomization;

namespace Kelmora.Tests.Core;

public sealed class WeightedRandomizerTests
{
    readonly Playthrough game = Playthrough.Of(() => new SceneObject("Scene"));

    [Fact]
    public void Values_come_as_often_as_their_weights_say()
    {
        var randomizer = new WeightedRandomizer<string>(4, 0);
        randomizer.AddOrUpdateValue("A", 1);
        randomizer.AddOrUpdateValue("B", 3);
        randomizer.AddOrUpdateValue("never", 0);
        randomizer.AddOrUpdateValue("negative", -5);

        var draws = Enumerable.Range(0, 4000).Select(_ => randomizer.GetRandom()).ToList();

        // The weights are running totals: 1, then 1 + 3 = 4. Zero and negative weights add
        // nothing, so their values have no share to be drawn from.
        Assert.Equal([1f, 4f, 4f, 4f], randomizer.ElementList.Select(chance => chance.AdjustedWeight));
        // A has 1 part in 4, so about 1000 of 4000 draws; the margin of 150 is more than five
        // standard deviations.
        Assert.InRange(draws.Count(value => value == "A"), 850, 1150);
        Assert.DoesNotContain("never", draws);
        Assert.DoesNotContain("negative", draws);
    }

    [Fact]
    public void Updating_a_value_keeps_its_place_and_an_empty_randomizer_answers_the_default()
    {
        var randomizer = new WeightedRandomizer<int>(2, 0);
        randomizer.AddOrUpdateValue(7, 1);
        randomizer.AddOrUpdateValue(8, 1);
        randomizer.AddOrUpdateValue(7, 5);

        Assert.Equal([7, 8], randomizer.ElementList.Select(chance => chance.Value));
        Assert.Equal(5, randomizer.GetWeight(7));
        randomizer.ClearElementList();
        Assert.Equal(0, randomizer.GetRandom());
    }

    [Fact]
    public void A_seed_restarts_the_runs_numbers_and_0_leaves_them_alone()
    {
        _ = new WeightedRandomizer<int>(1, 0);
        // This draw must come before the next constructor, which restarts Rng with 42.
        var untouched = Rng.Range(0, 1000);
        _ = new WeightedRandomizer<int>(1, 42);

        Assert.Equal(new Random(42).Next(0, 1000), Rng.Range(0, 1000));
        Assert.Equal(new Random(game.Platform.Seed).Next(0, 1000), untouched);
    }

    [Fact]
    public void Pairs_hold_what_they_are_given()
    {
        var pair = new PairIntLong(3, 5_000_000_000);
        Assert.Equal((3, 5_000_000_000L), (pair.Key, pair.Value));
        Assert.Equal((0, 0L), (new Pair<int, long>().Key, new Pair<int, long>().Value));
    }
}
