namespace Kelmora.Engine;

/// <summary>
/// Plays a graph on the bones under its object. Disabling it freezes the pose; deactivating the object
/// sends it back to the first state with its parameters cleared.
/// </summary>
public sealed class Animator(AnimationGraph graph) : Component
{
    readonly Dictionary<string, float> parameters = [];
    readonly Pose[] fadingFrom = new Pose[graph.Bones.Length];
    AnimationGraph.Node node = graph.Entry;
    SceneObject?[] bones = [];
    float elapsed;
    float fadeLeft;
    int eventsFired;
    int entries;

    public AnimationGraph Graph => graph;
    public string State => node.State.Name;

    /// <summary>How many times the state has played through, with the fraction.</summary>
    public float Progress => elapsed / node.State.Duration;

    /// <summary>Goes to a state, unless it is the current one.</summary>
    public void Play(string state)
    {
        if (State != state) Restart(state);
    }

    /// <summary>Plays a state from its start.</summary>
    public void Restart(string state)
    {
        node = graph[state];
        (elapsed, eventsFired, fadeLeft) = (0, 0, IsRunning ? node.State.Fade : 0);
        entries++;
        for (var i = 0; i < bones.Length; i++) fadingFrom[i] = bones[i]?.Pose ?? Pose.Rest;
    }

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Puts every bone at rest, as after disabling an animator that should leave no trace.</summary>
    public void ClearPose()
    {
        foreach (var bone in bones) bone?.Pose = Pose.Rest;
    }

    protected override void OnCreate() => bones = Array.ConvertAll(graph.Bones, FindBone);

    protected override void OnEnable() => ApplyPose();

    protected override void OnDisable()
    {
        if (Object.IsActive) return;
        parameters.Clear();
        Restart(graph.Entry.State.Name);
    }

    internal void Advance(float delta) => Guard.Run((self: this, delta), static step => step.self.Step(step.delta));

    SceneObject? FindBone(string name) => name == Track.Self ? Object : Object.Find(name);

    void Step(float delta)
    {
        TakeTransition();
        elapsed += delta;
        fadeLeft -= delta;
        ApplyPose();
        FireEvents();
    }

    void TakeTransition()
    {
        foreach (var way in node.Exits)
        {
            if ((way.AtEnd && Progress < 1) || (way.Trigger is not null && !GetBool(way.Trigger)) || way.When?.Invoke(this) == false)
                continue;
            if (way.Trigger is not null) SetBool(way.Trigger, false);
            Restart(way.To);
            return;
        }
    }

    void ApplyPose()
    {
        var t = node.State.Loops ? Progress % 1 : MathF.Min(Progress, 1);
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i] is not { } bone) continue;
            var pose = node.Tracks[i]?.Sample(t, this) ?? Pose.Rest;
            bone.Pose = fadeLeft > 0 ? Pose.Lerp(pose, fadingFrom[i], fadeLeft / node.State.Fade) : pose;
        }
    }

    void FireEvents()
    {
        // An event may change the state or put the object away, which ends this state's events.
        var (events, entry) = (node.State.Events, entries);
        while (events.Length > 0 && entry == entries && IsRunning)
        {
            var (lap, index) = Math.DivRem(eventsFired, events.Length);
            if ((lap > 0 && !node.State.Loops) || lap + events[index].At > Progress) return;
            eventsFired++;
            events[index].Fire(this);
        }
    }
}
