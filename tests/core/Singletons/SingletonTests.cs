/*
 * Runs small games made of scenes to show which copy of a singleton is kept, when Init runs and
 * when an instance goes away. The probe classes add to Started from Init, so that list is the
 * start-up order. Run launches the first scene, Scenes.Load asks for another by its place in the
 * list, and Step plays the frames in which the change happens. The last test needs no game and
 * checks the helpers for blank texts and empty lists.
 */
using Microsoft.Extensions.Logging;
using Orvane.Core.Runtime.Extensions;
using Orvane.Core.Runtime.Singleton;

namespace Kelmora.Tests.Core.Singletons;

public sealed class SingletonTests
{
    /// <summary>Which copies started up, in order, across every probe class.</summary>
    static readonly RunLocal<List<string>> Started = new(() => []);

    /// <summary>
    /// The second argument marks a manager to outlive its scene. Local goes without it, and is gone
    /// after a scene change.
    /// </summary>
    [Singleton("Keeper", true)]
    sealed class Keeper : Orvane.Core.Runtime.Singleton.Singleton<Keeper>
    {
        public required string Label { get; init; }

        public override void Init() => Started.Value.Add(Label);
    }

    [Singleton("Early", true)]
    sealed class Early : SerializedSingleton<Early>
    {
        public override int ExecutionOrder => -5000;

        public override void Init() => Started.Value.Add("early");
    }

    [Singleton("Local")]
    sealed class Local : Orvane.Core.Runtime.Singleton.Singleton<Local>
    {
        public override void Init() => Started.Value.Add("local");
    }

    static SceneObject Holding(string label) => new SceneObject(label).With(new Keeper { Label = label });

    static Playthrough Run(params Func<SceneObject>[] scenes) => new Playthrough(1, scenes).Launch();

    [Fact]
    public void Of_two_copies_in_one_load_the_first_is_kept_and_starts_up_once()
    {
        // The copy labelled "b" stands before "a", so keeping "b" shows that the place in the
        // scene decides, not the name.
        var game = Run(() => new SceneObject("Start").With(Holding("b"), Holding("a")));
        game.Step();

        Assert.Equal(["b"], Started.Value);
        Assert.Equal("b", Keeper.Instance?.Label);
        Assert.Single(game.Runtime.Root.GetAllInChildren<Keeper>());
        Assert.Contains(game.Log.Entries, entry => entry.Level == LogLevel.Warning &&
            entry.Message.Contains("more than one instance of Singleton of type \"Kelmora.Tests.Core.Singletons.SingletonTests+Keeper\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_copy_in_a_later_scene_goes_by_the_end_of_its_frame_without_starting_up()
    {
        var game = Run(() => new SceneObject("Start").With(Holding("first")), () => new SceneObject("Next").With(Holding("second"), new SceneObject("Local").With(new Local())));
        game.Step();

        Scenes.Load(1);
        game.Step();

        // "local" proves that the second scene did load, so the missing "second" means its Keeper
        // was turned away before Init.
        Assert.Equal(["first", "local"], Started.Value);
        Assert.Equal("first", Keeper.Instance?.Label);
        Assert.Single(game.Runtime.Root.GetAllInChildren<Keeper>());
    }

    [Fact]
    public void Only_a_manager_marked_to_stay_outlives_its_scene()
    {
        var game = Run(() => new SceneObject("Start").With(Holding("kept"), new SceneObject("Local").With(new Local())), () => new SceneObject("Next"));
        // Without this check, the null at the end could also mean that Local had never been there.
        Assert.NotNull(Local.Instance);

        Scenes.Load(1);
        game.Step(2);

        Assert.Equal("kept", Keeper.Instance?.Label);
        Assert.Null(Local.Instance);
    }

    [Fact]
    public void Managers_with_a_lower_order_start_up_first_and_none_is_there_before_its_scene()
    {
        // Keeper stands before Early in the scene, so "early" can come first only through its
        // ExecutionOrder of -5000.
        var game = Run(() => new SceneObject("Empty"), () => new SceneObject("Start").With(Holding("keeper"), new SceneObject("Early").With(new Early())));
        Assert.Null(Keeper.Instance);
        Assert.Null(Early.Instance);
        Assert.Empty(Started.Value);
        // Instance answers null while there is no manager, whereas Registered throws and names the
        // missing type.
        Assert.Contains("No Early is registered", Assert.Throws<InvalidOperationException>(() => Early.Registered).Message, StringComparison.Ordinal);

        Scenes.Load(1);
        game.Step();

        Assert.Equal(["early", "keeper"], Started.Value);
        Assert.Same(Early.Registered, Early.Instance);
    }

    [Fact]
    public void Blank_texts_and_empty_lists_are_told_apart_from_full_ones()
    {
        // These are extension methods, so a null receiver is passed in as an argument and gets an
        // answer instead of an exception.
        Assert.True(((string?)null).IsNullOrWhitespace());
        Assert.True("".IsNullOrWhitespace());
        Assert.True(" \t\r\n".IsNullOrWhitespace());
        Assert.False(" x ".IsNullOrWhitespace());

        Assert.True(((List<int>?)null).IsNullOrEmpty());
        Assert.True(new List<int>().IsNullOrEmpty());
        Assert.False(new[] { 1 }.IsNullOrEmpty());
    }
}
