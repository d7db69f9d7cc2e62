/*
 * Checks the order in which TickManager calls its objects and how EventManager matches events to
 * listeners. Tickers write their names to a log shared within one test, so a step of the game
 * leaves its order, and any omission, as a plain list. The event test uses two empty event classes
 * and a list of what was heard.
 */
using Merge;
using Orvane.Core.Runtime.EventManager;
using Orvane.Core.Runtime.TickManager;

namespace Kelmora.Tests.Core;

public sealed class DispatcherTests
{
    /// <summary>
    /// The name is logged before OnTick runs, so a ticker that disables itself in the callback
    /// still shows up for that tick.
    /// </summary>
    sealed class Ticker(int id, List<string> log, string name) : TickableBehaviour
    {
        public Action? OnTick { get; set; }

        public override int GetId() => id;

        public override void OnTickableUpdated(float dt)
        {
            log.Add(name);
            OnTick?.Invoke();
        }
    }

    readonly List<string> log = [];

    [Fact]
    public void Ids_tick_in_the_order_they_first_registered_and_a_re_enabled_object_goes_last()
    {
        Ticker? b1 = null, a1 = null, b2 = null;
        var game = Playthrough.Of(() => new SceneObject("Scene").With(
            new SceneObject("Ticks").With(new TickManager()),
            b1 = new Ticker(2, log, "b1"), a1 = new Ticker(1, log, "a1"), b2 = new Ticker(2, log, "b2")));
        game.Step();
        // Ids tick as groups: b1 brought in id 2 first, so b2 runs before a1 although a1
        // registered earlier.
        Assert.Equal(["b1", "b2", "a1"], log);

        b1!.Enabled = false;
        b1.Enabled = true;
        log.Clear();
        game.Step();

        // Re-enabling puts b1 behind b2 within id 2, while that group keeps its place ahead of id
        // 1.
        Assert.Equal(["b2", "b1", "a1"], log);
    }

    [Fact]
    public void Leaving_during_a_tick_skips_no_other_object()
    {
        Ticker? first = null, second = null, third = null;
        var game = Playthrough.Of(() => new SceneObject("Scene").With(
            new SceneObject("Ticks").With(new TickManager()),
            first = new Ticker(1, log, "first"), second = new Ticker(1, log, "second"), third = new Ticker(1, log, "third")));
        // One object leaves and another joins while the pass is running; the pass must neither
        // skip a neighbour nor tick the newcomer yet.
        first!.OnTick = () => first.Enabled = false;
        second!.OnTick = () => _ = new SceneObject("Late").With(new Ticker(1, log, "late")).Object;

        game.Step();

        Assert.Equal(["first", "second", "third"], log);
    }

    [Fact]
    public void The_game_starts_its_tick_manager_with_the_other_run_managers()
    {
        var game = Playthrough.FirstRun();
        game.Travel(SceneIndex.Home);
        new SceneObject("Late").With(new Ticker(7, log, "home")).SetParent(game.Find<UIGameplay>().Object);

        game.Step();

        Assert.Equal("UpdateManager", TickManager.Registered?.Object.Name);
        Assert.Equal(["home"], log);
    }

    sealed class Hit : GameEvent;

    sealed class CriticalHit : GameEvent;

    [Fact]
    public void Events_reach_the_listeners_of_their_exact_class_once()
    {
        Playthrough.Of(() => new SceneObject("Scene"));
        var events = EventManager.Instance;
        var heard = new List<string>();
        // The delegates are held in variables so that RemoveListener gets the same one that was
        // added.
        EventDelegate<Hit> onHit = _ => heard.Add("hit");
        EventDelegate<CriticalHit> onCritical = _ => heard.Add("critical");

        events.AddListener(onHit);
        events.AddListener(onHit);
        events.AddListener(onCritical);
        events.Raise(new Hit());
        events.Raise(new GameEvent());
        events.RemoveListener(onCritical);
        events.Raise(new CriticalHit());

        Assert.Equal(["hit"], heard);
        // The second onHit was not added again and onCritical was removed, which leaves one.
        Assert.Equal(1, events.DelegateLookupCount);
    }
}
