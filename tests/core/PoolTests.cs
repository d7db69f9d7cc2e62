using Orvane.Core.Runtime.Pool;

namespace Kelmora.Tests.Core;

public sealed class PoolTests
{
    sealed class Counter : Component, IClonePoolItem
    {
        public int HandedOut { get; private set; }
        public int TakenBack { get; private set; }

        public void OnFastInstantiate() => HandedOut++;

        public void OnFastDestroy() => TakenBack++;
    }

    static readonly Template Coin = new(() => new SceneObject("Coin").With(new Counter()));

    readonly Playthrough game = Playthrough.Of(() => new SceneObject("Scene").With(new SceneObject("Pools").With(new ClonePoolManager())));

    [Fact]
    public void A_full_pool_destroys_what_comes_back_and_an_open_one_keeps_everything()
    {
        var full = new ClonePool(Coin, capacity: 2);
        var open = new ClonePool(new Template(() => new SceneObject("Gem")));
        var copies = Enumerable.Range(0, 3).Select(_ => full.FastInstantiate()!).ToList();
        var gems = Enumerable.Range(0, 3).Select(_ => open.FastInstantiate()!).ToList();

        copies.ForEach(full.FastDestroy);
        gems.ForEach(open.FastDestroy);
        game.Step();

        Assert.Equal((2, 3), (full.Cached, open.Cached));
        Assert.False(copies[2].IsAlive);
    }

    [Fact]
    public void Preloaded_copies_are_told_when_they_go_back_and_only_cached_ones_when_handed_out()
    {
        var pool = new ClonePool(Coin, preloadCount: 3) { NotificationType = PoolItemNotificationType.Interface };
        var pool2 = new ClonePool(Coin, preloadCount: 0) { NotificationType = PoolItemNotificationType.Interface };

        Assert.Equal(3, pool.Cached);
        var cached = pool.FastInstantiate()!.Require<Counter>();
        var fresh = pool2.FastInstantiate()!.Require<Counter>();

        Assert.Equal((1, 0), (cached.HandedOut, fresh.HandedOut));
        Assert.Equal(0, fresh.TakenBack);
    }

    [Fact]
    public void A_copy_destroyed_behind_the_pool_is_skipped_and_one_returned_twice_is_cached_once()
    {
        var pool = new ClonePool(Coin);
        var (first, second) = (pool.FastInstantiate()!, pool.FastInstantiate()!);
        pool.FastDestroy(first);
        pool.FastDestroy(second);
        pool.FastDestroy(second);
        Assert.Equal(2, pool.Cached);

        second.Destroy();
        game.Step();

        Assert.Same(first, pool.FastInstantiate());
        Assert.Contains("Coin prefab contains null entry. Don't destroy cached items manually!", game.Log.Lines);
    }

    [Fact]
    public void The_manager_answers_one_pool_per_template_and_none_when_asked_not_to_create()
    {
        var made = ClonePoolManager.CreatePool(Coin, preloadCount: 2)!;
        var asked = ClonePoolManager.CreatePool(Coin, preloadCount: 9);
        var stranger = new Template(() => new SceneObject("Stranger"));

        Assert.Same(made, asked);
        Assert.Equal(2, asked!.Cached);
        Assert.Null(ClonePoolManager.GetPool(stranger, createIfNotExists: false));
        Assert.Null(ClonePoolManager.GetPool((Template?)null));
        Assert.Contains("Trying to get pool for null object", game.Log.Errors);
        Assert.NotNull(Coin.FastInstantiate());
    }

    [Fact]
    public void Predefined_pools_with_one_id_keep_the_first()
    {
        var game2 = Playthrough.Of(() => new SceneObject("Scene").With(new SceneObject("Pools").With(new ClonePoolManager
        {
            predefinedPools = [new() { sourcePrefab = Coin, useCustomID = true, customID = 4 },
                new() { sourcePrefab = Coin, useCustomID = true, customID = 4, PreloadCount = 1 }],
        })));
        game2.Step();

        Assert.Single(ClonePoolManager.Instance!.Pools);
        Assert.Equal(0, ClonePoolManager.Instance.Pools[4].Cached);
        Assert.Contains(game2.Log.Errors, line => line.StartsWith("ClonePoolManager has a several pools with the same ID", StringComparison.Ordinal));
    }

    sealed class Item : IPoolable
    {
        public bool WasReset { get; private set; }

        public void Reset() => WasReset = true;
    }

    [Fact]
    public void A_memory_pool_hands_out_its_prefilled_objects_then_new_ones()
    {
        var pool = new MemoryPool<Item>(4);
        var taken = Enumerable.Range(0, 5).Select(_ => pool.Get()).ToList();

        pool.Free(taken[4]);

        Assert.Equal(5, taken.Distinct().Count());
        Assert.True(taken[4].WasReset);
        Assert.Same(taken[4], pool.Get());
    }
}
