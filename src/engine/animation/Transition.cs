namespace Kelmora.Engine;

/// <summary>A way from one state to another, taken when all that it asks for holds.</summary>
/// <param name="From">Null for any state.</param>
public sealed record Transition(string? From, string To)
{
    /// <summary>A trigger that must be set; taking the transition uses it up.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>The state must first have played through once.</summary>
    public bool AtEnd { get; init; }
}
