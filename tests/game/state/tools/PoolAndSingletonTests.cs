/*
 * Checks the lifetime of single-instance components and of pooled objects by running them in small
 * scenes. A test starts a run, acts on the objects, and steps frames where a load, a destroy or a
 * timer has to take effect before it looks. The director writes its label down when it is set up,
 * and the bullet counts its enablings, so the tests can tell which object was used and how often.
 */
using Merge;

namespace Kelmora.Tests.Game.State.Tools;

public sealed class PoolAndSingletonTests
{
    static readonly RunLocal<List<string>> Woken = new(() => []);

    sealed class Director : Singleton<Director>
    {
        public required string Label { get; init; }

        /// <summary>
        /// Reached by the instance that gets registered and not by a copy that removes itself, so
        /// the list tells which director took the place.
        /// </summary>
        protected override void Initial() => Woken.Value.Add(Label);
    }

    sealed class Bullet : Component
    {
        public int Wakes { get; private set; }

        protected override void OnEnable() => Wakes++;
    }

    static readonly Template<Bullet> BulletTemplate = new(() => new SceneObject("Bullet").Add(new Bullet()));

    static SceneObject Holding(string label) => new SceneObject(label).With(new Director { Label = label });

    [Fact]
    public void The_first_single_instance_lives_on_and_every_later_copy_removes_itself_unregistered()
    {
        var game = new Playthrough(scenes: [() => new SceneObject("Start").With(Holding("first"), Holding("twin")), () => new SceneObject("Next").With(Holding("later"))]).Launch();
        game.Step();
        Assert.Null(game.Runtime.Root.Find("twin"));

        // The first director has to outlive its own scene here, while the new scene brings another
        // copy that must give way to it.
        Scenes.Load(1);
        game.Step(2);

        Assert.Equal(["first"], Woken.Value);
        Assert.Equal("first", Director.Instance?.Label);
        Assert.Null(game.Runtime.Root.Find("later"));
    }

    [Fact]
    public void A_single_instance_is_none_while_none_lives_and_code_that_counts_on_one_hears_its_class_named()
    {
        var game = new Playthrough(scenes: [() => new SceneObject("Empty"), () => new SceneObject("Start").With(Holding("only"))]).Launch();
        // The first scene holds no director, so the quiet lookup gives null where the strict one
        // throws.
        Assert.Null(Director.Instance);
        Assert.Contains("No Director is registered", Assert.Throws<InvalidOperationException>(() => Director.Registered).Message, StringComparison.Ordinal);

        Scenes.Load(1);
        game.Step(2);
        var director = Director.Instance;
        Assert.Equal("only", director?.Label);
        Assert.Same(director, Director.Registered);

        director!.Object.Destroy();
        game.Step();
        Assert.Null(Director.Instance);
        Assert.False(Director.TryGet(out _));
    }

    [Fact]
    public void A_pooled_copy_is_handed_out_again_oldest_first_and_a_destroyed_one_is_skipped()
    {
        var game = Playthrough.Of(() => new SceneObject("Battle"));
        BulletTemplate.CreatePool(3);
        var pool = ObjectPool.instance;
        Assert.Equal(3, BulletTemplate.CountPooled());
        Assert.All(BulletTemplate.GetPooled(), copy => Assert.Equal((false, pool.Object), (copy.IsActiveSelf, copy.Parent)));

        // Three copies are pooled and the oldest is destroyed in place, so the spawn below must
        // pass over it and hand out the second.
        var oldest = BulletTemplate.GetPooled()[0];
        oldest.Destroy();
        game.Step();
        var first = BulletTemplate.Spawn(new Vector3(1, 2, 3));
        Assert.NotSame(oldest, first.Object);
        Assert.Equal((new Vector3(1, 2, 3), true, 1), (first.Position, first.Object.IsActive, BulletTemplate.CountSpawned()));

        // An empty pool makes a new copy, and keeps it when it comes back.
        BulletTemplate.Spawn();
        // The spawn before this one took the third and last pooled copy, so this one is newly made
        // and three are now out.
        var extra = BulletTemplate.Spawn();
        Assert.Equal(0, BulletTemplate.CountPooled());
        extra.Recycle();
        first.Recycle();
        Assert.Equal((2, 1), (BulletTemplate.CountPooled(), BulletTemplate.CountSpawned()));
        // The extra copy was recycled before the first, so it has waited longest and goes out
        // next. Its two wakes are its two handouts.
        Assert.Same(extra, BulletTemplate.Spawn());
        Assert.Equal(2, extra.Wakes);
    }

    [Fact]
    public void A_copy_of_a_template_without_a_pool_is_destroyed_when_recycled()
    {
        var game = Playthrough.Of(() => new SceneObject("Battle"));
        var stray = new Template<Bullet>(() => new SceneObject("Stray").Add(new Bullet()));

        var copy = stray.Spawn();
        copy.Recycle();
        game.Step();

        Assert.Equal((false, 0, 0), (copy.Object.IsAlive, stray.CountPooled(), ObjectPool.CountAllPooled()));
    }

    [Fact]
    public void An_auto_recycled_object_returns_once_more_than_its_time_has_passed_and_counts_afresh_next_time()
    {
        var game = Playthrough.Of(() => new SceneObject("Battle"));
        var spark = new Template(() => new SceneObject("Spark").Add(new AutoRecycle { timeRecycle = 0.5f }).Object);
        spark.CreatePool(1);
        game.FrameTime = 0.1f;

        // The pool holds one copy, so the second round reuses it. Five frames of 0.1 s make
        // exactly 0.5 s and leave it active; the sixth passes the limit. Time carried over from
        // the first round would send it back too early.
        for (var use = 0; use < 2; use++)
        {
            var copy = spark.Spawn();
            game.Step(5);
            Assert.True(copy.IsActiveSelf, $"use {use}: back after exactly its time");
            game.Step();
            Assert.False(copy.IsActiveSelf);
        }
    }
}
