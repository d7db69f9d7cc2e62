namespace Kelmora.Engine;

/// <summary>The states of an animator and the ways between them. It never changes, so any number of animators may share it.</summary>
public sealed class AnimationGraph
{
    readonly Dictionary<string, Node> nodes;

    /// <param name="states">The first is where an animator starts.</param>
    /// <param name="transitions">The first that holds is taken.</param>
    public AnimationGraph(AnimationState[] states, params Transition[] transitions)
    {
        Bones = [.. states.SelectMany(state => state.Tracks).Select(track => track.Bone).Distinct()];
        nodes = states.ToDictionary(state => state.Name, state => new Node(
            state,
            [.. Bones.Select(bone => state.Tracks.FirstOrDefault(track => track.Bone == bone))],
            [.. transitions.Where(way => way.From == state.Name || (way.From is null && (way.To != state.Name || way.Trigger is not null)))]));
        Entry = nodes[states[0].Name];

        foreach (var way in transitions)
            if (!HasState(way.To) || (way.From is not null && !HasState(way.From)))
                throw new ArgumentException($"The transition from {way.From} to {way.To} names a missing state.", nameof(transitions));
    }

    internal string[] Bones { get; }
    internal Node Entry { get; }

    internal Node this[string state] =>
        nodes.GetValueOrDefault(state) ?? throw new ArgumentException($"There is no animation state called {state}.", nameof(state));

    public bool HasState(string state) => nodes.ContainsKey(state);

    /// <param name="Tracks">One for each of the graph's bones; null leaves that bone at rest.</param>
    internal sealed record Node(AnimationState State, Track?[] Tracks, Transition[] Exits);
}
