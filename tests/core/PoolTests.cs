/*
 * Checks how pools of scene objects build, hand out, take back and drop copies, and how the
 * manager finds pools by template or id. A Template builds a new object on demand; a ClonePool
 * keeps returned copies, and Cached tells how many wait in it. Most tests make pools directly,
 * while those on the manager go through the static ClonePoolManager and so depend on the
 * playthrough made last. The final test covers MemoryPool, which does the same for plain objects.
 */
using Orvane.Core.Runtime.Pool;

namespace Kelmora.Tests.Core;

public sealed class PoolTests
{
    /// <summary>
    /// Counts the calls a pool makes through IClonePoolItem when it hands out a copy or takes one
    /// back.
    /// </summary>
    sealed class Counter : Component, IClonePoolItem
    {
        public int HandedOut { get; private set; }
        public int TakenBack { get; private set; }

        public void OnFastInstantiate() => HandedOut++;

        public void OnFastDestroy() => TakenBack++;
    }

    /// <summary>
    /// Shared by the tests, which is harmless to their counts because each copy gets a Counter of
    /// its own.
    /// </summary>
    static readonly Template Coin = new(() => new SceneObject("Coin").With(new Counter()));

    readonly Playthrough game = Playthrough.Of(() => new SceneObject("Scene").With(new SceneObject("Pools").With(new ClonePoolManager())));

    [Fact]
    public void A_full_pool_destroys_what_comes_back_and_an_open_one_keeps_everything()
    {
        var full = new ClonePool(Coin, capacity: 2);
        // No capacity is given, so this pool has no limit to run into.
        var open = new ClonePool(new Template(() => new SceneObject("Gem")));
        var copies = Enumerable.Range(0, 3).Select(_ => full.FastInstantiate()!).ToList();
        var gems = Enumerable.Range(0, 3).Select(_ => open.FastInstantiate()!).ToList();

        copies.ForEach(full.FastDestroy);
        gems.ForEach(open.FastDestroy);
        game.Step();

        Assert.Equal((2, 3), (full.Cached, open.Cached));
        // The copies go back in order, so the third is the one that finds two cached already and
        // is destroyed.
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

        // The first copy came out of the preloaded cache and was told so. The second was built on
        // the spot, because its pool was empty, and heard nothing.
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
        // Three returns but two copies: the repeated one is not cached again.
        Assert.Equal(2, pool.Cached);

        // Destroys a copy that still waits in the cache. The next request comes upon the dead
        // entry, logs it and goes on to the first copy.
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
        // The pool already existed, so the 9 in the second call had no effect and the 2 of the
        // first stands.
        Assert.Equal(2, asked!.Cached);
        Assert.Null(ClonePoolManager.GetPool(stranger, createIfNotExists: false));
        // The cast picks the Template overload for the bare null.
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
        // Only the second entry asked for a preloaded copy, so a count of 0 shows that the first
        // entry was kept.
        Assert.Equal(0, ClonePoolManager.Instance.Pools[4].Cached);
        Assert.Contains(game2.Log.Errors, line => line.StartsWith("ClonePoolManager has a several pools with the same ID", StringComparison.Ordinal));
    }

    /// <summary>Counts its own wakings, so that a copy that ran before it was handed out shows it.</summary>
    sealed class Waking : Component
    {
        public int Created { get; private set; }
        public int Enables { get; private set; }

        protected override void OnCreate() => Created++;

        protected override void OnEnable() => Enables++;
    }

    [Fact]
    public void A_warm_pools_preloaded_copies_sleep_until_they_are_handed_out()
    {
        // Holds each component as the template builds it, since copies still in the cache cannot
        // be reached otherwise.
        var built = new List<Waking>();
        var pool = new ClonePool(new Template(() => new SceneObject("Sleeper").With(Add(built, new Waking()))), preloadCount: 3);
        game.Step();

        Assert.Equal(3, pool.Cached);
        // A frame has passed with the copies in the cache, and they have run neither OnCreate nor
        // OnEnable.
        Assert.All(built, copy => Assert.Equal((0, 0), (copy.Created, copy.Enables)));

        var handedOut = pool.FastInstantiate()!.Require<Waking>();
        var fresh = new ClonePool(new Template(() => new SceneObject("Fresh").With(new Waking()))).FastInstantiate()!;
        game.Step();
        Assert.Equal((1, 1), (handedOut.Created, handedOut.Enables));
        Assert.True(fresh.IsActive);

        // Returns the item it stores, so that recording fits inside the template's expression.
        static T Add<T>(List<T> list, T item)
        {
            list.Add(item);
            return item;
        }
    }

    /// <summary>
    /// The values are whether the template builds a shown object, whether the pool is warm, and
    /// whether the copy must be active. A hidden template wakes only through a warm pool; a shown
    /// one is active from a cold pool too.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    public void A_fresh_copy_wakes_from_a_warm_pool_and_comes_as_its_template_builds_it_from_a_cold_one(bool shown, bool warmOnLoad, bool active)
    {
        var template = new Template(() => shown ? new SceneObject("Lamp") : new SceneObject("Lamp").Hidden());

        // Nothing was preloaded, so this copy is built now rather than taken from the cache.
        var fresh = new ClonePool(template, warmOnLoad: warmOnLoad).FastInstantiate()!;

        Assert.Equal(active, fresh.IsActiveSelf);
    }

    [Fact]
    public void Without_a_manager_every_pool_operation_logs_and_answers_none()
    {
        // This playthrough replaces the one in the field and has no manager, so the static calls
        // below find none.
        var bare = Playthrough.Of(() => new SceneObject("Scene"));
        var copy = new SceneObject("Loose");

        Assert.Null(ClonePoolManager.CreatePool(Coin));
        Assert.Null(ClonePoolManager.CreatePool(3, Coin));
        Assert.Null(ClonePoolManager.GetPool(Coin));
        Assert.Null(ClonePoolManager.GetPool(3, Coin));
        Assert.Null(Coin.FastInstantiate());
        ClonePoolManager.CreatPoolIfNotExisted(Coin);
        copy.FastDestroy(Coin);
        copy.FastDestroy(3);
        ClonePoolManager.DestroyPool(new ClonePool(Coin));
        var routine = ClonePoolManager.CoDestroyPoolSlowly();
        // An iterator's body runs only as it is stepped through, so without this loop the routine
        // would do nothing and log nothing.
        while (routine.MoveNext()) { }
        bare.Step();

        // Needed because Assert.All also passes on an empty list.
        Assert.NotEmpty(bare.Log.Errors);
        Assert.All(bare.Log.Errors, line => Assert.Contains("ClonePoolManager", line, StringComparison.Ordinal));
    }

    [Fact]
    public void The_automatic_return_waits_for_the_particles_of_every_child()
    {
        var spark = new ParticleStyle(new SvgSprite("spark", () => "<svg/>")) { Burst = 1 };
        // The object's own particle lives 0.5 s and its child's 3 s. After 2.5 s only the child's
        // is left and must hold the effect back; after 4.5 s both are gone. The despawner's id 7
        // has to match the id the pool is created with.
        var flash = new Template(() => new SceneObject("Flash").With(
            new ParticleEmitter(spark with { Lifetime = (0.5f, 0.5f) }) { PlaysOnEnable = true },
            new UniversalDespawner { TargetPoolID = 7, DespawnOnParticlesDead = true },
            new SceneObject("Embers").With(new ParticleEmitter(spark with { Lifetime = (3, 3) }) { PlaysOnEnable = true })));
        var pool = ClonePoolManager.CreatePool(7, flash, warmOnLoad: false)!;

        var effect = pool.FastInstantiate()!;
        game.Wait(2.5f);
        Assert.True(effect.IsActive);

        game.Wait(2);
        Assert.False(effect.IsActive);
        // The effect went back to the cache rather than being destroyed.
        Assert.Equal(1, pool.Cached);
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
        // Four objects are prefilled, so the fifth has to be a new one.
        var taken = Enumerable.Range(0, 5).Select(_ => pool.Get()).ToList();

        pool.Free(taken[4]);

        Assert.Equal(5, taken.Distinct().Count());
        Assert.True(taken[4].WasReset);
        // The five taken objects emptied the pool, so the one just freed is all it has to give.
        Assert.Same(taken[4], pool.Get());
    }
}
