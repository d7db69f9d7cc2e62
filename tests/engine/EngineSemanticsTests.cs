/*
 * Pins down the engine's order of events: waking, stepping, routines, destruction, contacts and
 * pointer presses. Each test builds a scene through Playthrough, advances it by whole frames with
 * Step, and compares what small recording components wrote down. Diary and Presses keep their own
 * lists, while the steppers share one log, so that the order between components shows.
 */
namespace Kelmora.Tests.Engine;

/// <summary>What the game's rules take for granted in the engine, each where a fault would break play.</summary>
public sealed class EngineSemanticsTests
{
    /// <summary>
    /// Records its callbacks in the order they come. Contacts are written as "+" or "-" and the
    /// other object's name, which lets the contact tests pick them out by the first character.
    /// </summary>
    sealed class Diary : Component
    {
        public List<string> Lines { get; } = [];

        public void Call() => Lines.Add("called");

        protected override void OnCreate() => Lines.Add("create");

        protected override void OnEnable() => Lines.Add("enable");

        protected override void OnStart() => Lines.Add("start");

        protected override void OnUpdate()
        {
            // Updates in a row make one entry, so the expected lists do not depend on the number
            // of frames. Reading the last line needs a list that is not empty, which holds because
            // creation and enabling are written before the first update.
            if (Lines[^1] != "update") Lines.Add("update");
        }

        protected override void OnDisable() => Lines.Add("disable");

        protected override void OnContactEnter(Collider other) => Lines.Add("+" + other.Object.Name);

        protected override void OnContactExit(Collider other) => Lines.Add("-" + other.Object.Name);
    }

    /// <summary>Spends itself on the first thing it touches.</summary>
    sealed class Bullet : Component
    {
        protected override void OnContactEnter(Collider other) => Object.SetActive(false);
    }

    /// <summary>Writes each of its steps to a shared log, under its execution order.</summary>
    class Stepper(List<string> log, string name, int order = 0) : Component
    {
        public override int ExecutionOrder => order;

        protected override void OnUpdate() => log.Add(name);

        protected override void OnLateUpdate() => log.Add(name + " late");
    }

    /// <summary>Has its steps only from the kind that it extends.</summary>
    sealed class InheritedStepper(List<string> log, string name) : Stepper(log, name);

    /// <summary>
    /// Shares an object with a stepper, to show that a component without steps does not disturb its
    /// neighbour's.
    /// </summary>
    sealed class StepsNothing : Component;

    sealed class Presses : WidgetComponent, IPointerHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent press) => Heard.Add("down");

        public void OnPointerUp(PointerEvent press) => Heard.Add("up");
    }

    [Fact]
    public void A_component_that_starts_hidden_wakes_at_its_first_showing_in_order_and_can_be_called_before()
    {
        var game = Playthrough.Of(() => new SceneObject("Scene").With(new SceneObject("Popup").With(new Diary()).Hidden()));
        var diary = game.Runtime.Root.GetInChildren<Diary>()!;
        game.Step(3);
        diary.Call();
        // Three frames while hidden wrote nothing, yet a direct call worked.
        Assert.Equal(["called"], diary.Lines);

        diary.Object.SetActive(true);
        // Creation and enabling happen inside SetActive itself; the start waits for the next
        // frame.
        Assert.Equal(["called", "create", "enable"], diary.Lines);
        game.Step();
        diary.Object.SetActive(false);
        diary.Object.SetActive(true);
        game.Step();

        // Switching off and on repeats only the disabling and enabling: creation and start come
        // once in a component's life here. The last update shows again because "enable" came
        // between.
        Assert.Equal(["called", "create", "enable", "start", "update", "disable", "enable", "update"], diary.Lines);
    }

    [Fact]
    public void Components_that_wake_in_later_frames_are_stepped_in_execution_order_with_their_steps_inherited()
    {
        var log = new List<string>();
        // Joins the frames after the others, yet its order of -1 must put it before "middle" at 0
        // and "last" at 5.
        var late = new SceneObject("Late").With(new Stepper(log, "first", order: -1), new StepsNothing()).Hidden();
        var game = Playthrough.Of(() => new SceneObject("Scene").With(
            new SceneObject("Early").With(new Stepper(log, "last", order: 5), new InheritedStepper(log, "middle")), late));
        game.Step();
        late.SetActive(true);
        log.Clear();
        game.Step();

        // Every update comes before the first late update, and both rounds keep the same order.
        Assert.Equal(["first", "middle", "last", "first late", "middle late", "last late"], log);
    }

    [Fact]
    public void A_component_that_leaves_is_stepped_no_more_and_on_its_return_once_a_frame_after_those_that_stayed()
    {
        var log = new List<string>();
        var names = new[] { "a", "b", "c", "d", "e" };
        // All five have the same execution order, so their place depends only on when they joined.
        var objects = names.Select(name => new SceneObject(name).With(new Stepper(log, name))).ToArray();
        var game = Playthrough.Of(() => new SceneObject("Scene").With(objects));
        // Runs one frame and returns the names in the order they were updated. The late steps are
        // dropped, as they would only repeat each name.
        List<string> Frame()
        {
            log.Clear();
            game.Step();
            return [.. log.Where(line => !line.EndsWith(" late"))];
        }

        Frame();
        objects[0].SetActive(false);
        Assert.Equal(["b", "c", "d", "e"], Frame());
        objects[0].SetActive(true);
        // Having missed a frame, "a" loses its place and joins at the end.
        Assert.Equal(["b", "c", "d", "e", "a"], Frame());

        // Off and on again between two frames, it keeps its place.
        objects[1].SetActive(false);
        objects[1].SetActive(true);
        Assert.Equal(["b", "c", "d", "e", "a"], Frame());

        // Enough of them leave at once for the lists to be swept, and come back in another order.
        foreach (var index in new[] { 1, 2, 3, 4 }) objects[index].SetActive(false);
        Assert.Equal(["a"], Frame());
        // Index 3 returns before index 1, so "d" must come before "b": the order of return counts,
        // not the order in the scene.
        foreach (var index in new[] { 3, 1 }) objects[index].SetActive(true);
        Assert.Equal(["a", "d", "b"], Frame());
        foreach (var index in new[] { 4, 2 }) objects[index].SetActive(true);
        Assert.Equal(["a", "d", "b", "e", "c"], Frame());
    }

    [Fact]
    public void A_routine_ends_with_its_object_and_a_destroyed_object_lasts_until_the_end_of_its_frame()
    {
        var game = Playthrough.Of(() => new SceneObject("Scene").With(new SceneObject("Host").With(new Diary())));
        game.Step();
        var diary = game.Runtime.Root.GetInChildren<Diary>()!;
        var ticks = 0;
        diary.StartRoutine(Ticking());

        game.Step(2);
        diary.Object.SetActive(false);
        game.Step(2);
        diary.Object.SetActive(true);
        game.Step(2);
        // One tick at StartRoutine and one in each of the next two frames. Hiding the object ended
        // the routine for good, so showing it again adds none.
        Assert.Equal(3, ticks);

        // Destroyed from inside a frame, as game code does: it is still there for the rest of that frame, and gone after it.
        diary.StartRoutine(Ticking());
        game.Runtime.Post(() =>
        {
            diary.Object.Destroy();
            Assert.True(diary.Object.IsAlive);
        });
        game.Step();
        // The new routine ticks once at its start and once more in the frame that destroys its
        // object, which takes the count from 3 to 5.
        Assert.Equal((false, 5), (diary.Object.IsAlive, ticks));
        game.Step(2);
        Assert.Equal(5, ticks);

        // Never ends by itself, so a count that stands still proves that the engine dropped it.
        IEnumerator<Wait> Ticking()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void A_bullet_that_spends_itself_hits_only_the_nearest_of_two_and_each_side_hears_it_once()
    {
        static SceneObject Monster(string name, float x) =>
            new SceneObject(name).At(x, 0, 0).With(new SphereCollider { Radius = 0.4f, Layer = 2 }, new Diary());

        // Both monsters are within reach, since the radii add up to 1.4 and they stand 0.6 and 0.9
        // away. Only the bullet's going inactive at the first contact can spare "Far".
        var game = Playthrough.Of(() => new SceneObject("Scene").With(
            Monster("Near", 0.6f), Monster("Far", -0.9f),
            new SceneObject("Bullet").With(new SphereCollider { Radius = 1, Senses = 2 }, new Diary(), new Bullet())));
        game.Step(5);
        var heard = game.Runtime.Root.GetAllInChildren<Diary>().ToDictionary(diary => diary.Object.Name, diary => diary.Lines.Where(line => line[0] is '+' or '-'));

        // Spent, the bullet hears nothing more, not even its own leaving.
        Assert.Equal(["+Near"], heard["Bullet"]);
        // The monster stays active and so hears the bullet leave as well.
        Assert.Equal(["+Bullet", "-Bullet"], heard["Near"]);
        Assert.Empty(heard["Far"]);
    }

    [Fact]
    public void A_trigger_among_a_crowd_on_many_layers_meets_those_on_the_layers_it_senses_and_no_others()
    {
        static SceneObject On(string name, int layer, float x) =>
            new SceneObject(name).At(x, 0, 0).With(new SphereCollider { Radius = 0.4f, Layer = layer }, new Diary());

        // Layers are bits, and 2 | 4 senses two of them. "One" and "Eight" are in reach but on
        // other layers; "FarTwo" is on a sensed layer but 5 away, beyond the 1.4 that the radii
        // allow.
        var game = Playthrough.Of(() => new SceneObject("Scene").With(
            On("One", 1, 0.2f), On("Two", 2, 0.4f), On("Four", 4, -0.6f), On("Eight", 8, 0.8f), On("FarTwo", 2, 5),
            new SceneObject("Trigger").With(new SphereCollider { Radius = 1, Layer = 1, Senses = 2 | 4 }, new Diary())));
        game.Step(3);
        var heard = game.Runtime.Root.GetAllInChildren<Diary>().ToDictionary(diary => diary.Object.Name, diary => diary.Lines.Where(line => line[0] is '+' or '-'));

        // "Two" at 0.4 is nearer than "Four" at 0.6 and is expected first.
        Assert.Equal(["+Two", "+Four"], heard["Trigger"]);
        Assert.Equal(["+Trigger"], heard["Two"]);
        Assert.Equal(["+Trigger"], heard["Four"]);
        Assert.All(new[] { "One", "Eight", "FarTwo" }, name => Assert.Empty(heard[name]));
    }

    [Fact]
    public void A_press_and_its_release_in_one_frame_both_arrive_in_order_and_a_covering_widget_takes_them()
    {
        // The cover lies over "Under" at the same centre, comes later in the canvas and has no
        // handler, so a press there must reach nobody.
        var game = Playthrough.Of(() => new SceneObject("Scene").With(new Canvas("UI", 0).With(
            new Widget("Button").Sized(200, 200).Placed(-300, 0).With(new Presses()),
            new Widget("Under").Sized(200, 200).Placed(300, 0).With(new Presses()),
            new Widget("Cover").Sized(400, 400).Placed(300, 0).Blocking())));
        game.Step();
        var button = game.Find("Button").Require<Presses>();

        for (var i = 0; i < 3; i++) game.Tap(game.ScreenPoint("Button"));
        game.Tap(game.ScreenPoint("Under"));

        // Three taps must give three whole pairs, with no press merged or swapped with its
        // release.
        Assert.Equal(["down", "up", "down", "up", "down", "up"], button.Heard);
        Assert.Empty(game.Find("Under").Require<Presses>().Heard);
    }
}
