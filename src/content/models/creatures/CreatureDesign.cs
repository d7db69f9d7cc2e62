namespace Kelmora.Content;

/// <summary>
/// The shapes of one creature, in the figure's space: feet on y = 0, waist at 0.75, neck at 1.5, facing +Z. What comes in pairs
/// is drawn for the +X side only.
/// </summary>
/// <param name="Main">With the next two, the colours of its three materials.</param>
sealed record CreatureDesign(string Name, int Main, int Second, int Accent)
{
    public required Shape Head { get; init; }

    /// <summary>Both eyes, and the height toward which they close.</summary>
    public required (Shape Shape, double Height) Eyes { get; init; }

    /// <summary>What wobbles on top of the head: ears, leaves, a plume.</summary>
    public Shape? Crest { get; init; }

    public required Shape Torso { get; init; }
    public Shape? Wing { get; init; }

    /// <summary>Hangs straight down from its origin, the shoulder, and stretches with a punch.</summary>
    public Shape Arm { get; init; } = CreatureAnatomy.Arm();

    /// <summary>Round its own origin, with the wrist toward +Y.</summary>
    public required Shape Fist { get; init; }

    public required Shape Hips { get; init; }

    /// <summary>Drawn under x = 0, and moved to its side of the hips.</summary>
    public required Shape Leg { get; init; }

    public Shape? Tail { get; init; }
}
