namespace Kelmora.Engine;

/// <summary>What the agent on the same object walks to.</summary>
public sealed class DestinationTarget : Component
{
    public SceneObject? Target { get; set; }
}
